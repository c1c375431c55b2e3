namespace Brellwick.Game.Leisure.Dancing;

/// <summary>How a contest is staged: the crowd gives way to onlookers, and Durira dances for a camera of her own.</summary>
public sealed class DanceFloor : GameBehaviour
{
    public const int CameraCuts = 9;

    /// <summary>Every dance is a loop of so many beats.</summary>
    public const int BeatsInADance = 8;

    const int Dances = 5;
    const float CutSeconds = 5, ChangeOfStep = 0.3f;

    Pose originalPlayerPose;
    DelayedCall? cuts;
    int lastCut;

    public required Pose playerDancePos { get; init; }
    public required Animator DanceCamera { get; init; }
    public required Entity Bailarines { get; init; }
    public required Entity Animadores { get; init; }
    public required IReadOnlyList<Particles> Confetti { get; init; }

    Animator CuerpoAnim => master.cuerpoAnim.DuriraAnim;

    public void Open(float beatSeconds, float firstCut)
    {
        originalPlayerPose = master.Entity.Pose;
        Stage(dancing: true);
        master.DeshabilitarCamara(false);
        master.Teleport(playerDancePos);
        DanceCamera.Play("DanceCamStart", at: 0);
        CuerpoAnim.Play("DanceIdle", at: 0);
        CuerpoAnim.Speed = CuerpoAnim.LengthOf("DanceIdle") / (BeatsInADance * beatSeconds);
        cuts = Every(CutSeconds, AnimarCamara, firstCut);
    }

    public void Close()
    {
        cuts?.Cancel();
        Stage(dancing: false);
        master.Teleport(originalPlayerPose);
        master.HabilitarCamara(false);
        CuerpoAnim.SetBool("Caida", false);
        CuerpoAnim.SetInteger("Dance", 0);
        CuerpoAnim.Play("Idle");
        CuerpoAnim.Speed = 1;
    }

    /// <param name="beat">How far the music has got; she joins the new dance there rather than at its start.</param>
    public void DuriraBaile(float beat)
    {
        var dance = Chance.Range(1, Dances + 1);
        CuerpoAnim.SetBool("Caida", false);
        CuerpoAnim.SetInteger("Dance", dance);
        if (CuerpoAnim.State != "Caida") CuerpoAnim.CrossFade($"Dance{dance}", ChangeOfStep, at: beat / BeatsInADance % 1);
    }

    public void DuriraCaida() => CuerpoAnim.SetBool("Caida", true);

    // A cut to the same shot would only look like a jolt.
    void AnimarCamara() => DanceCamera.Play($"DanceCam{lastCut = (lastCut + Chance.Range(1, CameraCuts)) % CameraCuts}");

    void Stage(bool dancing)
    {
        (Bailarines.Active, Animadores.Active, DanceCamera.Entity.Active) = (!dancing, dancing, dancing);
        foreach (var confetti in Confetti) confetti.Emitting = dancing;
    }
}
