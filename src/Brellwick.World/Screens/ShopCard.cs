/*
 * Makes the card for whichever seller ProductMenuScript asks for, through the MakeCard function it
 * is given. Make works out the grid from the number of products, adds the band, the tiles and the
 * back button, and returns the canvas with three entrance clips for the script to play. The purse
 * and the texts are read through functions as they are shown, but whether a product is sold or
 * affordable is read once, when its tile is made.
 */
namespace Brellwick.World.Screens;

/// <summary>Lays out a shop's card: its name on a band of its own colours, and a pictured, priced tile for each product.</summary>
static class ShopCard
{
    const float TileWidth = 212, TileHeight = 206, Gap = 16, BandHeight = 92, FootHeight = 92, Margin = 32;
    const int MostInARow = 5;

    /// <summary>
    /// AddBand looks the list up here without a fallback, so a new PriceList needs an entry before
    /// its card can be built.
    /// </summary>
    static readonly Dictionary<PriceList, (Colour Band, Colour Shade, Lettering Lettering)> Liveries = new()
    {
        [PriceList.MenuAsiaTexts] = (0xB5202A, 0x5E0F1C, Lettering.Serif),
        [PriceList.MenuBarTexts] = (0xC4279A, 0x14708F, Lettering.Handwritten),
        [PriceList.MenuPizzaTexts] = (0x23803F, 0x12442A, Lettering.Handwritten),
        [PriceList.MenuVariedadesTexts] = (0x2459A8, 0x152C5E, Lettering.Sans),
        [PriceList.MenuApartTexts] = (0x9A5A2A, 0x4F2A18, Lettering.Serif),
    };

    public static void Build(Entity parent)
    {
        var holder = parent.Child("Shop");
        holder.Add(new ProductMenuScript { MakeCard = seller => Make(holder, seller) });
    }

    static (Widget, Motion) Make(Entity holder, ISeller seller)
    {
        var (game, list) = (holder.Scene.The<Services>(), seller.PriceList);
        var rows = list.Products.Length > MostInARow ? 2 : 1;
        // Division rounded up: 7 products make 2 rows and (7 + 1) / 2 = 4 columns. There are never
        // more than two rows, so past ten products a row grows beyond MostInARow.
        var columns = (list.Products.Length + rows - 1) / rows;
        var canvas = holder.AddCanvas("Card", ScreenOrder.Reading);
        canvas.AddVeil(0.35f).ArrivesSoftly(rise: 0);
        // The last column has no gap after it, hence the - Gap. Four columns and two rows come to
        // 960 by 642.
        var card = canvas.AddCard(
            Box.Centred(columns * (TileWidth + Gap) - Gap + 2 * Margin, BandHeight + rows * (TileHeight + Gap) + FootHeight + 14));
        AddBand(card, list, game);

        var first = Box.At(Anchor.TopLeft, Margin, BandHeight + 24, TileWidth, TileHeight);
        // ToList matters, as Select alone would add no tiles until it was read, and again at each
        // reading.
        var tiles = list.Products.Select((_, slot) => AddTile(card, seller, slot, game, first.Cell(slot, columns, Gap))).ToList();
        var back = card.AddButton(Box.At(Anchor.Bottom, 0, -24, 260, 52), () => game.lang.Text(nameof(ProductMenuScript), "Volver"),
            game.tienda.Volver, 23, "Back");
        // Selection starts on the first product still for sale, or on the back button when all are
        // sold.
        canvas.Entity.Add(new FirstSelectScaled { FirstButton = tiles.Find(tile => tile.Interactable) ?? back });

        return (canvas, new Motion(card)
            .With("Animacion1", 0.45f, t => Bring(t, new(0, 300), 0))
            .With("Animacion2", 0.45f, t => Bring(t, new(-240, 260), -9))
            .With("Animacion3", 0.45f, t => Bring(t, new(240, 260), 9)));

        // At t 0 the card is at from, tilted and unseen. The fade runs on t * 2, ahead of the
        // slide and the turn.
        void Bring(float t, Vector2 from, float angle) =>
            (card.Offset, card.Angle, card.Alpha) = (from * (1 - Easing.Out(t)), angle * (1 - Easing.Out(t)), Easing.Out(t * 2));
    }

    static void AddBand(Panel card, PriceList list, Services game)
    {
        var livery = Liveries[list];
        var band = card.Add(new Panel
        {
            Box = Box.Row(10, BandHeight - 10, 10, 10),
            Colour = livery.Band,
            Shade = livery.Shade,
            ShadesAcross = true,
            Radius = Theme.Radius
        });
        var name = band.AddText(Box.Inset(Margin - 8, 0, 460, 4), () => game.lang.Text(list.Section, "Titulo1"), 46, TextAlign.Left);
        (name.Bold, name.Lettering, name.Shadowed) = (true, livery.Lettering, true);
        var kind = band.AddText(Box.At(Anchor.Right, -190, 0, 260, 50), () => game.lang.Text(list.Section, "Titulo2"), 24, TextAlign.Right);
        kind.Tracking = 0.08f;

        var purse = band.AddPlate(Box.At(Anchor.Right, -20, 0, 148, 44), radius: 22);
        purse.AddIcon(Box.At(Anchor.Left, 11, 0, 28, 28), HudIcons.Money);
        purse.AddText(Box.Inset(46, 0, 18, 0), () => UIDineroScript.Reais(game.dinero.Dinero), 23, TextAlign.Right).Bold = true;
    }

    static Button AddTile(Panel card, ISeller seller, int slot, Services game, Box box)
    {
        var (name, price) = seller.PriceList.Products[slot];
        // The slot is both the index in the price list and what is passed to the purchase, so
        // tiles must keep the list's order.
        var tile = card.Add(
            new Button { Box = box, Clicked = () => game.tienda.ComprarProducto(slot), Interactable = !seller.IsSold(slot) }, name);
        var face = tile.AddTileFace();
        var picture = face.AddIcon(Box.Row(12, 138), ProductPictures.Of(name));
        picture.Drawing += () => picture.Scale = 1 + tile.Highlight * 0.08f;
        face.AddText(Box.Footer(6, 50, 10, 10), () => game.lang.Text(seller.PriceList.NameOf(slot)), 18).Leading = 1.15f;

        var tag = face.Add(new Panel { Box = Box.At(Anchor.TopRight, -8, 8, 70, 30), Radius = 15 }, "Price");
        var figure = tag.AddText(Box.Fill, () => UIDineroScript.Reais(price), 17);
        figure.Bold = true;
        (tag.Colour, figure.Colour) = game.dinero.CanAfford(price) ? (Theme.Accent, Theme.OnAccent) : (Theme.Night, Theme.Bad);
        if (!tile.Interactable) Stamp(tile, face, game);
        return tile;
    }

    /// <summary>
    /// Only the face is dimmed. The stamp is added to the tile itself, beside the face, and so
    /// keeps its full strength.
    /// </summary>
    static void Stamp(Button tile, Panel face, Services game)
    {
        face.Alpha = 0.3f;
        var box = Box.At(Anchor.Centre, 0, -20, 160, 52);
        var stamp = tile.Add(
            new Panel { Box = box, Angle = -12, Colour = Theme.Night.WithAlpha(0.8f), Border = Theme.Bad, BorderWidth = 3, Radius = 6 });
        var word = stamp.AddText(Box.Inset(10, 2), () => game.lang.Text(nameof(ProductMenuScript), "Vendido"), 28);
        (word.Bold, word.Colour) = (true, Theme.Bad);
    }
}
