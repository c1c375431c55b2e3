namespace Brellwick.Game.Saving;

/// <summary>Marks a component's field or property as part of a saved game, under its own name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;
