/*
 * Builds the widgets of the dance game and hands them to the scripts that run it. AddPanel lays
 * out the lane, the hit ring and the hint, then gives RhythmPanel the ring's motions and a
 * function that makes an arrow whenever it is called. AddCredit builds the popup that names the
 * track. Both popup and panel start inactive, and what changes from frame to frame is worked out
 * in their Drawing handlers, partly from the shared Pulse.
 */
namespace Brellwick.World.Leisure.Dancing;

/// <summary>The lane that the arrows slide along, and the track's credit.</summary>
static class DanceScreen
{
    /// <summary>
    /// The lane's left edge stands for StartArrow and its right edge for EndArrow, with the centre
    /// of the hit ring at 0 between them. StartArrow is therefore negative, and -StartArrow is the
    /// ring's distance from the left edge.
    /// </summary>
    const float LaneHeight = 92, ArrowSize = 66, RingSize = 84, LaneWidth = RhythmPanel.EndArrow - RhythmPanel.StartArrow;
    const float HintSeconds = 12;

    /// <summary>Small enough to fit between the thumbs' buttons.</summary>
    const float TouchScale = 0.7f;

    const string ArrowOutline = "M3 9h8V3l11 9l-11 9v-6H3z";

    /// <summary>
    /// The wide dark line goes down first and the white covers its middle, leaving a dark rim of
    /// (3.4 - 1.2) / 2 = 1.1 units.
    /// </summary>
    static readonly Texture Arrow = Artwork.Picture(24, 24, 8, art => art
        .Line(ArrowOutline, Theme.Night, 3.4f).Line(ArrowOutline, Colour.White, 1.2f).Fill(ArrowOutline, Colour.White));

    static readonly Texture Note =
        Artwork.Symbol(Artwork.Ellipse(6, 18, 3.5f, 3) + Artwork.Ellipse(17, 16, 3.5f, 3), "M8.5 18V6l11 -2v12M8.5 9l11 -2");

    public static RhythmPanel AddPanel(Canvas canvas, Pulse pulse)
    {
        var panel = canvas.Add(new Group { Box = Box.At(Anchor.Bottom, 0, -26, LaneWidth, LaneHeight) }, "RhythmParent", active: false);
        var lane = panel.AddPlate(Box.Fill, LaneHeight / 2);
        (lane.Colour, lane.BorderWidth) = (Theme.Night.WithAlpha(0.9f), 2);
        lane.Add(new Panel
        {
            Box = Box.At(Anchor.Left, 30, 0, -RhythmPanel.StartArrow - 30 - RingSize / 2, 3),
            Colour = ClubArt.Cyan.WithAlpha(0),
            Shade = ClubArt.Cyan.WithAlpha(0.6f),
            ShadesAcross = true,
        });
        var hitPoint = panel.Add(new Group { Box = Box.At(Anchor.Left, -RhythmPanel.StartArrow - RingSize / 2, 0, RingSize, RingSize) });
        var flashes = AddRing(hitPoint, pulse);

        var hint = panel.AddCaption(Box.At(Anchor.Top, 0, -76, 760, 56), size: 19, sink: 1);
        var game = canvas.Scene.The<Services>();
        hint.Source = () => game.lang.Text(nameof(RhythmPanel), "hint");
        panel.Drawing += () =>
        {
            panel.Scale = game.input.usandoTactil ? TouchScale : 1;
            lane.Border = ClubArt.Magenta.WithAlpha(0.35f + 0.5f * pulse.Thump);
            // The hint is opaque until tiempoMusica reaches 11, at half strength at 11.5 and gone
            // from 12 on.
            hint.Parent!.Alpha = Maths.Clamp01(HintSeconds - game.club.tiempoMusica);
        };
        return panel.Entity.Add(new RhythmPanel { RhythmAnim = flashes, NewArrow = () => AddArrow(hitPoint) });
    }

    public static CreditosMusicaScript AddCredit(Canvas canvas)
    {
        var popup = canvas.Add(new Group { Box = Box.At(Anchor.Top, 0, 26, 560, 44) }, "Credit", active: false);
        var plate = popup.AddPlate(Box.Fill, radius: 22);
        plate.AddIcon(Box.At(Anchor.Left, 14, 0, 24, 24), Note, Theme.Accent);
        var text = popup.AddText(Box.Inset(50, 0, 20, 0), size: 19);
        // The plate is fitted to the text as measured: 70 is the text's insets, 50 for the icon's
        // side and 20 for the other, so an extent of 200 gives a plate 270 wide.
        plate.Drawing += () => plate.Box = Box.Centred(text.Layout.Extent.X + 70, 44);
        return canvas.Entity.Add(new CreditosMusicaScript { Popup = popup, Texto = text });
    }

    static Motion AddRing(Widget hitPoint, Pulse pulse)
    {
        var glow = hitPoint.Add(new Panel { Radius = RingSize, Softness = 26, Alpha = 0 }, "Glow");
        var ring = hitPoint.Add(new Panel { Colour = Theme.Ink.WithAlpha(0.1f), Radius = RingSize, Border = Theme.Ink }, "Ring");
        var ripple = hitPoint.Add(new Panel { Colour = Colour.Clear, Radius = RingSize, BorderWidth = 4, Alpha = 0 }, "Ripple");
        ring.Drawing += () => ring.BorderWidth = 3 + 3 * pulse.Thump;

        var motion = new Motion(hitPoint);
        foreach (var grade in Enum.GetValues<Grade>())
        {
            // Each state sets the same properties, Offset included, so one grade cutting into
            // another leaves no ring pushed aside. At t = 1 glow and ripple are invisible and the
            // ring is back in its ink colour and place. The grade's number sets how far the ripple
            // spreads: 2 ends at a scale of 1.7.
            motion.With(RhythmPanel.CircleState(grade), 0.4f, t =>
            {
                glow.Colour = ripple.Border = ScoreScreen.ColourOf(grade);
                (glow.Alpha, ripple.Alpha, ripple.Scale) = (0.9f * (1 - t), 1 - t, 1 + 0.35f * (int)grade * Easing.Out(t));
                ring.Border = Colour.Lerp(glow.Colour, Theme.Ink, t * t);
                ring.Offset = new(grade == Grade.Fallo ? MathF.Sin(t * 25) * 6 * (1 - t) : 0, 0);
            });
        }

        return motion;
    }

    static ClubArrowScript AddArrow(Widget hitPoint)
    {
        var image = hitPoint.AddIcon(Box.Centred(ArrowSize, ArrowSize), Arrow);
        var arrow = image.Entity.Add(new ClubArrowScript { rect = image });
        // Arrows fade in between 20 and 80 units past the lane's start. Only the alpha is
        // replaced, so the tint's colour is kept.
        image.Drawing += () => image.Tint = image.Tint.WithAlpha(Maths.Share(20, 80, arrow.X - RhythmPanel.StartArrow));
        return arrow;
    }
}
