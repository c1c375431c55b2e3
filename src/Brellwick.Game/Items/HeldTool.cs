namespace Brellwick.Game.Items;

/// <summary>The use of a pick-up that, while in hand, takes the click and the prompt away from the interaction ray.</summary>
public abstract class HeldTool : GameBehaviour
{
    /// <summary>She cannot change item just now.</summary>
    public virtual bool IsBusy => false;

    protected ObjetoScript obj => field ??= Entity.Get<ObjetoScript>();

    /// <summary>Every step in which it is in hand and she is free to act, on a cleared prompt.</summary>
    public abstract void Use();

    /// <summary>It leaves her hand, or a script has taken hold of her: whatever it was doing stops.</summary>
    public virtual void Interrupt() { }
}
