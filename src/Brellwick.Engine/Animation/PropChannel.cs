namespace Brellwick.Engine.Animation;

/// <summary>What a track of a <see cref="PropClip"/> changes.</summary>
enum PropChannel
{
    Position,
    Rotation,
    Scale,
    Shown,
}
