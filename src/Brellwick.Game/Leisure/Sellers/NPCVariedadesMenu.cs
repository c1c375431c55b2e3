namespace Brellwick.Game.Leisure.Sellers;

/// <summary>The old man of the variety store, who also pays for the books that his son has lost about the district.</summary>
public sealed class NPCVariedadesMenu : MenuSeller
{
    public const int BookReward = 25;

    public override PriceList PriceList => PriceList.MenuVariedadesTexts;

    protected override Talk Define() => base.Define()
        .OpensWith(() => game.misiones.ViejoVariedadesIntro ? TalkLines.Opening : "intdEspecial")
        .OnOpening(() => game.misiones.ViejoVariedadesIntro = true)
        .Answer("rsp2", _ => BuscarLibro());

    void BuscarLibro()
    {
        var book = inv.Find(Tags.Libro);
        if (book is not null)
        {
            book.Destruirse();
            game.dinero.NuevoDinero(BookReward);
        }

        Say(book is null ? "NoTieneLibro" : "TieneLibro", releaseAfter: 0);
    }
}
