/*
 * Plays the quarrel in order as a coroutine: a yielded step holds it up, while a step given to Run
 * goes on beside the next one. Say starts Saying for one numbered line, so the camera cuts fall
 * between lines. TurnTo runs beside the speech, swinging an actor's gaze and dropping the hand. It
 * reads and replaces that actor's look target, so one turn has to end before the same actor's next
 * begins.
 */
namespace Brellwick.Game.Condominium.Cutscenes;

/// <summary>Brought in by Zizara: the two men quarrel over her head, and the younger is sent away.</summary>
public sealed class HandoverScene : CaptorScene
{
    const float TurnTime = 1;

    public required Actor Zizara { get; init; }
    public required Vector3 Exit { get; init; }
    public required string colorZizara { get; init; }
    public required string ColorGerente { get; init; }

    public override IEnumerator<Wait> Perform()
    {
        // Taken before the first TurnTo replaces the captor's look target; both actors are turned
        // to it later.
        var her = Captor.Look.Target!;
        yield return Reach(Zizara.Hand, 1, 1);
        yield return Say(Zizara, 1);
        Run(TurnTo(Captor, Zizara.Head));
        yield return Say(Captor, 2, atLeast: 1);
        CutTo("Zizara");
        Run(TurnTo(Zizara, Captor.Head));
        // The minimum equals the turn's length, so the turn has its full second even if the line
        // is skipped through sooner.
        yield return Say(Zizara, 3, atLeast: TurnTime);
        CutTo("Him");
        yield return Say(Captor, 4);
        CutTo("Zizara");
        Run(TurnTo(Zizara, her));
        yield return Say(Zizara, 5, atLeast: TurnTime);
        CutTo("Him");
        yield return Say(Captor, 6);
        CutTo("Wide");
        Run(WalkOff(Zizara, Exit));
        yield return Say(Zizara, 7);
        yield return Say(Captor, 8, atLeast: 4);

        Run(TurnTo(Captor, her));
        Captor.Anim.CrossFade("Crouch", 1.5f);
        yield return Wait.Seconds(3);
        CutTo("Her");
        yield return Reach(Captor.Hand, 1, 1.33f);
        yield return Wait.Seconds(0.25f);
        yield return RaiseHerHead(0.5f);
        for (var line = 9; line <= 11; line++) yield return Say(Captor, line);
        yield return LetGo(0.5f);
        yield return Wait.Seconds(3);
        game.black.FadeOut();
        yield return Wait.Seconds(1.25f);
    }

    /// <summary>
    /// The deadline is fixed at the call: begun at 10 s with atLeast 4, a line cannot end before 14
    /// s.
    /// </summary>
    Wait Say(Actor actor, int line, float atLeast = 0) => Wait.For(Saying(actor, line, Time.Now + atLeast));

    IEnumerator<Wait> Saying(Actor actor, int line, double earliestEnd)
    {
        game.dialogo.NewDialog(Text($"cut3dialog{line}"), actor == Zizara ? colorZizara : ColorGerente);
        actor.Anim.SetBool("Speaking", true);
        if (line is > 1 and < 7) actor.Anim.SetInteger("Talk", line);
        yield return Wait.Until(() => !game.dialogo.TextClamp);
        actor.Anim.SetBool("Speaking", false);
        actor.Anim.SetInteger("Talk", 0);
        yield return Wait.Until(() => game.dialogo.IsFree && Time.Now >= earliestEnd);
    }

    /// <summary>Lowers their hand and moves their gaze.</summary>
    IEnumerator<Wait> TurnTo(Actor actor, Entity target)
    {
        var (from, gaze) = (actor.Look.Target!.Position, Entity.Child("Gaze"));
        // Read once at the start so the weights fall evenly: from 0.8, halfway through gives 0.4.
        var reach = actor.Hand.PositionWeight;
        actor.Look.Target = gaze;
        yield return Time.Over(TurnTime, t =>
        {
            gaze.Position = Vector3.Lerp(from, target.Position, Maths.Smooth(t));
            actor.Hand.PositionWeight = actor.Hand.RotationWeight = reach * (1 - t);
        });
        actor.Look.Target = target;
        gaze.Destroy();
    }
}
