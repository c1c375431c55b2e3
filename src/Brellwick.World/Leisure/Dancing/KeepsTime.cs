namespace Brellwick.World.Leisure.Dancing;

/// <summary>Holds a dancer's loop to the music, catching up whenever the piece changes.</summary>
sealed class KeepsTime(Animator dancer, Pulse pulse, int beatsAhead) : Behaviour
{
    const float Slack = 0.03f;

    // The length of the loop last danced, which is looked up again only when the loop changes.
    (string State, float Length) loop = ("", 0);

    protected override void LateUpdate()
    {
        var due = (pulse.Beats + beatsAhead) / DanceFloor.BeatsInADance % 1;
        var state = dancer.State;
        if (!ReferenceEquals(state, loop.State)) loop = (state, dancer.LengthOf(state));
        dancer.Speed = loop.Length / (DanceFloor.BeatsInADance * pulse.BeatSeconds);
        if (MathF.Abs(MathF.IEEERemainder(due - dancer.Progress, 1)) > Slack) dancer.Play(state, at: due);
    }
}
