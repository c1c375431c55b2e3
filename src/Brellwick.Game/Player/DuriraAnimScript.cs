namespace Brellwick.Game.Player;

/// <summary>Durira's body in one outfit: the parts of it that the rules need, and its animator, fed from her movement.</summary>
public sealed class DuriraAnimScript : GameBehaviour
{
    const float Blend = 0.15f;

    public required Animator DuriraAnim { get; init; }
    public required Entity Head { get; init; }

    /// <summary>Between her eyes, facing as her head does.</summary>
    public required Entity PlayerCamPos { get; init; }

    public required Entity RightHand { get; init; }
    public required ArmReach RightArm { get; init; }
    public required ArmReach LeftArm { get; init; }

    public void Play(string state) => DuriraAnim.CrossFade(state, Blend);

    protected override void Update()
    {
        var move = master.move;
        DuriraAnim.SetBool("Walking", move.isWalking);
        DuriraAnim.SetBool("WalkBack", move.isWalkingBack);
        DuriraAnim.SetBool("Running", move.isRunning);
        DuriraAnim.SetInteger("Lateral", move.horizontalValue);
    }
}
