namespace Brellwick.Engine.Ui;

/// <summary>A setting between two bounds, dragged along a track or stepped with left and right.</summary>
public sealed class Slider : Control
{
    const int Steps = 20;

    // A press this far outside the track still takes hold of a knob that rests at its end.
    const float Reach = 16;

    bool held;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public float Value { get; set => field = Math.Clamp(value, Min, Max); }
    public float Share => Maths.Share(Min, Max, Value);

    /// <summary>The part of it that the knob runs along, if not the whole.</summary>
    public Widget? Track { get; set; }

    /// <summary>Only for changes the player makes.</summary>
    public event Action<float>? Changed;

    Rect TrackArea => (Track ?? this).Area;

    internal override void Press(Vector2 point)
    {
        held = Untransformed(point).X >= TrackArea.X - Reach && Untransformed(point).X <= TrackArea.Right + Reach;
        Drag(point, Vector2.Zero);
    }

    internal override void Drag(Vector2 point, Vector2 travel)
    {
        if (held) MoveTo(Maths.Share(TrackArea.X, TrackArea.Right, Untransformed(point).X));
    }

    internal override bool Nudge(Vector2 direction)
    {
        if (direction.X == 0) return false;
        MoveTo(MathF.Round(Share * Steps + direction.X) / Steps);
        return true;
    }

    void MoveTo(float share)
    {
        var before = Value;
        Value = Min + (Max - Min) * share;
        if (Value != before) Changed?.Invoke(Value);
    }
}
