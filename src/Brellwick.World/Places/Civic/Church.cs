namespace Brellwick.World.Places.Civic;

/// <summary>The abandoned church of Nossa Senhora das Dores: a weedy yard, a bell tower, and a nave open to the moon.</summary>
public sealed partial class Church : Place
{
    public const float DoorWidth = 2, DoorHeight = 3.1f;

    /// <summary>The middle of the threshold, facing the altar. The whole church is laid out from here.</summary>
    public static readonly Pose Door = Map.Church.At(Map.Church.DoorX, YardDepth);

    public static readonly Pose Gate = At(0, -YardDepth), Aisle = At(0, 4);
    public static readonly Pose Ghost = At(-0.7f, 7.9f, 15), DyingMaria = At(0.15f, 13.3f, 125), Kidnapper = At(0, 2.2f);

    /// <summary>The ball came in through the roof and rolled into a corner; its owner dare not pass the gate.</summary>
    public static readonly Pose LostBall = At(1.95f, 15.3f), BallOwner = At(2.9f, -YardDepth - 0.6f, 190);

    /// <summary>The officer who keeps the cordon.</summary>
    public static readonly Pose Sentry = At(1.5f, -2.6f, 190);

    public static readonly Pose Moonbeam = Door.Offset(-0.4f, 2.2f, 13.2f);

    const float YardDepth = 7, WallHeight = 6.4f, RidgeHeight = 8.8f, ChancelHeight = 5.8f, ArchWidth = 4.6f, ArchTop = 5.4f;
    static readonly Area Nave = new(-4.6f, 0, 4.6f, 16), Chancel = new(-3, 16, 3, 20.5f);

    /// <summary>Where the moon comes in, and the floor that it falls on.</summary>
    static readonly Vector3 RoofHole = new(-1.7f, 7.8f, 13.7f), MoonPool = new(0.1f, 0, 13.1f);

    public static Bounds Interior => Bounds.Between(At(Nave.Left, 0).Position, Door.Offset(Nave.Right, WallHeight, Chancel.Far).Position);

    public override IEnumerable<View> Views =>
    [
        View.From("from-the-market", At(13.5f, -11, -42), -16), View.From("front", At(-2, -13, 8), -17),
        View.From("yard", At(-5.5f, -5.5f, 42), -10), View.From("nave", At(0, 0.6f), -5), View.From("altar", At(-0.6f, 10.5f, 5), -6),
        View.From("way-out", At(0.5f, 12, 184), -6), View.From("side", At(2.5f, 4, -55), -4), View.From("roof", At(0.2f, 8.7f), -35),
        View.From("from-the-back-street", At(-17, 24, 125), -10),
    ];

    /// <summary>Its fourth side is the nave's.</summary>
    static (Vector2 From, Vector2 To)[] ChancelWalls =>
    [
        (new(Chancel.Left, Chancel.Near), new(Chancel.Left, Chancel.Far + Walls.Skin)),
        (new(Chancel.Left - Walls.Skin, Chancel.Far), new(Chancel.Right + Walls.Skin, Chancel.Far)),
        (new(Chancel.Right, Chancel.Far + Walls.Skin), new(Chancel.Right, Chancel.Near)),
    ];

    static Pose At(float x, float z, float yaw = 0) => Door.Offset(x, 0, z).Turned(yaw);

    protected override void Draw(Sketch s)
    {
        s = s.At(Door).Cutting(new Opening(0, 0, DoorWidth, DoorHeight), new Opening(0, Nave.Far, ArchWidth, ArchTop));
        s.Indoors(Nave with { Far = Chancel.Far }, WallHeight);
        DrawYard(s);
        DrawOutside(s);
        DrawRoof(s);
        DrawNave(s);
        DrawChancel(s);
    }
}
