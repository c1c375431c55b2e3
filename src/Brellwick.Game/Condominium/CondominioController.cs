namespace Brellwick.Game.Condominium;

/// <summary>The kidnappers' building: the way in and out, its black air, and the setting up of the escape.</summary>
public sealed class CondominioController : GameBehaviour
{
    // Thick enough to swallow the far end of the garage, thin enough that the way across a room and its doors still read.
    const float FogDensity = 0.08f;

    (Colour Colour, float Density)? cityFog;

    public required Pose entradaPoint { get; init; }
    public required Pose salidaPoint { get; init; }
    public required Pose DuriraCeldaPoint { get; init; }
    public required normalDoorScript puertaOficina { get; init; }
    public required Entity Carpeta { get; init; }
    public required ValvulaScript valvScript { get; init; }

    /// <summary>Holds all that is there only during the escape: the tools, the letters, Helena, the traps and the kidnapper.</summary>
    public required Entity ObjetosParentObj { get; init; }

    public required IReadOnlyList<EscapeProp> Props { get; init; }
    public required IReadOnlyList<LooseItem> Items { get; init; }
    public required IReadOnlyList<(Entity Paper, Func<ReraControllers, bool> IsThere)> Cartas { get; init; }
    public required SecuestradorScript secScript { get; init; }
    public required IReadOnlyList<Vector3> PuntosParte1 { get; init; }
    public required IReadOnlyList<Vector3> PuntosParte2 { get; init; }
    public required IReadOnlyList<Vector3> PuntosParte3 { get; init; }

    public bool puedeEntrar { get; set; }
    public bool puedeSalir { get; set; }
    public bool salioCondominio { get; private set; }
    public bool ComenzoJuego { get; private set; }

    public void EntrarCondominio() => master.Travel(entradaPoint, Blackout.Usual, PlayerEntro);

    public void SalirCondominio() => Run(Leave());

    public void PlayerEntro() => (master.dondeEsta, master.estaInterior) = (MasterPlayer.Condominium, true);

    /// <summary>She has let herself in: the shutter is up, the office is unlocked and the folder lies on its desk.</summary>
    public void PrepararDocumento()
    {
        puertaOficina.SePuedeAbrir = Carpeta.Active = true;
        valvScript.anim.Play("ValvulaAbierta");
    }

    /// <summary>Sets the escape up, once. A retry builds the scene anew, so no prop ever has to be wound back.</summary>
    public void SetJuego()
    {
        if (ComenzoJuego) return;
        ComenzoJuego = ObjetosParentObj.Active = true;
        puedeEntrar = puedeSalir = puertaOficina.Abierta = puertaOficina.SePuedeAbrir = Carpeta.Active = game.rera.salvoHelena = false;
        PlayerEntro();
        valvScript.anim.Play("ValvulaCerrada");
        secScript.searchPoints.AddRange(PuntosParte1);
        foreach (var (paper, isThere) in Cartas) paper.Active = isThere(game.rera);
        foreach (var prop in Props) prop.puedeInteractuar = true;
        foreach (var (item, spots) in Items) item.Place(Chance.Pick(spots), ObjetosParentObj);
    }

    public void RuidoSec(Vector3 point)
    {
        if (secScript.IsLive) secScript.nuevoRuido(point);
    }

    public void ActivarSecuestrador() => secScript.Estado = Pursuit.Search;

    public void AbrioPuertaAntigua() => secScript.searchPoints.AddRange(PuntosParte2);

    public void AbrioForklift() => secScript.searchPoints.AddRange(PuntosParte3);

    protected override void Start()
    {
        master.PlaceChanged += FollowHer;
        FollowHer();
    }

    void FollowHer()
    {
        var (air, inside) = (Scene.Graphics.Atmosphere, master.dondeEsta == MasterPlayer.Condominium);
        if (inside)
        {
            cityFog ??= (air.FogColour, air.FogDensity);
            (air.FogColour, air.FogDensity) = (Colour.Black, FogDensity);
        }
        else if (cityFog is { } fog) ((air.FogColour, air.FogDensity), cityFog) = (fog, null);
    }

    IEnumerator<Wait> Leave()
    {
        // He goes at once, so that no blow can land during the fade.
        secScript.Entity.Active = false;
        game.health.Desasustar();
        yield return master.Travel(salidaPoint, Blackout.Usual, () =>
        {
            game.health.Salud = PlayerHealth.FullHealth;
            (master.dondeEsta, master.estaInterior) = (MasterPlayer.City, false);
        });
        salioCondominio = true;
        if (ComenzoJuego && !game.rera.salvoHelena) game.logros.NuevoLogro(Achievements.BeatItChick);
    }
}
