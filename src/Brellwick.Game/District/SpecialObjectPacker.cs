namespace Brellwick.Game.District;

/// <summary>Hides and shows its children on demand. It shows them all, so whatever has a switch of its own goes one level down.</summary>
public class SpecialObjectPacker : GameBehaviour
{
    public void Show(bool shown)
    {
        for (var i = 0; i < Entity.Children.Count; i++) Entity.Children[i].Active = shown;
    }
}
