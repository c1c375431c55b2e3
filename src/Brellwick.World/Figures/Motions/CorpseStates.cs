using static Brellwick.World.Figures.Motions.Posing;
using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Figures.Motions;

/// <summary>A body propped up in a locker. "Caer" tips it out, to its knees and then onto its face.</summary>
public static class CorpseStates
{
    static readonly Stance Propped = Stand.Hips(0, -0.05f, -0.05f).Back(8).Head(32, 8, 16).Face(lids: 1).Shrug(Both, -12);

    static readonly Stance Tipping = Propped.Hips(0, -0.16f, 0.22f).Pelvis(16).Back(16).Head(24, 10, 20)
        .Hand(Left, 0.24f, 0.85f, 0.12f).Hand(Right, 0.24f, 0.85f, 0.16f);

    static readonly Stance Kneeling = Tipping.Hips(0, -0.46f, 0.55f).Pelvis(34, 8).Back(14).Head(-8, 20, 16).Ankle(Both, 60)
        .Foot(Both, 0.11f, 0.07f, 0.05f).Hand(Both, 0.28f, 0.95f, 0.25f);

    static readonly Stance Prone = Kneeling.Hips(-0.2f, -0.8f, 1.15f).Pelvis(88).Back(0).Head(-6, 68).Ankle(Both, 150).Knee(Right, 0.5f, -1, 0)
        // One knee slumps out to the side as he lands, so that he lies as a body and not as a board; the far side, clear of the door.
        .Knee(Left, 1, -0.1f, 0.2f).Foot(Left, 0.34f, 0.03f, 0.74f).Foot(Right, 0.1f, 0.03f, 0.12f)
        .Plant(Left, 0.62f, 0.055f, 1.3f).Plant(Right, 0.4f, 0.06f, 1.7f).Elbow(Both, 1, 0.1f, 0.3f)
        .Aim(Both, 0, 0, -90);

    public static readonly StateGraph Graph = new(
        Still("Propped", Propped),
        Once("Caer", (0, Propped), (0.75f, Propped), (1.15f, Tipping), (1.45f, Kneeling),
            // The hands go out to the floor ahead before the chest comes down on it, so they meet it instead of passing through.
            (1.63f, Kneeling.Toward(Prone, 0.5f).Hips(-0.1f, -0.56f, 0.85f).Plant(Left, 0.45f, 0.16f, 1.05f).Plant(Right, 0.4f, 0.16f, 1.35f)
                .Foot(Left, 0.2f, 0.07f, 0.2f).Foot(Right, 0.1f, 0.07f, 0.12f).Ankle(Both, 130)), (1.8f, Prone), (1.9f, Prone.Back(-5)),
            (2.05f, Prone)));
}
