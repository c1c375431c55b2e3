namespace Brellwick.Game.Leisure.Sellers;

/// <summary>Sells straight from the answers, one for each price, and is paid on the spot.</summary>
public abstract class Vendor(params int[] prices) : Conversation
{
    protected override Talk Define()
    {
        var talk = Talk.Question(GetType().Name).Filling(() => [.. prices.Select(UIDineroScript.Reais)]);
        foreach (var choice in Enumerable.Range(0, prices.Length)) talk.Answer($"rsp{choice + 1}", _ => Charge(choice));
        return talk;
    }

    /// <summary>She has paid for this choice, counted from 0, and is still held.</summary>
    protected abstract void Deliver(int choice);

    void Charge(int choice)
    {
        if (game.dinero.CanAfford(prices[choice]))
        {
            game.dinero.NuevoDinero(-prices[choice]);
            Deliver(choice);
        }
        else Excuse("noDinero");
    }
}
