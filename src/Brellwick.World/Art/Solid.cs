namespace Brellwick.World.Art;

/// <summary>A box that stops whatever moves.</summary>
readonly record struct Solid(Shape Shape, Layer Ground);
