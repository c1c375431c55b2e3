namespace Brellwick.Engine.Ui;

/// <summary>A window onto something taller, moved by the wheel, by dragging, or with up and down while it has the focus.</summary>
public sealed class ScrollView : Control
{
    const float Notch = 90;

    Glide shown = new(0.2f);

    public float ContentHeight { get; set; }

    /// <summary>How far down the content the view is heading, in units.</summary>
    public float Position { get; private set; }

    /// <summary>How far down its travel it is seen to be, from 0 to 1.</summary>
    public float Share => Maths.Share(0, Travel, shown.At(Scene.Time.RealNow));

    internal override bool Clips => true;

    float Travel => MathF.Max(0, ContentHeight - Area.Height);

    internal override Rect Place(Widget child) =>
        child.Box.In(Area with { Y = Area.Y - shown.At(Scene.Time.RealNow), Height = Area.Height + Travel });

    internal bool Scroll(float notches)
    {
        var before = Position;
        Position = Math.Clamp(Position + notches * Notch, 0, Travel);
        shown.To(Position, Scene.Time.RealNow);
        return Position != before;
    }

    internal override void Drag(Vector2 point, Vector2 travel) => JumpTo(Position - travel.Y);

    internal override bool Nudge(Vector2 direction) => Scroll(direction.Y);

    protected override void OnEnable()
    {
        base.OnEnable();
        shown.Jump(Position = 0);
    }

    void JumpTo(float position) => shown.Jump(Position = Math.Clamp(position, 0, Travel));
}
