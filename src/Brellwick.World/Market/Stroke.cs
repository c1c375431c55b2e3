namespace Brellwick.World.Market;

/// <summary>How a tool moves in her hands at work: away from its carry pose, to and fro between two poses so many times a second.</summary>
sealed record Stroke(Pose From, Pose To, float PerSecond)
{
    /// <summary>
    /// The two poses place the tool's foot at the thing she works on rather than nudge it from where she carries it: their positions
    /// are offsets from that thing's middle, in her own frame, and their turns are the tool's.
    /// </summary>
    public bool Reaches { get; init; }

    /// <summary>The same, but from the floor under her feet rather than from the thing she works on.</summary>
    public bool OnFloor { get; init; }

    // Its head pushed from side to side on the floor a step ahead, short of and to the left of where she looks, the handle slanting
    // back up into her hands.
    static readonly Stroke Mopping = new(Nudge(-0.6f, 0, 0.65f, yaw: 10), Nudge(-0.3f, 0, 0.75f, yaw: -8), 1.3f) { OnFloor = true };
    // The same for the broom, a little nearer her: the head on the floor ahead and off to the left of where she looks, so that it never hides
    // the crosshair, and the handle slanting up out of it toward her rather than the head held end-on under her.
    static readonly Stroke Sweeping =
        new(Nudge(-0.45f, 0.005f, 0.65f, yaw: 8), Nudge(-0.2f, 0.005f, 0.7f, yaw: -8), 1.7f) { OnFloor = true };
    static readonly Stroke Spraying =
        new(Nudge(-0.06f, 0.03f, 0.09f, pitch: 14, yaw: -8), Nudge(-0.02f, 0.03f, 0.1f, pitch: 14, yaw: 8), 2.5f);

    public static readonly IReadOnlyDictionary<string, Stroke> ByTool = new Dictionary<string, Stroke>
    {
        ["Broom"] = Sweeping,
        ["Mop"] = Mopping,
        ["Insecticide"] = Spraying,
        ["GlassSpray"] = Spraying,
        // In over the rim and down onto the water, its cup tipped toward the drain, on the near left of where she aims so as not to
        // hide it but never so far that it meets the china: the bowl narrows to little more than the cup at the water.
        ["Plunger"] = new(Nudge(-0.035f, 0.07f, -0.03f, pitch: -30, yaw: -22), Nudge(-0.035f, -0.13f, -0.03f, pitch: -30, yaw: -26), 3)
        {
            Reaches = true,
        },
        ["SoapBottle"] = new(Nudge(0.02f, 0.06f, 0.08f, roll: 40), Nudge(0, 0.06f, 0.08f, roll: 55), 3),
        ["StockBox"] = new(Nudge(0, 0, 0.03f, pitch: 6), Nudge(0, -0.03f, 0.07f, pitch: 12), 1.6f),
        ["Poster"] = new(Nudge(0, 0.03f, 0.1f), Nudge(0, -0.07f, 0.1f), 1.2f),
    };

    static Pose Nudge(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(new(x, y, z), Rotations.Euler(pitch, yaw, roll));
}
