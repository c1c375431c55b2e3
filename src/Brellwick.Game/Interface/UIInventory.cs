namespace Brellwick.Game.Interface;

/// <summary>The four carry slots, shown whenever one is filled, emptied or taken in hand.</summary>
public sealed class UIInventory : HudWidget
{
    (int ActiveSlot, int Count) shown;

    /// <summary>Slots count from 1; 0 is the empty hands.</summary>
    public int ActiveSlot => inv.ActiveSlot;

    /// <summary>The carry tag of what is in a slot, or null if it is empty.</summary>
    public string? TagIn(int slot) => inv.Slots[slot - 1]?.Tag;

    /// <summary>Every journey and change of clothes empties her hands; when they were empty already there is nothing to show.</summary>
    public void ActualizarUI()
    {
        if (shown != (inv.ActiveSlot, inv.Count)) Show();
        shown = (inv.ActiveSlot, inv.Count);
    }

    protected override void Start() => inv.Changed += ActualizarUI;
}
