namespace Brellwick.Engine.Graphics;

/// <summary>Looks along its entity's forward. Of the enabled cameras, the latest of the highest priority is shown.</summary>
public sealed class Camera : Visual
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.08f;
    public float Far { get; set; } = 400;
    public int Priority { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Entity.Position, Entity.Forward, Entity.Up);

    public Frustum Frustum => new(View * Projection(Scene.Platform.Window.Aspect));

    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    /// <summary>The direction of the ray through a pixel of the window, counted from its top left.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        var size = Scene.Platform.Window.Size;
        var offset = (2 * pixel - size) / size.Y * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return Vector3.Normalize(Entity.Forward + Entity.Right * offset.X - Entity.Up * offset.Y);
    }

    /// <summary>The pixel of the window at which a point appears, or null if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var window = Scene.Platform.Window;
        var clip = Vector4.Transform(point, View * Projection(window.Aspect));
        return clip.W <= 0 ? null : new Vector2(clip.W + clip.X, clip.W - clip.Y) / (2 * clip.W) * window.Size;
    }
}
