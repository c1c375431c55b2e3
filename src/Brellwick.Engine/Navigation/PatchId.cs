namespace Brellwick.Engine.Navigation;

/// <summary>Names a patch by its tile, so that baking one tile anew leaves the others' names alone.</summary>
readonly record struct PatchId(int Tile, int Index);
