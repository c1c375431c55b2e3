namespace Brellwick.Engine.Navigation;

/// <summary>A point on a walk map, with the patch it lies on.</summary>
readonly record struct Spot(PatchId Patch, Vector3 Point);
