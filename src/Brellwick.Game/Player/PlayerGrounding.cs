namespace Brellwick.Game.Player;

/// <summary>Feels what kind of ground is at its entity, which sits at Durira's soles.</summary>
public sealed class PlayerGrounding : GameBehaviour
{
    public const float Radius = 0.1f;

    // Where grounds meet, the first listed wins: a lawn lies on top of its pavement.
    static readonly (Layer Layer, Ground Ground)[] Kinds =
    [
        (Layers.Hierba, Ground.Grass), (Layers.Tierra, Ground.Earth), (Layers.Metal, Ground.Metal),
        (Layers.Hojas, Ground.Leaves), (Layers.Madera, Ground.Wood), (Layers.Concreto, Ground.Concrete),
    ];

    int feltAt = -1;

    public Ground Pisando { get; private set; }

    protected override void Update()
    {
        if (feltAt == Entity.PoseVersion) return;
        feltAt = Entity.PoseVersion;

        // On a stair or a kerb her feet glide a little above what carries them.
        Pisando = KindOf(Scene.Physics.LayersAt(Entity.Position, Radius) | master.move.control.GroundLayer);
    }

    public static Ground KindOf(Layer touched)
    {
        foreach (var (layer, ground) in Kinds)
            if (touched.Includes(layer)) return ground;
        return Ground.None;
    }
}
