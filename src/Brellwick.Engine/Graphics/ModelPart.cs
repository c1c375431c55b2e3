namespace Brellwick.Engine.Graphics;

/// <summary>The triangles of a model that share a material.</summary>
public readonly record struct ModelPart(Mesh Mesh, Material Material);
