namespace Brellwick.World.Leisure.Dancing;

/// <summary>Holds a dancer's loop to the music, catching up whenever the piece changes.</summary>
sealed class KeepsTime(Animator dancer, Pulse pulse, int beatsAhead) : Behaviour
{
    const float Slack = 0.03f;

    protected override void LateUpdate()
    {
        var due = (pulse.Beats + beatsAhead) / DanceFloor.BeatsInADance % 1;
        dancer.Speed = dancer.LengthOf(dancer.State) / (DanceFloor.BeatsInADance * pulse.BeatSeconds);
        if (MathF.Abs(MathF.IEEERemainder(due - dancer.Progress, 1)) > Slack) dancer.Play(dancer.State, at: due);
    }
}
