/*
 * Builds the touch canvas once, under the given parent, and hands its pieces to two components.
 * Build lays out the stick, the keys and the dance arrows for TouchControlsScript, and the
 * pointing fingers for ControlHints. The Box fields place the controls, and AddHints reuses
 * several of them, so moving a key moves its finger too. The areas, arrow group and hint overlay
 * start inactive, while handlers attached to Drawing keep knob, key and finger up to date from
 * live state.
 */
namespace Brellwick.World.Screens;

/// <summary>The on-screen controls, and the first evening's hints that point at them.</summary>
static class TouchScreen
{
    /// <summary>
    /// StickSize is also the corner radius AddDisc gives the key discs, so a new stick size reaches
    /// them as well.
    /// </summary>
    const float StickSize = 220, StickTravel = 62;

    static readonly Box Stick = Box.At(Anchor.BottomLeft, 40, -40, StickSize, StickSize);
    static readonly Box Use = Box.At(Anchor.BottomRight, -150, -130, 112, 112);
    static readonly Box Sprint = Box.At(Anchor.BottomRight, -36, -150, 84, 84), Jump = Box.At(Anchor.BottomRight, -70, -40, 84, 84);
    static readonly Box Drop = Box.At(Anchor.BottomRight, -200, -36, 68, 68);
    static readonly Box Previous = Box.At(Anchor.Left, 20, 50, 68, 68), Next = Box.At(Anchor.Right, -20, 50, 68, 68);
    static readonly Box Pause = Box.At(Anchor.TopRight, -196, 20, 56, 56), Extra = Box.At(Anchor.TopLeft, 268, 20, 56, 56);

    public static void Build(Entity parent)
    {
        var canvas = parent.AddCanvas("TouchControls", ScreenOrder.Touch);
        var look = canvas.Add(new TouchArea(), "CamZone", active: false);
        look.Entity.Add(new OnScreenCamRotator());
        // In each line the name on the left is the script's member and the same name inside the
        // call is the Box field above.
        canvas.Entity.Add(new TouchControlsScript
        {
            CamZone = look,
            Move = AddStick(canvas),
            Interact = canvas.AddKey(Use, PlayerIcons.Hand, PadButton.East),
            Sprint = canvas.AddKey(Sprint, PlayerIcons.Sprint, PadButton.South, latches: true),
            Jump = canvas.AddKey(Jump, PlayerIcons.Jump, PadButton.West),
            Drop = canvas.AddKey(Drop, PlayerIcons.Drop, PadButton.North),
            Pause = canvas.AddKey(Pause, PlayerIcons.Pause, PadButton.Start),
            Extra = canvas.AddKey(Extra, PlayerIcons.Question, PadButton.Select),
            Next = canvas.AddKey(Next, HudIcons.Next, PadButton.RightShoulder),
            Previous = canvas.AddKey(Previous, HudIcons.Previous, PadButton.LeftShoulder),
            secondaryArrows = AddDanceArrows(canvas),
        });
        AddHints(canvas);
    }

    static TouchArea AddStick(Canvas canvas)
    {
        var area = canvas.Add(new TouchArea { Box = Stick }, "Move", active: false);
        var stick = area.Entity.Add(new OnScreenStick { Travel = StickTravel });
        AddDisc(area, Box.Inset(24));
        var knob = area.Add(new Panel { Box = Box.Centred(76, 76), Radius = 38 }, "Knob");
        // The knob shows the tilt that the stick reports: with a travel of 62, a tilt of 0.5 draws
        // it 31 off centre. The same constant goes to the stick itself, so that the two stay in
        // step.
        knob.Drawing += () => (knob.Offset, knob.Colour) =
            (stick.Tilt * StickTravel, area.IsPressed ? Theme.Accent : Theme.Ink.WithAlpha(0.5f));
        return area;
    }

    static TouchArea AddKey(this Widget parent, Box box, Texture icon, PadButton button, bool latches = false, float angle = 0)
    {
        var area = parent.Add(new TouchArea { Box = box }, button.ToString(), active: false);
        var key = area.Entity.Add(new PersistentOnScreenButton { Button = button, persistent = latches });
        // The icon is inset by a quarter of the key's width on each side: a key 112 wide has 28
        // all round and an icon of 56.
        var (disc, face) = (AddDisc(area, Box.Fill), area.AddIcon(Box.Inset((box.Max.X - box.Min.X) / 4), icon));
        // Read before the handler below first overwrites disc.Colour; read inside it, the resting
        // colour could be the accent left by a press.
        var resting = disc.Colour;
        face.Angle = angle;
        area.Drawing += () => (disc.Colour, face.Tint) = key.isActive ? (Theme.Accent, Theme.OnAccent) : (resting, Theme.Ink);
        return area;
    }

    static Panel AddDisc(Widget parent, Box box) => parent.Add(new Panel
    {
        Box = box,
        Colour = Theme.Night.WithAlpha(0.45f),
        Radius = StickSize,
        Border = Theme.Ink.WithAlpha(0.4f),
        BorderWidth = 2,
    });

    // Two for each thumb.
    static Group AddDanceArrows(Canvas canvas)
    {
        const float Size = 116;
        var arrows = canvas.Add(new Group(), "DanceArrows", active: false);
        // AddKey returns inactive areas, so each arrow is switched on here and the group alone
        // decides whether they show. One icon serves all four, turned by 180, 90, -90 and 0.
        arrows.AddKey(Box.At(Anchor.BottomLeft, 36, -130, Size, Size), HudIcons.Next, PadButton.Left, angle: 180).Active = true;
        arrows.AddKey(Box.At(Anchor.BottomLeft, 156, -40, Size, Size), HudIcons.Next, PadButton.Down, angle: 90).Active = true;
        arrows.AddKey(Box.At(Anchor.BottomRight, -156, -40, Size, Size), HudIcons.Next, PadButton.Up, angle: -90).Active = true;
        arrows.AddKey(Box.At(Anchor.BottomRight, -36, -130, Size, Size), HudIcons.Next, PadButton.Right).Active = true;
        return arrows;
    }

    static void AddHints(Canvas canvas)
    {
        var overlay = canvas.Add(new Group(), "Hints", active: false);
        // Fingers come out in this order, so index 0 points at the stick and 5 at Extra. The
        // second mark is a bare point right of the centre, with no key of this canvas behind it.
        Box[] marks = [Stick, Box.At(Anchor.Centre, 260, 20, 0, 0), Use, Sprint, Next, Extra];
        canvas.Entity.Add(new ControlHints
        {
            Overlay = overlay,
            Label = overlay.AddCaption(Box.At(Anchor.Centre, 0, -120, 680, 120), size: 23),
            Fingers = [.. marks.Select(mark => AddFinger(overlay, mark))],
        });
    }

    static Widget AddFinger(Widget overlay, Box mark)
    {
        var holder = overlay.Add(new Group { Box = mark }, "Finger", active: false);
        var finger = holder.AddIcon(Box.At(Anchor.Centre, 9, 42, 76, 76), PlayerIcons.Pointing, Theme.Accent);
        // The finger bobs between 0 and 16, once in about 1.26 seconds (2π / 5), by the real
        // clock.
        finger.Drawing += () => finger.Offset = new(0, 8 + 8 * (float)Math.Sin(overlay.Scene.Time.RealNow * 5));
        return holder;
    }
}
