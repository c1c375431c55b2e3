using static Brellwick.World.Figures.Motions.Posing;
using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Condominium;

/// <summary>How Durira and her captor carry themselves in his three scenes.</summary>
public static class CaptorStates
{
    // Her bound wrists lie together in her lap: the chair's back is as wide as her shoulders, so arms tied behind it go through it.
    static readonly Stance Tied = Seated.Plant(Both, 0.035f, 0.64f, 0.24f).Wrist(Both, 0, 15).Elbow(Both, 0.5f, -1, -0.3f);
    static readonly Stance Dumped = OnGround.Foot(Both, 0.14f, 0, 0.62f).Plant(Both, 0.05f, 0.14f, -0.27f).Elbow(Both, 1, 0, -1);
    // His arms hang by his coat, the hands on the skirt's flare rather than in it. The right one, which goes to her chin, cups
    // with the index straighter than the fingers beside it, or in a glove they close up into a mitt.
    static readonly Stance Waiting = Stand.Foot(Both, 0.14f, 0, 0).Hand(Both, 0.175f, 0.84f, 0.02f).Wrist(Both, 0, -10)
        .Curl(Right, 0.3f, 0.12f, 0.2f).Head(14);

    public static readonly StateGraph InTheChair = Captive(Tied, bow: 16), OnTheFloor = Captive(Dumped, bow: 30);

    public static readonly StateGraph Captor = Standing(Waiting);

    /// <summary>His left hand hooks its fingers over the mask's rim as it takes it off, and keeps them there after.</summary>
    public static readonly StateGraph Unmasking = Standing(Waiting.Hook(Left, 70, 0.15f, follow: 22));

    static StateGraph Standing(Stance waiting) => new StateGraph(
        Hold("Idle", waiting, glance: 0.2f),
        // He bends from the waist more than the hips, so his coat's skirt still hangs from them rather than standing out behind.
        Hold("Stoop", waiting.Hips(0, -0.05f, -0.07f).Pelvis(16).Back(30).Head(-18), glance: 0),
        // Lower, to reach the chin of one sat in a chair from clear of her knees.
        Hold("StoopLow", waiting.Hips(0, -0.075f, -0.06f).Pelvis(21).Back(50).Head(-32), glance: 0),
        Hold("Crouch", KidnapperStates.Crouching, glance: 0),
        (Gait.Walk with { Pace = 1, Seconds = 1.2f, Swing = 0.1f, Lean = 4 }).Clip("Walk3"))
    { Fade = 0.9f }.Talking();

    static StateGraph Captive(Stance body, float bow) => new(
        Hold("Slumped", body.Back(bow + 14, 0, 4).Head(38, 8, 10).Face(0.2f, 0, 1), glance: 0.15f),
        Hold("Raised", body.Back(bow + 10).Head(-34).Face(0.25f, 1), glance: 0));
}
