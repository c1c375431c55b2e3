/*
 * Plays Maria's whole visit as one coroutine, Sheltering, started when she is enabled. It walks
 * her to the player and waits for the talk to finish, sends her to the seat until the shift ends,
 * then approaches again for her thanks and has her leave. The sheltered flag links the coroutine
 * to the talk, whose variant depends on it.
 */
namespace Brellwick.Game.Story;

/// <summary>Maria, followed, takes shelter in the shop: she asks, sits out the shift, comes back to say thank you, and goes.</summary>
public sealed class MariaDia3Dial : Conversation
{
    const float TalkingDistance = 1.7f, SeatDistance = 0.1f, SittingSeconds = 1, GoneSeconds = 45;

    bool sheltered;

    public required NavMeshRutaScript Walker { get; init; }

    /// <summary>On the floor just in front of the seat, with her back to it.</summary>
    public required Pose SentarsePointd { get; init; }

    public required Vector3 irseLejosPointd { get; init; }

    protected override Talk Define() => Talk.Once(nameof(MariaDia3Dial))
        .Starts(TalkStart.Unasked)
        .Variant("thanks", () => sheltered)
        .OnOpening(Walker.Stop);

    protected override void OnEnable() => Run(Sheltering());

    IEnumerator<Wait> Sheltering()
    {
        // Cleared on each start, so that a visit begun again opens with her request and not her
        // thanks.
        sheltered = false;
        yield return Wait.Frame;
        yield return Approach();

        // Approach has set the larger talking distance, 1.7, which would stop her well short of
        // the seat.
        Walker.stopDistance = SeatDistance;
        Walker.IrObjetivo(SentarsePointd.Position);
        // The shift may end while she is still walking. Waiting for her arrival alone would then
        // hold up her thanks, so either event ends the wait, and she sits only if she got there.
        yield return Wait.Until(() => Walker.llegoObjetivo || game.market.TerminoTrabajo);
        if (Walker.llegoObjetivo) yield return SitDown();
        yield return Wait.Until(() => game.market.TerminoTrabajo);

        (sheltered, interaccionFinalizada) = (true, false);
        // The finished flag has just been cleared. Still true from her first talk, it would end
        // the wait in Approach at once, and she would leave without a word.
        yield return Approach();
        Walker.Leave(irseLejosPointd, GoneSeconds);
    }

    /// <summary>
    /// Starts the walk at once and returns the wait for the caller to yield. If a talk is already
    /// under way she is not sent walking, and the wait covers that talk.
    /// </summary>
    Wait Approach()
    {
        Walker.stopDistance = TalkingDistance;
        if (!IsTalking) Walker.IrObjetivoLlamarMetodo(master.Entity, Accost, llamarCadaFrame: true);
        return Wait.Until(() => interaccionFinalizada && !IsTalking);
    }

    Wait SitDown()
    {
        // The starting pose is kept so that each step blends from the same point; blending from
        // the current pose would distort the eased movement.
        var standing = Entity.Pose;
        Animator.CrossFade("SitFemale2", SittingSeconds);
        return Time.Over(SittingSeconds, share => Entity.Pose = Pose.Lerp(standing, SentarsePointd, Maths.Smooth(share)));
    }
}
