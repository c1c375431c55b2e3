namespace Brellwick.Tools.Playing;

/// <summary>
/// Plays the escape. It works out its next move afresh each time, so that it can drop anything to run, and pick up after.
/// </summary>
public sealed class Escapee(AutoPlayer player, bool freeHelena)
{
    const float LongestEscape = 3600, TooNear = 9, Berth = 3, Lookout = 0.5f, CornerReached = 0.35f;

    public int Deaths { get; private set; }
    public int Chases { get; private set; }

    CondominioController Condo => player.game.condo;
    SecuestradorScript Him => Condo.secScript;
    PlayerHealth Health => player.game.health;
    bool Chased => Him is { IsLive: true, Estado: Pursuit.Chase or Pursuit.Hunt };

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
        if (player.game.inv.InvLleno) MakeRoom();
        player.SelectSlot(0);
        if (Aim(item.Entity)) player.Click();
    }

    /// <summary>She may have been carried off with the shop's brooms still in her pockets.</summary>
    void MakeRoom()
    {
        player.Equip(player.game.inv.Slots.First(thing => Condo.Items.All(needed => needed.Item.Entity != thing))!);
        player.Drop();
    }

    /// <summary>False if he came for her on the way.</summary>
    bool Aim(Entity target)
    {
        player.AimAt(target, until: () => Chased);
        return !Chased;
    }

    /// <summary>Runs until he gives up, choosing her way afresh twice a second.</summary>
    void Flee()
    {
        Chases++;
        List<Vector3> way = [];
        for (double rethink = 0; Chased && !Health.muerto; player.Step())
        {
            player.DismissTutorial();
            if (player.Clock > rethink) (way, rethink) = (WayOut(), player.Clock + Lookout);
            while (way.Count > 0 && (way[0] - player.Position).Flat().Length() < CornerReached) way.RemoveAt(0);
            RunAlong(way.Count > 0 ? (way[0] - player.Position).Flat() : Vector3.Zero);
        }

        RunAlong(Vector3.Zero);
    }

    /// <summary>Sidesteps while she is still turning, and saves her breath once he has fallen behind.</summary>
    void RunAlong(Vector3 direction)
    {
        var local = Vector3.Transform(direction.Direction(), Quaternion.Conjugate(player.master.Entity.Rotation));
        if (direction != Vector3.Zero) player.TurnToward(direction);
        player.Move((int)MathF.Round(local.X), (int)MathF.Round(local.Z));
        player.Set(Verb.Run, direction != Vector3.Zero && Him.Entity.DistanceTo(player.master.Entity) < TooNear);
    }

    /// <summary>The way to the place furthest from him that she can run to without passing him.</summary>
    List<Vector3> WayOut() => Him.searchPoints.Select(WayTo).Where(way => way.Count > 0)
        .MaxBy(way => (Clearance(way), Vector3.Distance(Him.Entity.Position, way[^1]))) ?? [];

    List<Vector3> WayTo(Vector3 goal)
    {
        List<Vector3> corners = [];
        return player.Scene.Navigation.FindPath(player.Position, goal, corners) && Vector3.Distance(player.Position, goal) > Berth
            ? corners : [];
    }

    /// <summary>How near a way comes to him, up to the distance that no longer matters.</summary>
    float Clearance(List<Vector3> way)
    {
        var (at, him) = (player.Position, Him.Entity.Position);
        var nearest = MathF.Min(Berth, Vector3.Distance(at, him) * 0.9f);
        foreach (var corner in way)
            for (; at != corner; at = Maths.Towards(at, corner, CornerReached)) nearest = MathF.Min(nearest, Vector3.Distance(at, him));
        return nearest;
    }
}
