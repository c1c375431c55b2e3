namespace Brellwick.Game.Condominium;

/// <summary>A board nailed across a passage. It gives to quick work with the crowbar, and settles back when she slackens.</summary>
public sealed class TablaScript : EscapeProp
{
    const float Heave = 0.1f, Settling = 0.33f, HeaveTime = 0.35f, ThrowSpeed = 1.5f;

    public required ObjetoScript Palanca { get; init; }
    public required WorkEffects Effects { get; init; }
    public required SoundClip Snap { get; init; }
    public required Vector3 RuidoPoint { get; init; }
    public required Vector3 direccionLanzar { get; init; }

    /// <summary>All the boards over this passage, itself among them.</summary>
    public required IReadOnlyList<TablaScript> Tablas { get; init; }

    public required Entity Obstaculo { get; init; }
    public float rotoPorcentaje { get; private set; }
    public bool tablaRota { get; private set; }

    protected override void Use()
    {
        if (!Holding(Palanca)) return;
        ray.radialBar = rotoPorcentaje;
        if (!ray.Offer(Text("presiona"))) return;
        rotoPorcentaje += Heave;
        if (rotoPorcentaje >= 1) Break();
        else Effects.Sustain(HeaveTime);
    }

    protected override void Update() => rotoPorcentaje = Maths.Towards(rotoPorcentaje, 0, Settling * Time.Delta);

    void Break()
    {
        (tablaRota, puedeInteractuar, rotoPorcentaje) = (true, false, 0);
        Effects.Sustain(0);

        // Fallen, it must not take the ray from the boards that still stand.
        (Entity.Tag, Entity.Layer) = ("", Layer.Default);
        var body = Entity.Get<RigidBody>();
        (body.Kinematic, body.Velocity) = (false, direccionLanzar * ThrowSpeed);
        Scene.Audio.PlayAt(Snap, Entity.Position);
        condo.RuidoSec(RuidoPoint);
        if (Tablas.All(board => board.tablaRota)) Obstaculo.Active = false;
    }
}
