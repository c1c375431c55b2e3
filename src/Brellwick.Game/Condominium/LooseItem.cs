namespace Brellwick.Game.Condominium;

/// <summary>Something that the escape needs, and the spots where it may turn up.</summary>
public sealed record LooseItem(ObjetoScript Item, IReadOnlyList<Pose> Spots);
