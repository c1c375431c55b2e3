namespace Brellwick.World.Props;

/// <summary>The gear of the protest, the magician and the dance class.</summary>
public static class StreetShows
{
    /// <summary>Held by the stick, and read from either side.</summary>
    public static readonly Prop[] Placards =
    [
        Placard(0xE8E0C8, 0xB82020, "FORA", "PREFEITO!"),
        Placard(0xE8D048, 0x202020, "LADRÃO", "DEVOLVE O DINHEIRO"),
        Placard(0xE8E0C8, 0x203C80, "CHEGA", "DE CORRUPÇÃO"),
        Placard(0xD8C098, 0x202020, "CADÊ", "NOSSAS FILHAS?"),
    ];

    /// <summary>How far either pole of the banner stands from its middle.</summary>
    public const float BannerPoles = 2.22f, PoleRadius = 0.025f;

    // One behind each pole, outside the cloth, holding it before them; how far that hand is from their feet goes with their build.
    public static readonly (string Name, int Side, string Clip, float Reach, float Ahead)[] BannerHolders =
        [("BannerLeft", -1, "BannerPole", 0.072f, 0.318f), ("BannerRight", 1, "BannerPoleLeft", 0.056f, 0.3f)];

    /// <summary>Where the pole stands from the feet of one who holds it up, in their own frame, by the clip they hold it with.</summary>
    public static IEnumerable<(string Clip, Vector3 Pole)> PolesHeld => BannerHolders.Select(holder =>
        (holder.Clip, Vector3.Transform(new Vector3(-holder.Side * holder.Reach, 0, holder.Ahead), Rotations.Yaw(holder.Side * 6))));

    /// <summary>One of the banner's two poles.</summary>
    public static readonly Prop Pole = new(s => s.Cylinder(Surfaces.Wood, default, PoleRadius, 3.3f, 5));

    public static readonly Prop Banner = new(s =>
    {
        var cloth = Signs.HandPainted(0xE4DCC4, 0xB02020, 4, "O POVO NÃO É BOBO", "CADÊ O DINHEIRO DE BRELLWICK?");
        foreach (var yaw in (int[])[0, 180])
        {
            s.At(0, 0, yaw).Picture(cloth, new(0, 2.65f, 0.005f), 4.4f, 1.1f);
            Pole.Draw(s.At(0, 0, yaw).At(new Vector3(BannerPoles, 0, 0)));
        }
    });

    public static readonly Prop FireBarrel = new(s =>
    {
        s.OilDrum(0x6C4430);
        s.Light(new(0, 1.5f, 0), new Lamp(0xFF9440, 9, 1.3f, 0.8f));
    });

    public static readonly Prop Drum = new(s =>
    {
        s.Cylinder(Surfaces.Gloss.Tinted(0x2C7840), new(0, 0.38f, 0), 0.24f, 0.5f);
        s.Cylinder(Surfaces.Plastic.Tinted(0xE0D8C0), new(0, 0.88f, 0), 0.235f, 0.01f);
        foreach (var y in (float[])[0.38f, 0.88f]) s.Hoop(Surfaces.Steel, new(0, y, 0), 0.245f, 0.012f);
        for (var yaw = 0; yaw < 360; yaw += 120) s.At(0, 0, yaw).Rod(Surfaces.Steel, new(0, 0.88f, 0.25f), new(0, 0, 0.28f), 0.008f, 3);
    });

    /// <summary>A rug to perform on, with an upturned hat and a painted board.</summary>
    public static readonly Prop MagiciansPitch = new(s =>
    {
        s.Cylinder(Surfaces.Fabric.Tinted(0xC8A040), default, 1.05f, 0.008f, 16);
        s.Cylinder(Surfaces.Fabric.Tinted(0x58246C), default, 0.97f, 0.012f, 16);
        s.Lathe(Surfaces.Rubber, new(0.45f, 0, 1.25f), 10, 0.095f, 0, 0.09f, 0.18f, 0.16f, 0.19f, 0.085f, 0.185f, 0.08f, 0.05f, 0, 0.05f);
        var board = s.At(-1.3f, 0.6f, 15).Tilted(-12);
        board.Box(Surfaces.DarkWood, default, new(0.72f, 0.95f, 0.03f));
        board.Picture(Signs.HandPainted(0x381850, 0xF0D060, 0.9f, "MÁGICO", "O GRANDE", "SALOMÃO"), new(0, 0.54f, 0.02f), 0.66f, 0.74f);
        s.Light(new(0, 1.9f, 1.2f), new Lamp(0xB888FF, 4.5f, 0.5f));
    });

    /// <summary>A jagged spark one metre long, along +z.</summary>
    public static readonly Prop Spark = new(s => s.Tube(Surfaces.Bulb.Tinted(0x98D8FF), 0.006f, 3,
        default, new(0.03f, 0.01f, 0.2f), new(-0.025f, 0.03f, 0.38f), new(0.02f, -0.035f, 0.6f),
        new(-0.03f, 0, 0.8f), Vector3.UnitZ));

    public static readonly Prop Loudspeaker = new(s =>
    {
        s.Block(Surfaces.Rubber, default, new(0.5f, 0.95f, 0.4f));
        foreach (var (y, radius) in ((float, float)[])[(0.3f, 0.18f), (0.72f, 0.11f)])
        {
            var cone = s.At(new Vector3(0, y, 0.2f)).Tilted(90);
            cone.Hoop(Surfaces.Bulb.Tinted(0x289C78), default, radius, 0.008f);
            cone.Sphere(Surfaces.Steel, default, radius / 3, 6);
        }

        var board = s.At(0.9f, 0).Tilted(-12);
        board.Box(Surfaces.Wood, default, new(0.9f, 0.7f, 0.02f));
        board.Picture(Signs.HandPainted(0xE8488C, 0xFFF8D8, 1.4f, "DANÇA", "AULA GRÁTIS", "TODA NOITE"), new(0, 0.37f, 0.015f), 0.86f, 0.62f);
    });

    /// <summary>Half the width of a placard's stick, which the fist closes round.</summary>
    public const float StickRadius = 0.0125f;

    // The stick stands where fingers wrapped round it put it, out from the grip, rather than on the grip itself, where it would run
    // through the fingers.
    static Prop Placard(Colour card, Colour ink, params string[] words) => new(s =>
    {
        var face = Signs.HandPainted(card, ink, 1.5f, words);
        var stick = -Stance.RodOffset(StickRadius);
        s.Box(Surfaces.Wood, new(stick, -0.3f, 0), new(2 * StickRadius, 1.05f, 0.012f));
        foreach (var yaw in (int[])[0, 180]) s.At(stick, 0, yaw).Picture(face, new(0, 0.62f, 0.008f), 0.72f, 0.48f);
    });
}
