namespace Brellwick.World.Market;

/// <summary>Says "here next": a pointer that bobs over something, and a pulsing rim of light on the thing itself.</summary>
sealed class Beacon : Behaviour
{
    static readonly Colour Amber = 0xFFB830;

    // The most it may grow for each metre between it and the eye: near to, it shrinks, so that it never fills a corner of the view.
    const float MostPerMetre = 0.4f;

    public required Entity Pointer { get; init; }
    public required Vector3 Above { get; init; }
    public required float Size { get; init; }
    public ModelView? Subject { get; init; }

    protected override void OnDisable() => Subject?.Highlight = Colour.Clear;

    // In the world's space, so that it stays over a tool that has fallen on its side.
    protected override void LateUpdate()
    {
        var (owner, wave) = (Entity.Parent!, float.SinPi((float)(Time.Now * 1.6 % 2)));
        var anchor = owner.Up.Y > 0.9f || Subject is null ? owner.ToWorld(Above) : OverTheTop(Subject.WorldBounds);
        var away = Scene.Graphics.Camera is { } eye ? Vector3.Distance(eye.Entity.Position, anchor) : float.PositiveInfinity;
        var size = Math.Min(Size, MostPerMetre * Math.Max(away, 0.2f));
        Pointer.LocalScale = new(size);
        Pointer.Pose = new(anchor + new Vector3(0, (1 + wave) * 0.015f * size, 0), (float)(Time.Now * 70 % 360));
        Subject?.Highlight = Amber.WithAlpha(0.5f + 0.2f * wave);
    }

    // Just clear of the top of something that has fallen over, whichever way it lies.
    static Vector3 OverTheTop(Bounds bounds) => bounds.Centre with { Y = bounds.Max.Y + 0.04f };
}
