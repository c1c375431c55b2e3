/*
 * Poses the speaker for the length of a talk. StartInteraction calls Attend, which stops their
 * agent, saves their pose and turns them to Durira; End calls Relax, which goes back to what was
 * saved. In between, lines go through Speak, and Say may add a Gesture. Body, head and mouth have
 * a routine slot each, so they can move at once.
 */
namespace Brellwick.Game.Talks;

// How the speaker behaves meanwhile: turning to Durira, gesturing, and going back to what they were doing.
public abstract partial class Conversation
{
    const float GestureSeconds = 1.5f, TurnBackSeconds = 1;

    Routine? bodyTurn, headTurn, mouth;
    (Quaternion Rotation, string State)? originalPose;

    /// <summary>Turns, stands and gestures. Off for anyone who sits, lies or has their hands full.</summary>
    public bool animarCuerpo { get; set; } = true;

    public bool animarCabeza { get; set; } = true;

    /// <summary>How they stand while they talk.</summary>
    public string Stance { get; set; } = "Idle1";

    protected Animator Animator => field ??= Entity.Get<Animator>();

    Agent? Agent => Entity.TryGet<Agent>();

    protected void Gesture()
    {
        if (!animarCuerpo) return;
        Animator.SetInteger("Talk", Chance.Pick(Talk.Gestures));
        After(GestureSeconds, () => Animator.SetInteger("Talk", 0));
    }

    void TurnTo(Quaternion rotation, float seconds) => Replace(ref bodyTurn, Turning(rotation, seconds));

    float Speak(string text)
    {
        game.dialogo.NewDialog(text, HEXColor);
        Replace(ref mouth, Speaking());
        return BotonesDecisionesScript.ReadingTime(text);
    }

    /// <summary>
    /// With TurnRate at 2, head and body each take 1 / 2 = 0.5 seconds to turn.
    /// </summary>
    void Attend()
    {
        if (Talk.Hold == TalkHold.Staged) return;
        if (Agent is { } agent) (agent.Stopped, agent.Velocity) = (true, Vector3.Zero);
        if (animarCabeza) Replace(ref headTurn, Looking(1));
        if (!animarCuerpo) return;

        // Saved first, since the stance and the turn overwrite both.
        originalPose = (Entity.Rotation, Animator.State);
        Animator.Play(Stance);
        TurnTo(Entity.Pose.Facing(master.Entity.Position).Rotation, 1 / TurnRate);
    }

    void Relax()
    {
        if (Talk.Hold == TalkHold.Staged) return;
        Agent?.Stopped = false;
        if (animarCabeza) Replace(ref headTurn, Looking(0));
        if (originalPose is not var (rotation, state)) return;

        // Cleared so that a later talk with animarCuerpo off, which saves no pose, cannot bring
        // this one back.
        originalPose = null;
        Animator.Play(state);
        TurnTo(rotation, TurnBackSeconds);
    }

    /// <summary>
    /// Stops the slot's old routine first, or two would write the same rotation or weight.
    /// </summary>
    void Replace(ref Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = Run(steps);
    }

    /// <summary>
    /// Relax lets the agent go before turning back, so a live one ends that turn at its first step.
    /// </summary>
    IEnumerator<Wait> Turning(Quaternion to, float seconds)
    {
        var from = Entity.Rotation;
        yield return Time.Over(seconds, share =>
        {
            // Once they walk, their way decides where they face.
            if (Agent is { IsLive: true, Stopped: false }) bodyTurn?.Stop();
            else Entity.Rotation = Quaternion.Slerp(from, to, Maths.Smooth(share));
        });
    }

    /// <summary>
    /// Starts from the present weight, so a look cut short at 0.6 returns from there without a
    /// jump.
    /// </summary>
    IEnumerator<Wait> Looking(float weight)
    {
        var lookik = Entity.Get<LookAt>();
        var from = lookik.Weight;
        lookik.Target = master.cabezaDurira;
        yield return Time.Over(1 / TurnRate, share => lookik.Weight = float.Lerp(from, weight, share));
    }

    /// <summary>
    /// If the next line cuts this short, "Speaking" stays true until the new routine clears it.
    /// </summary>
    IEnumerator<Wait> Speaking()
    {
        Entity.TryGet<Animator>()?.SetBool("Speaking", true);
        yield return Wait.Until(() => !game.dialogo.TextClamp);
        Entity.TryGet<Animator>()?.SetBool("Speaking", false);
    }
}
