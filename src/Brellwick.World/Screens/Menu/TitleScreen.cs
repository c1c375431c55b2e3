/*
 * Builds the layers that belong to the title and to the menu signs, each an inactive group. Build
 * returns its three groups so that the caller can show them separately. AddMenuTrimmings returns
 * nothing: it ties its group to the first entry of game.menu.Botones through a Companion, which
 * switches the group on and off with those signs. Texts are looked up under MainMenuScript
 * whenever their function is called.
 */
namespace Brellwick.World.Screens.Menu;

/// <summary>What lies over the street on the title and beside the signs: the logo, the small print, and links if there are any.</summary>
static class TitleScreen
{
    public static (Widget Logo, Widget SmallPrint, Widget Invitation) Build(Canvas canvas, Services game)
    {
        var logo = canvas.Add(new Group(), "Logo", active: false);
        logo.Add(new Panel { Box = Box.At(Anchor.Centre, 0, -70, 1000, 380), Colour = Theme.Night.WithAlpha(0.45f), Softness = 380 });
        var name = logo.AddIcon(Box.At(Anchor.Centre, 0, -70, 880, 440), Logo.Picture);
        // Ties the size to the group's fade: the picture grows from 0.96 towards full size as
        // logo.Alpha rises, so no separate animation has to be kept in step.
        name.Drawing += () => name.Scale = float.Lerp(0.96f, 1, Easing.Out(logo.Alpha));

        var smallPrint = canvas.Add(new Group(), "SmallPrint", active: false);
        smallPrint.Add(new Panel { Box = Box.Footer(0, 220), Colour = Theme.Night.WithAlpha(0), Shade = Theme.Night.WithAlpha(0.9f) });
        smallPrint.AddText(Box.Footer(18, 46, 200, 200), () => Text(game, "aviso"), Theme.SmallSize).Colour = Theme.Muted;
        var version = smallPrint.AddText(Box.At(Anchor.BottomRight, -26, -18, 170, 46), size: Theme.SmallSize, align: TextAlign.Right);
        (version.Text, version.Colour) = ($"Version {Release.Version}", Theme.Muted);

        var invitation = canvas.Add(new Group(), "Invitation", active: false);
        invitation.ArrivesSoftly();
        var words = invitation.AddText(Box.Footer(130, 50),
            () => Text(game, game.input.usandoMando ? "pulsaBoton" : game.input.usandoTactil ? "tocaPantalla" : "pulsaTecla"), 26);
        (words.Shadowed, words.Tracking) = (true, 0.08f);
        // Swings between 0.6 and 1 around 0.8. At 2.6 radians per second a full swing takes about
        // 2.4 seconds.
        words.Drawing += () => words.Alpha = 0.8f + 0.2f * (float)Math.Sin(canvas.Scene.Time.RealNow * 2.6);
        return (logo, smallPrint, invitation);
    }

    /// <summary>These come and go with the signs' buttons.</summary>
    public static void AddMenuTrimmings(Canvas canvas, Services game, AbrirURL[] links)
    {
        // Needs game.menu and its first Botones entry to exist already, so call this only after
        // the menu has been built.
        var signs = game.menu.Botones[0];
        var trimmings = canvas.Add(new Group(), "Trimmings", active: false);
        signs.Entity.Add(new Companion(trimmings.Entity));
        trimmings.ArrivesSoftly();
        trimmings.Add(new Panel { Box = Box.At(Anchor.BottomRight, 140, 140, 620, 340), Colour = Theme.Night, Softness = 330 });
        trimmings.AddIcon(Box.At(Anchor.BottomRight, -24, -14, 360, 180), Logo.Picture);

        var open = links.Where(link => link.Page is not null).ToArray();
        // Links without a page were dropped above. With none left, the backdrop and logo stay but
        // the heading and the row are not made.
        if (open.Length == 0) return;
        trimmings.AddText(Box.At(Anchor.TopRight, -26, 20, 480, 40), () => Text(game, "seguir")).Shadowed = true;
        var row = trimmings.Add(new Lineup { Box = Box.At(Anchor.TopRight, -26, 66, 480, 44), Gap = 12 });
        foreach (var link in open) row.AddLinkButton(Box.Centred(150, 44), link);
    }

    /// <summary>
    /// The caller must pass a link whose Page is not null, as AddMenuTrimmings does by filtering
    /// first; the click hands it straight to OpenLink.
    /// </summary>
    public static Button AddLinkButton(this Widget parent, Box box, AbrirURL link) =>
        parent.AddButton(box, () => link.Name, () => parent.Scene.Platform.Window.OpenLink(link.Page!), size: 18);

    static string Text(Services game, string field) => game.lang.Text(nameof(MainMenuScript), field);

    /// <summary>
    /// Copies its own entity's enabling and disabling to another entity, which need not be its
    /// child.
    /// </summary>
    sealed class Companion(Entity other) : Component
    {
        protected override void OnEnable() => other.Active = true;

        protected override void OnDisable() => other.Active = false;
    }
}
