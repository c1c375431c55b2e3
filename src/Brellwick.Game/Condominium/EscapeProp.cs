namespace Brellwick.Game.Condominium;

/// <summary>One of the things that stand between Durira and the street. It is dead to the ray until the escape is set up.</summary>
public abstract class EscapeProp : GameBehaviour, IInteractable
{
    const int DotsPerSecond = 4, MostDots = 2;

    public bool puedeInteractuar { get; set; }

    protected CondominioController condo => game.condo;

    public void Interaction()
    {
        ray.NoInteraccion();
        if (puedeInteractuar) Use();
    }

    protected abstract void Use();

    protected bool Holding(ObjetoScript item) => inv.Holds(item.Entity);

    protected void Cooldown(float seconds)
    {
        puedeInteractuar = false;
        After(seconds, () => puedeInteractuar = true);
    }

    /// <summary>Offers work that takes so many seconds of holding the click. True once it is done.</summary>
    protected bool OfferWork(string prompt, string busy, ref float progress, float seconds, WorkEffects effects)
    {
        if (ray.OfferHold(Text(prompt), ref progress, seconds)) return true;
        if (!input.click) return false;
        ray.ShowWork(Text(busy), Math.Min(MostDots, (int)(Time.Now % 1 * DotsPerSecond)));
        effects.Sustain();
        return false;
    }
}
