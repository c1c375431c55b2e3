namespace Brellwick.World.Places.Fairground;

/// <summary>A travelling funfair on waste ground behind the square: a midway of booths that leads from the gates to the big wheel.</summary>
public sealed partial class Fair : Place
{
    public static readonly Pose Gates = Lot.At(Lot.DoorX, 0, 180);

    /// <summary>The middle of each counter's front, facing the midway.</summary>
    public static readonly Pose BallBooth = Lot.At(11, 8, 90), RingBooth = Lot.At(11, 14.4f, 90), GalleryBooth = Lot.At(11, 20.8f, 90);

    public static readonly Pose PopcornCart = Lot.At(22.4f, 6, 262), IceCreamCart = Lot.At(22.8f, 11, 275);

    /// <summary>The sellers stand behind their carts, and hand their goods over on top of them.</summary>
    public static readonly Pose PopcornSeller = PopcornCart.Offset(0.35f, 0, -0.7f), PopcornCounter = PopcornCart.Offset(0.35f, CartHeight, 0.1f),
        IceCreamSeller = IceCreamCart.Offset(0, 0, -0.7f), IceCreamCounter = IceCreamCart.Offset(0.1f, CartHeight, 0.15f);

    /// <summary>Just inside the gates; the first is the one who talks.</summary>
    public static readonly Pose[] Guards = [Lot.At(13.4f, 2.6f, 70), Lot.At(12.3f, 3.5f, 110)];

    public static readonly Pose Photographer = Lot.At(19.6f, 19, 345), StoodUp = Lot.At(13.6f, 26, 140), Homebody = Lot.At(31.5f, 4.2f, 330),
        Teacher = Lot.At(21.6f, 13.4f, 240), Gossip = Lot.At(25.6f, 26.4f, 215);

    [OutOfReach] public static readonly Pose BigWheel = Lot.At(17, 32, 180), Carousel = Lot.At(28, 19.5f, 270), SwingBoats = Lot.At(32, 31.5f, 195);

    [OutOfReach] public static readonly Pose Stage = Lot.At(40, 10, 270);

    const float CartHeight = 0.95f;

    static Lot Lot => Map.Fair;

    public override IEnumerable<View> Views =>
    [
        View.From("from-avenue", new(-22, 0, 1, 183), -9),
        View.From("gates", Lot.At(17.5f, -7), -10),
        View.From("midway", Lot.At(18, 3, 352), -8),
    ];

    protected override void Draw(Sketch s)
    {
        s.At(Lot.Origin).Ground(Surfaces.Earth, new(0, 0, Lot.Width + 0.3f, Lot.Depth + 0.3f));
    }
}
