namespace Brellwick.Tools.Playing;

/// <summary>Plays the escape. It works out its next move afresh each time, so that it can drop anything to run, and pick up after.</summary>
public sealed class Escapee(AutoPlayer player, bool freeHelena)
{
    const float LongestEscape = 3600, TooNear = 8, Berth = 2, Lookout = 0.5f;

    public int Deaths { get; private set; }
    public int Chases { get; private set; }

    CondominioController Condo => player.game.condo;
    SecuestradorScript Him => Condo.secScript;
    PlayerHealth Health => player.game.health;
    bool Chased => Him is { IsLive: true, Estado: Pursuit.Chase };

    /// <summary>Goes on with the escape until a condition holds between two moves.</summary>
    public void Until(Func<bool> done)
    {
        for (var deadline = player.Clock + LongestEscape; !done(); player.Step())
        {
            if (player.Clock > deadline) throw player.Failure("The escape is getting nowhere");
            player.DismissTutorial();
            if (Health.muerto) Retry();
            else if (!player.IsFree || !Condo.ComenzoJuego) player.Move(0, 0);
            else if (Chased) Flee();
            else Advance(done);
        }
    }

    /// <summary>From the death screen to the cell.</summary>
    public void Retry()
    {
        Deaths++;
        var scene = player.Scene;
        player.Press(player.game.lang.Text(nameof(PlayerHealth), "reintentar"));
        player.WaitUntil(() => player.Scene != scene && Condo.ComenzoJuego && player.IsFree);
    }

    T Prop<T>() => Condo.Props.OfType<T>().First();

    void Advance(Func<bool> done)
    {
        var (plate, door, forklift) = (Prop<RocaCeldaScript>(), Prop<PuertaAntiguaScript>(), Prop<ForklifkScript>());
        var (cage, board, valve) = (Prop<HelenaSecuestradaScript>(), Prop<TablaScript>(), Condo.valvScript);
        if (plate.Salud > 0) Use(plate, plate.Roca);
        else if (player.game.inv.Holds(plate.Roca.Entity)) player.Drop();
        else if (!Reaches(CondominiumInside.Entry.Position)) Use(plate, null);
        else if (door.Obstaculo.Active) Use(door, door.LlaveAntigua);
        else if (!forklift.puedeEncender) Use(forklift, forklift.Diesel, holdUntil: () => forklift.puedeEncender || done());
        else if (player.game.inv.Holds(forklift.Diesel.Entity)) player.Drop();
        else if (forklift.Obstaculo.Active) Use(forklift, null);
        else if (freeHelena && !player.game.rera.salvoHelena) Use(cage, cage.Llaves);
        else if (StandingBoard(board) is { } next) Use(next, next.Palanca);
        else if (!valve.tieneValvula && !valve.Valvula.EnInventario) Fetch(valve.Valvula);
        else if (StandingBoard(Condo.Props.OfType<TablaScript>().Last()) is { } shortCut) Use(shortCut, shortCut.Palanca);
        else if (!valve.tieneValvula) Use(valve, valve.Valvula);
        else if (!Condo.puedeSalir) Use(valve, null, holdUntil: () => Condo.puedeSalir || done());
        else if (Aim(player.Scene.All<CondominiumDoor>().Single(exit => !exit.LeadsIn).Entity)) player.Click();
    }

    static TablaScript? StandingBoard(TablaScript oneOfThem) => oneOfThem.Tablas.FirstOrDefault(board => !board.tablaRota);

    bool Reaches(Vector3 point) => player.Scene.Navigation.FindPath(player.Position, point, []);

    void Use(EscapeProp prop, ObjetoScript? tool, Func<bool>? holdUntil = null)
    {
        if (!prop.puedeInteractuar) return;
        if (tool is { EnInventario: false })
        {
            Fetch(tool);
            return;
        }

        if (!Aim(prop.Entity)) return;
        if (tool is not null) player.Equip(tool.Entity);
        if (holdUntil is null) player.Click();
        else player.Hold(null, () => holdUntil() || Chased);
    }

    void Fetch(ObjetoScript item)
    {
        player.SelectSlot(0);
        if (Aim(item.Entity)) player.Click();
    }

    /// <summary>False if he came for her on the way.</summary>
    bool Aim(Entity target)
    {
        player.AimAt(target, until: () => Chased);
        return !Chased;
    }

    void Flee()
    {
        Chases++;
        var hurried = player.Hurries;
        while (Chased && !Health.muerto)
        {
            var (refuge, rethink) = (Refuge(), player.Clock + Lookout);
            player.Hurries = true;
            if (player.IsFree) player.WalkTo(refuge, 1, until: () => !player.IsFree || !Chased || (player.Clock > rethink && Threatens(refuge)));
            player.Step();
        }

        player.Hurries = hurried;
    }

    bool Threatens(Vector3 refuge) => Vector3.Distance(Him.Entity.Position, refuge) < TooNear;

    /// <summary>The place furthest from him that she can run to without passing him.</summary>
    Vector3 Refuge() => Him.searchPoints.Where(Reaches).MaxBy(point => (!PassesHim(point), Vector3.Distance(Him.Entity.Position, point)));

    bool PassesHim(Vector3 goal)
    {
        List<Vector3> corners = [];
        var (at, him) = (player.Position, Him.Entity.Position);
        var room = MathF.Min(Berth, Vector3.Distance(at, him) * 0.9f);
        player.Scene.Navigation.FindPath(at, goal, corners);
        foreach (var corner in corners)
            for (; at != corner; at = Maths.Towards(at, corner, 0.3f))
                if (Vector3.Distance(at, him) < room) return true;
        return false;
    }
}
