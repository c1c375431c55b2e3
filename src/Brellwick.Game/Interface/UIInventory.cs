namespace Brellwick.Game.Interface;

/// <summary>The four carry slots, shown whenever one is filled, emptied or taken in hand.</summary>
public sealed class UIInventory : HudWidget
{
    /// <summary>Slots count from 1; 0 is the empty hands.</summary>
    public int ActiveSlot => inv.ActiveSlot;

    /// <summary>The carry tag of what is in a slot, or null if it is empty.</summary>
    public string? TagIn(int slot) => inv.Slots[slot - 1]?.Tag;

    public void ActualizarUI() => Show();

    protected override void Start() => inv.Changed += ActualizarUI;
}
