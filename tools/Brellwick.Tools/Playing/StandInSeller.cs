namespace Brellwick.Tools.Playing;

/// <summary>A seller with no shop, for trying a card by itself. It notes what the card asks of it.</summary>
public sealed class StandInSeller(Services game, PriceList list, params int[] sold) : ISeller
{
    public PriceList PriceList => list;
    public SoundSource PreparacionSound { get; } = game.Scene.Create("Seller").AddFlatSound(Sfx.Rummaging);
    public List<string> Heard { get; } = [];

    public bool IsSold(int slot) => sold.Contains(slot);

    public void HandOver(int slot) => Heard.Add(list.Products[slot].Name);

    public void Liberar() => Release(nameof(Liberar));

    public void DialogoNoDinero() => Release(nameof(DialogoNoDinero));

    void Release(string why)
    {
        Heard.Add(why);
        game.master.ActivarCamaraMovimiento();
    }
}
