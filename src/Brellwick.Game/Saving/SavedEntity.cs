namespace Brellwick.Game.Saving;

/// <summary>
/// Has a save remember where its entity is, whether it is switched on, and whether it still exists. If the entity was made
/// from a template while playing, a load makes it again; without this, nothing on such an entity is saved.
/// </summary>
public sealed class SavedEntity : Component;
