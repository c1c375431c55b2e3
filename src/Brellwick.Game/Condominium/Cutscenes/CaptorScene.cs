namespace Brellwick.Game.Condominium.Cutscenes;

/// <summary>One performance, on the entity that holds its actors and its camera.</summary>
public abstract class CaptorScene : GameBehaviour
{
    const float WalkingPace = 1.05f, TurnRate = 5;

    /// <summary>Durira's double, with the states "Slumped" and "Raised".</summary>
    public required Animator Captive { get; init; }

    public required Actor Captor { get; init; }

    /// <summary>Each state is a take: "Anim1" opens, "Her" and "Him" are close, "Wide" shows both.</summary>
    public required Animator Cam { get; init; }

    /// <summary>From the fade in until the screen is black again.</summary>
    public abstract IEnumerator<Wait> Perform();

    protected void CutTo(string take) => Cam.Play(take, at: 0);

    protected Wait Reach(ArmReach hand, float weight, float seconds)
    {
        var from = hand.PositionWeight;
        return Time.Over(seconds, t => hand.PositionWeight = hand.RotationWeight = float.Lerp(from, weight, Maths.Smooth(t)));
    }

    protected Wait RaiseHerHead(float seconds)
    {
        Captive.CrossFade("Raised", seconds);
        return Wait.Seconds(seconds);
    }

    protected Wait LetGo(float seconds)
    {
        Captive.CrossFade("Slumped", seconds * 2);
        return Reach(Captor.Hand, 0, seconds);
    }

    /// <summary>Holds the talk, with the camera on him while he speaks and on her while she must answer.</summary>
    protected IEnumerator<Wait> Converse(Conversation talk)
    {
        for (talk.StartInteraction(); talk.IsTalking;)
        {
            Cam.Play(game.decisiones.IsReady ? "Her" : "Him");
            yield return Wait.Frame;
        }
    }

    protected IEnumerator<Wait> WalkOff(Actor actor, Vector3 exit)
    {
        var body = actor.Anim.Entity;
        actor.Anim.CrossFade("Walk3", 0.4f);
        while (Vector3.Distance(body.Position, exit) > 1)
        {
            actor.Look.Weight = Maths.Towards(actor.Look.Weight, 0, Time.Delta * 2);
            var turn = Maths.Turn(body.Yaw, Rotations.YawOf(exit - body.Position));
            body.Yaw += turn * Maths.Damping(TurnRate, Time.Delta);
            body.Position += body.Forward * WalkingPace * Maths.Share(90, 0, MathF.Abs(turn)) * Time.Delta;
            yield return Wait.Frame;
        }

        body.Active = false;
    }
}
