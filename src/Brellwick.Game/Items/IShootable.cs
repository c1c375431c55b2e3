namespace Brellwick.Game.Items;

/// <summary>A target, tagged <see cref="Tags.Objetivo"/>, that is told when the rifle hits it.</summary>
public interface IShootable
{
    void Disparado();
}
