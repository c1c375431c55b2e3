namespace Brellwick.World.Places;

/// <summary>Marks a named point that Durira is not meant to walk up to: a camera, a far target, the end of a car's route.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OutOfReachAttribute : Attribute;
