/*
 * Holds the poses of hidden spots and loose finds in the district, and draws the water tower that
 * several of them hang on. Tower is the anchor: the ladder, deck and magazine poses are offsets
 * from it, so moving it moves the drawing and the poses together. Draw puts the pen on Tower for
 * DrawTower, then stacks crates beneath the alley television.
 */
namespace Brellwick.World.Places.Streets;

/// <summary>The corners of the district that reward a look round, and the old water tower that is one of them.</summary>
public sealed class Hideaways : Place
{
    public const float DeckHeight = 5;

    /// <summary>
    /// Static fields are set in written order, so Tower has to come before the poses derived from
    /// it, and Ladder before BelowLadder.
    /// </summary>
    static readonly Pose Tower = new(72, 0, 46.5f);

    public static readonly Pose Ladder = Tower.Offset(0, 0, 1.75f), BelowLadder = Ladder.Offset(0, 0, 0.9f);

    [OutOfReach]
    public static readonly Pose Deck = Tower.Offset(0, DeckHeight, 0.7f).Turned(180), Magazine =
        Tower.Offset(-0.9f, DeckHeight + 0.3f, -0.8f),
        OnTheDeck = Tower.Offset(1.1f, DeckHeight, -1.1f);

    public static readonly Pose Mound = new(73.6f, 0, 40.2f), Shrine = new(75.8f, 0, 32.1f), Theory = Park.Thicket.Offset(0, 0, -1.2f);
    public static readonly Pose Airmail = new(42.6f, 0.45f, 20.5f, 100), Cassette = new(41.45f, 0, -14.6f, 270), Envelope =
        new(60.5f, 0.66f, 33, 10);
    public static readonly Pose AlleyTelevision = new(31.4f, 0.6f, -35.1f, 50), Pills = new(17, 0, -6.55f), Curtain =
        new(79.25f, 0, -18.95f);

    /// <summary>On the wall of the supermarket's staff room.</summary>
    public static readonly Pose Portrait = Map.Supermarket.At(0.11f, 19.9f, 90, 1.6f);

    /// <summary>Where money lies, the best hidden last. The first lies before the bus shelter's bench, in its light.</summary>
    public static readonly Pose[] Change =
    [
        new(-49.4f, 0, 7.6f, 200), new(-40.7f, 0, -18.4f, 70), new(22.5f, 0, -32.9f, 10), new(38.9f, 0, 42.2f, 50), new(-33, 0.7f, 32, 120),
        new(87.6f, 0, -17.6f, 200), new(74.8f, 0, 32.6f, 15),
    ];

    public override IEnumerable<View> Views =>
        [View.From("water-tower", new(74.5f, 0, 37, 345), -16), View.From("from-the-tower", Deck.Turned(85), 14)];

    protected override void Draw(Sketch s)
    {
        DrawTower(s.At(Tower));
        // The television's pose is 0.6 up, so the two crates go at 0.3 and at the ground to hold
        // it.
        for (var i = 1; i <= 2; i++) s.At(AlleyTelevision).Up(i * -0.3f).Crate(0x3058A0);
    }

    static void DrawTower(Sketch s)
    {
        const float half = 1.6f, tank = DeckHeight + 2.5f;
        // One leg, one side of railing and one pair of crossed braces are drawn, then repeated at
        // four quarter turns.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var side = s.At(0, 0, yaw);
            side.Block(Surfaces.Rust, new(half, 0, half), new(0.16f, tank, 0.16f));
            side.Railing(Surfaces.Rust, new(-half, DeckHeight, half), new(half, DeckHeight, half));
            foreach (var way in new[] { -1, 1 })
                side.Rod(Surfaces.Rust, new(way * half, 2.3f, half), new(-way * half, DeckHeight - 0.1f, half), 0.025f, 4);
        }

        // The planks start 0.12 below DeckHeight, so their top is level with the deck poses.
        s.Block(Surfaces.Planks, new(0, DeckHeight - 0.12f, 0), new(half * 2 + 0.2f, 0.12f, half * 2 + 0.2f));
        s.Box(Surfaces.Iron, new(0, tank, 0), new(half * 2 + 0.3f, 0.14f, half * 2 + 0.3f));
        s.Lathe(Surfaces.Corrugated.Tinted(0x88A8B0), new(0, tank + 0.14f, 0), 12, 1.55f, 0, 1.55f, 2.2f, 1.7f, 2.2f, 0, 3);

        // Ladder already includes the tower's position, so it goes through On. At would add the
        // tower's offset again.
        var (ladder, paint) = (s.On(Ladder), Surfaces.Metal.Tinted(0xE8C030));
        foreach (var x in new[] { -0.25f, 0.25f }) ladder.Rod(paint, new(x, 0, 0), new(x, DeckHeight + 1.4f, 0), 0.028f);
        for (var y = 0.3f; y < DeckHeight + 1.3f; y += 0.3f) ladder.Rod(paint, new(-0.25f, y, 0), new(0.25f, y, 0), 0.018f, 4);

        s.At(new Vector3(0, tank, 0.6f)).BareBulb(0.3f, 9, 0.9f);
        s.At(new Vector3(half, 3.2f, -half), 180).WallLamp(Lamp.Tungsten, 10, 1.2f);
        s.At(0.3f, -0.9f, 300).Up(DeckHeight).PlasticChair(0xC03020);
        // Magazine lies 0.3 above the deck, so its crate goes down by as much to stand on the
        // planks.
        s.On(Magazine).Up(-0.3f).Crate(0xD8A828);
        // Remainder and whole division by 2 place the pots two by two: i = 3 lands at x 1.25, z
        // 1.1, with size 0.79.
        for (var i = 0; i < 4; i++) s.At(-1.25f + i % 2 * 2.5f, 0.3f + i / 2 * 0.8f).Up(DeckHeight).PottedPlant(0.55f + i * 0.08f);
    }
}
