/*
 * Builds a canvas with two displays, each fed by a script on the canvas entity: a score line whose
 * plate fits its text, and a burst that pops up in the colour, size and tilt of the grade. Both
 * start switched off.
 */
namespace Brellwick.World.Screens;

/// <summary>The score line and the hit popup that the club and the fair share.</summary>
static class ScoreScreen
{
    const float SizeStep = 0.1f;

    /// <summary>
    /// The larger star is white so that the grade's tint colours it as a rim round the dark one.
    /// </summary>
    static readonly Texture Burst = Artwork.Picture(130, 80, 3, art => art
        .Fill(Star(64, 39), Colour.White)
        .Fill(Star(60, 36), Theme.Night));

    public static Colour ColourOf(Grade grade) => grade switch
    {
        Grade.Fallo => Theme.Bad,
        Grade.Regular => 0x7FD4F0,
        Grade.Bien => Theme.Good,
        _ => 0xFFD23F,
    };

    public static void Build(Entity parent)
    {
        var canvas = parent.AddCanvas("Score", ScreenOrder.Hud);
        AddScoreLine(canvas);
        AddPopup(canvas);
    }

    static void AddScoreLine(Canvas canvas)
    {
        var display = canvas.Add(new Group { Box = Box.At(Anchor.TopLeft, 26, 132, 340, 0) }, "ScoreLine", active: false);
        var score = canvas.Entity.Add(new PuntuacionScript { Display = display });
        var plate = display.AddPlate(Box.Fill);
        var line = display.AddText(Box.Row(9, 84, 16, 16), () => score.Line, align: TextAlign.Right);
        (line.Bold, line.Sink) = (true, 0);
        var bar = plate.AddBar(Box.Footer(12, 8, 16, 16), () => score.Share ?? 0);
        plate.Drawing += () =>
        {
            // 18 is 9 above and below the text. With a share, 36 also holds the bar, 8 high and 12
            // from the foot, with 7 between.
            plate.Box = Box.Row(0, line.Layout.Extent.Y + (score.Share is null ? 18 : 36));
            (bar.Parent!.Alpha, bar.Colour) = (score.Share is null ? 0 : 1, score.Share > 1 ? Theme.Good : Theme.Accent);
        };
    }

    static void AddPopup(Canvas canvas)
    {
        var splash = canvas.Add(new Image { Box = Box.At(Anchor.Right, -70, -30, 247, 152), Texture = Burst }, "Popup", active: false);
        var motion = new Motion(splash);
        var popup = canvas.Entity.Add(new PuntosPopupScript { Splash = splash, anim = motion });
        var caption = splash.AddText(Box.Row(34, 40, 48, 48), () => popup.Caption, 19);
        var number = splash.AddText(Box.Row(68, 50, 48, 48), () => $"{popup.puntuacionActual}", 36);
        (caption.Bold, caption.Leading, number.Bold) = (true, 1, true);
        motion.With(PuntosPopupScript.Pop, 0.25f, t =>
        {
            // Each grade above Regular adds 0.1 to the size and each below takes it away, so the
            // order of Grade matters.
            splash.Scale = (1 + SizeStep * (popup.Grade - Grade.Regular)) * float.Lerp(0.7f, 1, Easing.Overshoot(t));
            splash.Angle = popup.Grade == Grade.Fallo ? 6 : -6;
            splash.Tint = number.Colour = ColourOf(popup.Grade);
        });
    }

    static string Star(float across, float down) => "M" + string.Join('L', Enumerable.Range(0, 28).Select(i =>
    {
        // Odd points are the notches, and the tips alternate between 1 and 0.93 to look uneven.
        var reach = i % 2 == 1 ? 0.78f : i % 4 == 0 ? 1 : 0.93f;
        // The invariant format keeps a decimal point in the path whatever the user's language.
        return FormattableString.Invariant($"{65 + across * reach * float.CosPi(i / 14f)} {40 + down * reach * float.SinPi(i / 14f)}");
    })) + "z";
}
