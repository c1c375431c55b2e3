/*
 * Builds the achievement card, transparent at first, and gives LogrosController the motion and
 * sound that announce one. The motion drives the card's alpha, offset and picture scale, while
 * picture and texts look up the controller's Latest trophy when they are drawn. A new trophy
 * therefore needs no rebuilding.
 */
namespace Brellwick.World.Screens;

/// <summary>The card that slides in at the left for a new achievement or ending.</summary>
static class TrophyPopup
{
    public static void Build(Entity parent)
    {
        var lang = parent.Scene.The<LangController>();
        var canvas = parent.AddCanvas("Achievements", ScreenOrder.Notice);
        var card = canvas.AddCard(Box.At(Anchor.TopLeft, 26, 172, 460, 116));
        (card.Alpha, card.Border) = (0, Theme.Accent.WithAlpha(0.7f));
        var picture = card.AddIcon(Box.At(Anchor.Left, 14, 0, 88, 88), null);

        var motion = new Motion(card) { RealTime = true }.With("NuevoLogro", 6.5f, t =>
        {
            card.Alpha = Easing.InAndAway(t, 0.08f, 0.08f);
            // The offset comes from the alpha: 140 to the left at 0, in place at 1, so the card
            // leaves the way it came.
            card.Offset = new(-140 * (1 - card.Alpha), 0);
            picture.Scale = Easing.Overshoot(t * 9);
        });
        var logros = canvas.Entity.Add(
            new LogrosController { anim = motion, sonido = canvas.Entity.AddFlatSound(Sfx.Achievement, ignoresPause: true) });
        picture.Drawing += () => picture.Texture = TrophyPictures.Of(logros.Latest!.Value);

        var heading = card.AddText(Box.Row(10, 22, 118, 16), Text(trophy => trophy.Heading), 15, TextAlign.Left);
        (heading.Colour, heading.Bold, heading.Tracking) = (Theme.Accent, true, 0.04f);
        card.AddText(Box.Row(31, 31, 118, 16), Text(trophy => trophy.Title), 22, TextAlign.Left).Bold = true;
        var description = card.AddText(Box.Row(63, 44, 118, 16), Text(trophy => trophy.Description), Theme.SmallSize, TextAlign.Left);
        (description.Colour, description.Sink) = (Theme.Muted, 0);

        // With no trophy yet the text is empty; otherwise key picks which of its texts lang looks
        // up.
        Func<string> Text(Func<Trophy, TextKey> key) => () => logros.Latest is { } trophy ? lang.Text(key(trophy)) : "";
    }
}
