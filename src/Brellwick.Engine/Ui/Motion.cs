namespace Brellwick.Engine.Ui;

/// <summary>A widget's named animations. Playing one only notes the time; it is posed when the widget is drawn.</summary>
public sealed class Motion
{
    readonly Dictionary<string, (float Seconds, Action<float> Pose)> states = [];
    readonly Widget widget;
    double startedAt;

    public Motion(Widget widget)
    {
        this.widget = widget;
        widget.Drawing += () =>
        {
            if (State is not null) states[State].Pose(Progress);
        };
    }

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; init; }

    public string? State { get; private set; }

    /// <summary>From 0 to 1, where it stays until something else is played.</summary>
    public float Progress => State is null ? 1 : Maths.Clamp01((float)(Now - startedAt) / states[State].Seconds);

    public bool IsPlaying => Progress < 1;

    double Now => RealTime ? widget.Scene.Time.RealNow : widget.Scene.Time.Now;

    public Motion With(string state, float seconds, Action<float> pose)
    {
        states.Add(state, (seconds, pose));
        return this;
    }

    public void Play(string state)
    {
        if (!states.ContainsKey(state)) throw new ArgumentException($"{widget.Entity.Path} has no motion called {state}.");
        if (State is not null) states[State].Pose(1);
        (State, startedAt) = (state, Now);
    }
}
