namespace Brellwick.Game.Condominium.Cutscenes;

/// <summary>Caught with the folder: there is nothing left to hide from her, so he takes the mask off.</summary>
public sealed class UnmaskingScene : CaptorScene
{
    public required Conversation Talk { get; init; }
    public required ArmReach MaskHand { get; init; }
    public required Entity Mask { get; init; }

    /// <summary>Carries the mask once it is off.</summary>
    public required Entity Palm { get; init; }

    /// <summary>Where the hand holds the mask once it is off, clear of his coat and turned to her.</summary>
    public required Entity Carry { get; init; }

    /// <summary>Where the hand holds it while he stoops over her: lower and further out at his side, so that it stays clear of the
    /// hand at her chin.</summary>
    public required Entity Stooped { get; init; }

    /// <summary>Where the hand passes on its way down, out before him, so the mask comes away from his face and not down his coat.</summary>
    public required Entity Aside { get; init; }

    /// <summary>On <see cref="Palm"/>: how the mask sits in the hand that carries it.</summary>
    public required Entity Held { get; init; }

    public override IEnumerator<Wait> Perform()
    {
        yield return Wait.Seconds(4.5f);
        CutTo("Mask");
        yield return Wait.Seconds(1.5f);
        yield return Reach(MaskHand, 1, 1);
        yield return Wait.Seconds(0.5f);
        Mask.SetParent(Palm);
        yield return Wait.For(Lower(1));
        yield return Wait.Seconds(3);
        CutTo("Wide");
        Captor.Anim.Play("Stoop");
        yield return Wait.For(Shift(Stooped, 1));
        yield return Reach(Captor.Hand, 1, 0.67f);
        yield return RaiseHerHead(0.33f);
        yield return Wait.For(Converse(Talk));
        CutTo("Wide");
        yield return Wait.Seconds(5);
        Captor.Anim.Play("Idle");
        Run(Shift(Carry, 0.6f));
        yield return LetGo(0.33f);
        yield return Wait.Seconds(1);
        game.black.FadeOut();
        yield return Wait.Seconds(2);
    }

    /// <summary>Brings the hand down from his face to <see cref="Carry"/>, settling the mask into its hold on the way.</summary>
    IEnumerator<Wait> Lower(float seconds)
    {
        var (grip, hand) = (MaskHand.Target!, Entity.Child("Lowering"));
        var (at, turn) = (Mask.LocalPosition, Mask.LocalRotation);
        MaskHand.Target = hand;
        yield return Time.Over(seconds, t =>
        {
            var share = Maths.Smooth(t);
            var (from, by) = (Vector3.Lerp(grip.Position, Aside.Position, share), Vector3.Lerp(Aside.Position, Carry.Position, share));
            hand.Pose = new(Vector3.Lerp(from, by, share), Quaternion.Slerp(grip.Rotation, Carry.Rotation, share));
            Mask.LocalPosition = Vector3.Lerp(at, Held.LocalPosition, share);
            Mask.LocalRotation = Quaternion.Slerp(turn, Held.LocalRotation, share);
        });
        MaskHand.Target = Carry;
        hand.Destroy();
    }

    /// <summary>Carries the held mask from where the hand holds it now to another hold.</summary>
    IEnumerator<Wait> Shift(Entity to, float seconds)
    {
        var (from, hand) = (MaskHand.Target!, Entity.Child("Shifting"));
        MaskHand.Target = hand;
        yield return Time.Over(seconds, t =>
        {
            var share = Maths.Smooth(t);
            hand.Pose = new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Slerp(from.Rotation, to.Rotation, share));
        });
        MaskHand.Target = to;
        hand.Destroy();
    }
}
