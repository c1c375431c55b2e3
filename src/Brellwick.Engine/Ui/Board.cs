namespace Brellwick.Engine.Ui;

/// <summary>A canvas that stands in the world, centred on its entity and read by someone who looks along the entity's forward.</summary>
public sealed class Board : Canvas
{
    FlatView? view;

    /// <summary>In units.</summary>
    public required Vector2 Size { get; init; }

    public float UnitsPerMetre { get; init; } = 500;

    /// <inheritdoc cref="FlatView.Lit"/>
    public bool Lit { get; init; }

    internal override Rect Page => new(Vector2.Zero, Size);

    internal override Vector2? FromScreen(Vector2 pixel)
    {
        if (Scene.Graphics.Camera is not { } camera || !Matrix4x4.Invert(view!.ToWorld, out var toBoard)) return null;
        var eye = Vector3.Transform(camera.Entity.Position, toBoard);
        var sight = Vector3.TransformNormal(camera.DirectionThrough(pixel), toBoard);
        return eye.Z < 0 && sight.Z > 0 ? (eye - sight * (eye.Z / sight.Z)).AsVector2() : null;
    }

    internal override Vector2? ToScreen(Vector2 point) =>
        Scene.Graphics.Camera?.ToScreen(Vector3.Transform(new Vector3(point, 0), view!.ToWorld));

    protected override void OnAdded() =>
        view = Entity.Add(new FlatView { Size = Size, UnitsPerMetre = UnitsPerMetre, Lit = Lit, Draw = list => Scene.Ui.Draw(this, list) });
}
