namespace Brellwick.Game.Condominium.Cutscenes;

/// <summary>Taken at work: the masked man lifts her head, tells her of her promotion in the manager's voice, and walks away.</summary>
public sealed class PromotionScene : CaptorScene
{
    public required Conversation Talk { get; init; }
    public required Vector3 Exit { get; init; }

    public override IEnumerator<Wait> Perform()
    {
        yield return Wait.Seconds(5);
        Captor.Anim.Play("StoopLow");
        yield return Reach(Captor.Hand, 1, 1.33f);
        yield return Wait.Seconds(0.3f);
        yield return RaiseHerHead(1);
        yield return Wait.For(Converse(Talk));
        CutTo("Wide");
        yield return Wait.Seconds(5);
        Captor.Anim.Play("Idle");
        yield return LetGo(0.33f);
        yield return Wait.Seconds(2);
        Run(WalkOff(Captor, Exit));
        game.black.FadeOut();
        yield return Wait.Seconds(5);
    }
}
