/*
 * Builds the menu's information card, with credits on the left half and notes and links on the
 * right, and returns it switched off. Wording is passed as functions that ask game.lang at each
 * reading, so a change of language shows without rebuilding.
 */
namespace Brellwick.World.Screens.Menu;

/// <summary>The credits beside the developer's notes.</summary>
public static class InformationScreen
{
    const float Margin = 44;

    public static Widget Build(Canvas canvas, Services game, IEnumerable<AbrirURL> links)
    {
        var screen = canvas.Add(new Group(), "Information", active: false);
        // Made before the card because the back button takes its regresarMenu as handler.
        var information = screen.Entity.Add(new InformacionScript());
        var card = screen.AddCard(Box.Centred(1120, 590));
        card.ArrivesSoftly();
        var (left, right) = (card.Add(new Group { Box = Box.Across(0, 0.5f) }), card.Add(new Group { Box = Box.Across(0.5f, 1) }));

        left.AddHeading(Box.Row(28, 50, Margin, Margin), Text("creditos"), size: 28);
        var credits = left.AddText(Box.Row(100, 370, Margin, 20), () => InformacionScript.Credits, 19, TextAlign.Left);
        (credits.Sink, credits.Leading) = (0, 1.85f);

        right.AddHeading(Box.Row(28, 50, Margin, Margin), Text("notasTitulo"), size: 28);
        // These are functions, not strings; they are called inside the label's own source below.
        var (made, warning) = (Text("hechoConCodigo"), Text("notas"));
        right.AddText(Box.Row(104, 190, Margin, Margin), () => $"{made()}<br><br>{warning()}", 19, TextAlign.Left).Sink = 0;

        // Links without a Page are dropped before numbering, so the rest close up at a pitch of
        // 52. When none is left, the logo fills the space.
        var open = links.Where(link => link.Page is not null).ToArray();
        if (open.Length == 0) right.AddIcon(Box.Row(300, 180, Margin, Margin), Logo.Picture);
        else right.AddText(Box.Row(296, 32, Margin, Margin), Text("seguir"), align: TextAlign.Left).Bold = true;
        foreach (var (index, link) in open.Index())
        {
            right.AddLinkButton(Box.At(Anchor.TopLeft, Margin, 336 + index * 52, 130, 44), link);
            right.AddText(Box.Row(336 + index * 52, 44, Margin + 144, Margin), Text(link.Caption), 15, TextAlign.Left);
        }

        var back = card.AddButton(Box.At(Anchor.Bottom, 0, -32, 280, 54), Text("volver"), information.regresarMenu, 23, "Back");
        // Names the back button as the one to select first.
        screen.Entity.Add(new FirstSelectScaled { FirstButton = back });
        return screen;

        Func<string> Text(string field) => () => game.lang.Text(nameof(InformacionScript), field);
    }
}
