/*
 * Builds the statistics page as an inactive group, so it shows nothing until its caller switches
 * it on. Build makes the EstadisticasScript early, because the figures read their text from it and
 * the buttons call its methods. Achievements go into a scrolled list of two columns and endings
 * into a single column fixed to the card. A second canvas, one order higher and modal, holds the
 * clues and is handed to the script as codigosParent. Wording is passed as functions that ask
 * game.lang when called, not as finished strings.
 */
namespace Brellwick.World.Screens.Menu;

/// <summary>Every achievement and ending, and four figures from all the games played.</summary>
static class StatisticsScreen
{
    const float BoxWidth = 366, BoxHeight = 92, Gap = 10, ListTop = 196, Margin = 36;

    public static Widget Build(Canvas canvas, Services game)
    {
        var screen = canvas.Add(new Group(), "Statistics", active: false);
        var card = screen.AddCard(Box.Centred(1216, 668));
        card.ArrivesSoftly();
        var clues = screen.Add(new Canvas { Order = ScreenOrder.Menu + 1, Modal = true }, "Clues", active: false);
        var stats = screen.Entity.Add(new EstadisticasScript { codigosParent = clues });
        card.AddHeading(Box.Row(20, 54, Margin, Margin), Text("titulo"));

        var figures = card.Add(new Lineup { Box = Box.Row(100, 76), Gap = Gap });
        AddFigure(figures, HudIcons.Clock, () => stats.Minutos);
        AddFigure(figures, HudIcons.Cup, () => stats.Logros);
        AddFigure(figures, HudIcons.Flag, () => stats.Finales);
        AddFigure(figures, HudIcons.Coins, () => stats.Dinero);

        // Rounds up, so an odd count still gets a row for its last box: 7 achievements give 4
        // rows. The content is then 4 * (92 + 10) - 10 = 398 high, as no gap follows the last row.
        var rows = (LogrosController.numeroLogros + 1) / 2;
        var list = card.AddScrollView(Box.At(Anchor.TopLeft, Margin, ListTop, 2 * BoxWidth + Gap + 18, 442),
            rows * (BoxHeight + Gap) - Gap);
        var firstAchievement = Box.At(Anchor.TopLeft, 0, 0, BoxWidth, BoxHeight);
        // Shares ListTop with the scrolled list so that both start level, but belongs to the card
        // and therefore doesn't scroll.
        var firstEnding = Box.At(Anchor.TopRight, -Margin, ListTop, BoxWidth, BoxHeight);
        // The cell comes from trophy.Id, not from the place in the loop. Reordering Trophies moves
        // nothing, while changing an Id moves its box.
        foreach (var trophy in LogrosController.Trophies)
        {
            if (trophy.IsEnding) AddBox(card, trophy, firstEnding.Cell(trophy.Id, columns: 1, Gap));
            else AddBox(list, trophy, firstAchievement.Cell(trophy.Id, columns: 2, Gap));
        }

        card.AddButton(Box.At(Anchor.BottomRight, -Margin, -94, BoxWidth, 52), Text("codigos"), stats.IrCodigos, 23, "Codes");
        var back = card.AddButton(Box.At(Anchor.BottomRight, -Margin, -30, BoxWidth, 52), Text("volver"), stats.regresarMenu, 23, "Back");
        screen.Entity.Add(new FirstSelectScaled { FirstButton = back });

        clues.AddVeil(0.7f);
        var sheet = clues.AddCard(Box.Centred(760, 500));
        sheet.ArrivesSoftly();
        sheet.AddHeading(Box.Row(24, 54, 40, 40), Text("codigos"));
        sheet.AddText(Box.Inset(40, 106, 40, 100), Text("pistas"), align: TextAlign.Left).Sink = 0;
        var close = sheet.AddButton(Box.At(Anchor.Bottom, 0, -30, 260, 52), Text("volver"), stats.CerrarCodigos, 23, "Back");
        clues.Entity.Add(new FirstSelectScaled { FirstButton = close });
        return screen;

        Func<string> Text(string field) => () => game.lang.Text(nameof(EstadisticasScript), field);
    }

    static void AddFigure(Lineup figures, Texture icon, Func<string> text)
    {
        // Four tiles and three gaps fill the card between its margins: 4 * 278.5 + 3 * 10 = 1144 =
        // 1216 - 2 * 36. Another figure needs narrower tiles.
        var tile = figures.Add(new Panel { Box = Box.Centred(278.5f, 76), Colour = Theme.Ink.WithAlpha(0.06f), Radius = Theme.Radius });
        tile.AddIcon(Box.At(Anchor.Left, 16, 0, 36, 36), icon, Theme.Accent);
        tile.AddText(Box.Inset(66, 4, 12, 4), text, 18, TextAlign.Left).Leading = 1.22f;
    }

    static void AddBox(Widget parent, Trophy trophy, Box box)
    {
        var back = parent.Add(new Panel { Box = box, Radius = Theme.Radius }, "Cajita");
        var entry = back.Entity.Add(new CajitaLogroScript { Trophy = trophy });
        var picture = back.AddIcon(Box.At(Anchor.Left, 8, 0, 76, 76), null);
        var title = back.AddText(Box.Row(9, 28, 96, 10), () => entry.Titulo, 18, TextAlign.Left);
        var description = back.AddText(Box.Row(38, 46, 96, 10), () => entry.Descripcion, 15, TextAlign.Left);
        (title.Bold, title.Leading, description.Sink, description.Colour) = (true, 1.1f, 0, Theme.Muted);
        // Chosen again at each drawing, so a trophy unlocked after the page was built changes its
        // picture and colours without a rebuild.
        back.Drawing += () => (picture.Texture, back.Colour, back.Border, title.Colour) = entry.Unlocked
            ? (TrophyPictures.Of(trophy), Colour.Hex(0x352B42), Theme.Accent.WithAlpha(0.4f), Theme.Ink)
            : (TrophyPictures.Locked, Theme.Ink.WithAlpha(0.045f), Colour.Clear, Theme.Muted);
    }
}
