namespace Brellwick.Desktop.Rendering;

/// <summary>Where a sprite's coverage comes from. A formula is much cheaper than a texture.</summary>
enum SpriteShape
{
    Picture,
    Solid,
    Puff,
    Halo,
}
