namespace Brellwick.Engine.Graphics;

/// <summary>Shows what its entity looks at in a texture instead of the window: a television picture, or a photograph.</summary>
public sealed class CameraFeed : Visual
{
    /// <summary>Gives the feed its size. It keeps whatever was painted on it in a game without a renderer.</summary>
    public required Texture Picture { get; init; }

    /// <inheritdoc cref="Camera.FieldOfView"/>
    public required float FieldOfView { get; init; }

    /// <summary>Taken anew in every frame; otherwise only once.</summary>
    public bool Live { get; init; }

    public Camera Camera => field ??= Entity.Add(new Camera { FieldOfView = FieldOfView, Enabled = false });
}
