namespace Brellwick.World.Places.Fairground;

/// <summary>
/// A travelling funfair on waste ground behind the square: a midway of booths that leads from the gates to the big wheel.
/// </summary>
public sealed partial class Fair : Place
{
    public static readonly Pose Gates = Lot.At(Lot.DoorX, 0, 180);

    /// <summary>The middle of each counter's front, facing the midway.</summary>
    public static readonly Pose BallBooth = Lot.At(11, 8, 90), RingBooth = Lot.At(11, 14.4f, 90), GalleryBooth = Lot.At(11, 20.8f, 90);

    public static readonly Pose PopcornCart = Lot.At(22.4f, 6, 262), IceCreamCart = Lot.At(22.8f, 11, 275);

    /// <summary>The sellers stand behind their carts, and hand their goods over on top of them.</summary>
    public static readonly Pose PopcornSeller = PopcornCart.Offset(0.35f, 0, -0.7f),
        PopcornCounter = PopcornCart.Offset(0.35f, Carts.Height, 0.1f),
        IceCreamSeller = IceCreamCart.Offset(0, 0, -0.7f), IceCreamCounter = IceCreamCart.Offset(0.1f, Carts.Height, 0.15f);

    /// <summary>Just inside the gates; the first is the one who talks.</summary>
    public static readonly Pose[] Guards = [Lot.At(13.4f, 2.6f, 70), Lot.At(12.3f, 3.5f, 110)];

    public static readonly Pose Photographer = Lot.At(19.6f, 19, 345), StoodUp = Lot.At(13.6f, 26, 140),
        Homebody = Lot.At(31.5f, 4.2f, 330),
        Teacher = Lot.At(21.6f, 13.4f, 240), Gossip = Lot.At(25.6f, 26.4f, 215);

    [OutOfReach]
    public static readonly Pose Wheel = Lot.At(17, 32, 180), Carousel = Lot.At(28.6f, 19.5f, 270), SwingBoats = Lot.At(32, 32.5f, 200),
        GhostTrain = Lot.At(8.6f, 27.6f, 115), Stage = Lot.At(40, 10, 270);

    public static readonly Pose Bonfire = Lot.At(37.6f, 21);

    static Lot Lot => Map.Fair;

    public override IEnumerable<View> Views =>
    [
        View.From("from-avenue", new(-22, 0, 3, 183), -9),
        View.From("gates", Lot.At(18, -8, 355), -12),
        View.From("midway", Lot.At(18.6f, 2.5f, 350), -12),
        View.From("booths", Lot.At(17, 4, 322), -7),
        View.From("ball-booth", BallBooth.Offset(-1, 0, 5).Turned(172), -9),
        View.From("wheel", Lot.At(18.6f, 13, 355), -25),
        View.From("carousel", Lot.At(20.5f, 16.5f, 62), -7),
        View.From("carts", Lot.At(18, 9, 95)),
        View.From("stage", Lot.At(30.5f, 8.4f, 78), -5),
        View.From("swing-boats", Lot.At(34.5f, 16, 0), -7),
        View.From("looking-back", Lot.At(19, 26.5f, 205), -6),
        View.From("ghost-train", Lot.At(16, 23, 305), -8),
    ];

    protected override void Draw(Sketch s)
    {
        var plan = s.At(Lot.Origin);
        DrawGrounds(plan);
        DrawTables(plan);
        DrawBackYard(plan);
        DrawGates(s.At(Gates));
        DrawBonfire(s.At(Bonfire));
        foreach (var booth in Booth.All) booth.Draw(s);
        Carts.DrawPopcorn(s.At(PopcornCart));
        Carts.DrawIceCream(s.At(IceCreamCart));
        BigWheel.Draw(s.At(Wheel));
        Rides.DrawCarouselBase(s.At(Carousel));
        Rides.DrawBoatFrame(s.At(SwingBoats));
        Rides.DrawGhostTrain(s.At(GhostTrain));
        Bandstand.Draw(s.At(Stage));
    }
}
