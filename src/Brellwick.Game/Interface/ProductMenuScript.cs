namespace Brellwick.Game.Interface;

/// <summary>The shop card. One card serves one choice: a purchase behind a fade, a refusal, or going back.</summary>
public sealed class ProductMenuScript : GameBehaviour
{
    const float PreparationSeconds = 3;
    const int Openings = 3;

    ISeller? seller;
    Widget? card;

    /// <summary>Lays out a seller's card, with the motions that can bring it in.</summary>
    public required Func<ISeller, (Widget Card, Motion Anim)> MakeCard { get; init; }

    public bool IsOpen => card is not null;

    /// <summary>Holds Durira, blurs the world and frees the cursor; giving her back is the seller's part.</summary>
    public void Open(ISeller npc)
    {
        master.DesactivarCamaraMovimiento();
        master.Desenfocar();
        game.decisiones.Limpiar();
        game.dialogo.Limpiar();
        Scene.Platform.Window.CursorLocked = false;
        seller = npc;
        (card, var anim) = MakeCard(npc);
        anim.Play($"Animacion{Chance.Range(0, Openings) + 1}");
    }

    public void ComprarProducto(int slot)
    {
        if (TakeSeller() is not { } npc) return;
        var price = npc.PriceList.Products[slot].Price;
        if (game.dinero.CanAfford(price))
        {
            Run(Purchase(npc, slot, price));
            return;
        }
        Close();
        npc.DialogoNoDinero();
    }

    public void Volver()
    {
        if (TakeSeller() is not { } npc) return;
        Close();
        npc.Liberar();
    }

    IEnumerator<Wait> Purchase(ISeller npc, int slot, int price)
    {
        game.black.FadeOut();
        npc.PreparacionSound.Play();
        yield return Wait.Seconds(PreparationSeconds);
        Close();
        npc.Liberar();
        npc.HandOver(slot);
        game.dinero.NuevoDinero(-price);
        game.black.FadeIn();
    }

    /// <summary>Only the first press on a card finds a seller.</summary>
    ISeller? TakeSeller()
    {
        var npc = seller;
        seller = null;
        return npc;
    }

    void Close()
    {
        card?.Entity.Destroy();
        card = null;
        master.Enfocar();
    }
}
