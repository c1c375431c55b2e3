/*
 * Turns each step's input into the body's movement. Update reads the direction keys, decides
 * whether she runs, lets SetSpeed ease currentSpeed towards its target, and hands control one move
 * that joins the horizontal and vertical parts. Jump moves nothing itself: its timer sets
 * verticalVelocity, which later steps carry out. With canMove off, the directions read as zero and
 * Update ends before the move, so she neither walks nor falls.
 */
namespace Brellwick.Game.Player;

/// <summary>Walking, running, jumping and falling.</summary>
public sealed class PlayerMovement : GameBehaviour
{
    const float Gravity = -14, JumpHeight = 0.7f, GroundedFall = -2, SlowedSpeed = 1;
    const float Crouch = 0.2f, RunningJumpTime = 1, StandingJumpTime = 1.867f;
    const float WalkRamp = 5, RunRamp = 7, Braking = 10;

    float verticalVelocity;

    public required CharacterBody control { get; init; }
    public required PlayerGrounding ground { get; init; }
    public bool canMove { get; set; } = true;

    /// <summary>Walking and running speeds in metres a second; tiredness lowers them.</summary>
    public float baseSpeed { get; set; } = 2;
    public float maxSpeed { get; set; } = 5;

    public float currentSpeed { get; private set; }
    public int verticalValue { get; private set; }
    public int horizontalValue { get; private set; }
    public bool isRunning { get; private set; }
    public bool isJumping { get; private set; }
    public bool isWalking => verticalValue != 0 || horizontalValue != 0;
    public bool isWalkingBack => verticalValue < 0;
    public bool canRun => !master.stamina.cansado && !master.mouse.Zoomed;

    /// <summary>Puts her somewhere else, at rest.</summary>
    public void Place(Pose pose)
    {
        Entity.Pose = pose;
        (currentSpeed, verticalVelocity) = (0, 0);
    }

    protected override void Update()
    {
        if (Time.IsPaused) return;
        verticalValue = !canMove ? 0 : input.front ? 1 : input.back ? -1 : 0;
        horizontalValue = !canMove ? 0 : input.left ? -1 : input.right ? 1 : 0;
        isRunning = canRun && isWalking && input.run && !isWalkingBack;
        SetSpeed();
        if (!canMove) return;
        if (input.jump && ground.Pisando != Ground.None && !isJumping) Jump();
        // The mean of the step's start and end speeds traces the true arc, so a jump is as high at any frame rate.
        var rise = verticalVelocity + Gravity * Time.Delta / 2;
        verticalVelocity += Gravity * Time.Delta;
        var stride = (Entity.Right * horizontalValue + Entity.Forward * verticalValue) * currentSpeed;
        control.Move((stride + Vector3.UnitY * rise) * Time.Delta);
        if (control.HitCeiling) verticalVelocity = 0;
        // A small downward speed on the ground keeps gravity from piling up while she stands. The
        // test for a negative speed spares a launch made while she still counts as grounded.
        if (control.IsGrounded && verticalVelocity < 0) verticalVelocity = GroundedFall;
    }

    void SetSpeed()
    {
        var target = !isWalking ? 0 : master.Slowed ? SlowedSpeed : isRunning ? maxSpeed : baseSpeed;
        // Walking ramps at 5 both ways, so dropping from a run at 5 to a walk at 2 takes 0.6 s.
        // Braking serves stopping, and also a run whose target falls below the current speed, as
        // when she is slowed.
        var ramp = isWalking && !isRunning ? WalkRamp : currentSpeed < target ? RunRamp : Braking;
        currentSpeed = Maths.Towards(currentSpeed, target, ramp * Time.Delta);
    }

    void Jump()
    {
        isJumping = true;
        master.cuerpoAnim.Play(isRunning ? "JumpRun" : "Jump");
        // The launch speed is sqrt(0.7 * 28), about 4.43, which gravity uses up over 0.7 m.
        // canMove is read when the timer fires, so losing control during the crouch cancels the
        // launch.
        After(Crouch, () => verticalVelocity = canMove ? MathF.Sqrt(JumpHeight * -2 * Gravity) : 0);
        After(isRunning ? RunningJumpTime : StandingJumpTime, () => isJumping = false);
    }
}
