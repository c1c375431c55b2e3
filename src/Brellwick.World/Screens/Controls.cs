/*
 * Builds ready-dressed controls as extension methods on a widget. The word and icon buttons take
 * their face from AddButtonFace and their response from BotonAnimacion, while slider, toggle and
 * drop-down first pass through AddSetting, which adds the row's glow and caption. The moving parts
 * are recomputed in Drawing callbacks from the control's own Highlight, Share or On, so a caller
 * changes the control and the picture follows at the next draw.
 */
namespace Brellwick.World.Screens;

/// <summary>Buttons, sliders, toggles and lists in the <see cref="Theme"/>.</summary>
public static class Controls
{
    const float RowPadding = 16;

    /// <summary>The face of a button that is mostly a picture: its rim lights, and the picture keeps its own colours.</summary>
    public static Panel AddTileFace(this Button tile)
    {
        var face = tile.Add(new Panel { Radius = Theme.Radius }, "Face");
        // With full highlight the tile stands at 1.04 and drops to 1.01 while pressed; the rim
        // goes from 1 to 3 wide. At zero highlight the scale is 1 even when pressed.
        tile.Drawing += () =>
        {
            var lit = tile.Highlight;
            (tile.Scale, face.BorderWidth) = (1 + lit * (tile.IsPressed ? 0.01f : 0.04f), 1 + lit * 2);
            (face.Colour, face.Shade) = (Colour.Lerp(0x322A40, 0x5C4433, lit), Colour.Lerp(0x221C2D, 0x33261F, lit));
            face.Border = Colour.Lerp(Theme.Hairline, Theme.Accent, lit);
        };
        return face;
    }

    extension(Widget parent)
    {
        public Button AddButton(Box box, Func<string> text, Action? clicked = null, float size = Theme.BodySize, string? name = null)
        {
            var button = parent.Add(new Button { Box = box, Clicked = clicked }, name);
            var face = button.AddButtonFace(Theme.Radius);
            var label = button.AddText(Box.Inset(RowPadding, 5), text, size);
            label.Leading = 1.22f;
            // Must come after the button and its face exist: BotonAnimacion fetches the Button
            // from this entity when added and remembers the face's colours of that moment as the
            // resting ones.
            button.Entity.Add(new BotonAnimacion { imagen = face, texto = colour => label.Colour = colour });
            return button;
        }

        /// <summary>A round button with a picture in place of words.</summary>
        public Button AddIconButton(Box box, Texture icon, Action clicked, string? name = null)
        {
            var button = parent.Add(new Button { Box = box, Clicked = clicked }, name);
            var face = button.AddButtonFace(radius: 100);
            var image = button.AddIcon(Box.Inset(12), icon);
            button.Entity.Add(new BotonAnimacion { imagen = face, texto = colour => image.Tint = colour, Swell = 1.4f });
            return button;
        }

        public Slider AddSlider(Box box, Func<string> caption, float max = 1)
        {
            // The room of 250 covers the parts at the right end: the figure takes 16 to 56 from
            // the edge and the track 70 to 240, which leaves 10 before the caption's margin.
            var slider = parent.AddSetting(new Slider { Box = box, Max = max }, caption, room: 250);
            var track = slider.Track = slider.Add(new Group { Box = Box.At(Anchor.Right, -70, 0, 170, 6) }, "Track");
            track.AddBar(Box.Fill, () => slider.Share);
            var knob = track.Add(new Panel { Colour = Theme.Ink, Radius = 10 }, "Knob");
            knob.Drawing += () =>
            {
                // Both anchors sit on the same point of the track, so the knob keeps its size of
                // 18 by 18 and only its centre moves: a share of 0.5 puts it 85 along the 170
                // track.
                var at = new Vector2(slider.Share, 0.5f);
                (knob.Box, knob.Scale) = (new(at, at, new(-9), new(9)), 1 + slider.Highlight * 0.25f);
            };
            // Prints the share of the range and not the value, so half way reads 50 whatever max
            // is.
            var figure = slider.AddText(Box.At(Anchor.Right, -RowPadding, 0, 40, 30), () => $"{slider.Share * 100:0}", 18, TextAlign.Right);
            figure.Colour = Theme.Muted;
            return slider;
        }

        public Toggle AddToggle(Box box, Func<string> caption)
        {
            var toggle = parent.AddSetting(new Toggle { Box = box }, caption, room: 70);
            var groove = toggle.Add(new Panel { Box = Box.At(Anchor.Right, -RowPadding, 0, 52, 28), Radius = 14 });
            var knob = groove.Add(new Panel { Box = Box.At(Anchor.Left, 4, 0, 20, 20), Radius = 10 }, "Knob");
            // One Glide per toggle, held by the closure below, since it carries the movement from
            // one draw to the next.
            var slide = new Glide(0.18f);
            groove.Drawing += () =>
            {
                // Runs on real time, not game time. The knob starts 4 from the left and travels
                // 24, so it ends 4 short of the right edge: 4 + 24 + 20 = 48 of 52.
                var on = slide.Follow(toggle.On ? 1 : 0, toggle.Scene.Time.RealNow);
                groove.Colour = Colour.Lerp(Theme.Ink.WithAlpha(0.16f), Theme.Accent, on);
                (knob.Offset, knob.Colour) = (new(24 * on, 0), Colour.Lerp(Theme.Muted, Theme.OnAccent, on));
            };
            return toggle;
        }

        public DropDown AddDropDown(Box box, Func<string> caption, IReadOnlyList<string> entries)
        {
            const float Width = 200, EntryHeight = 42, Margin = 8;
            var drop = parent.AddSetting(new DropDown { Box = box }, caption, room: Width + 10);
            var field = drop.Add(
                new Panel { Box = Box.At(Anchor.Right, -RowPadding, 0, Width, 38), Colour = Theme.Ink.WithAlpha(0.1f), Radius = 8 });
            // The entry is looked up at each reading, so drop.Index must stay a valid index into
            // entries, and entries must not be empty.
            field.AddText(Box.Inset(14, 0, 36, 0), () => entries[drop.Index], 19, TextAlign.Left);
            field.AddIcon(Box.At(Anchor.Right, -10, 0, 20, 20), HudIcons.Next, Theme.Accent).Angle = 90;

            // Sized once from the count at this moment. Entries are 38 high at a pitch of 42, and
            // the 4 taken off is the gap after the last: three give 138, with the last button
            // ending at 130 and the margin of 8 below it.
            var list = drop.List.AddCard(Box.At(Anchor.TopRight, -RowPadding, 54, Width, entries.Count * EntryHeight + 2 * Margin - 4));
            (list.Colour, list.Shade, list.Radius) = (0x282134, null, Theme.Radius);
            list.ArrivesSoftly(rise: -8);
            // Buttons are handed over in the order of entries, because the field above turns
            // drop.Index back into words through that same list.
            foreach (var (index, entry) in entries.Index())
                drop.AddEntry(
                    list.AddButton(Box.Row(Margin + index * EntryHeight, EntryHeight - 4, Margin, Margin), () => entry, size: 19));
            return drop;
        }

        /// <summary>A scrolling window with a thumb beside it that lights while it has the focus.</summary>
        public ScrollView AddScrollView(Box box, float contentHeight)
        {
            var holder = parent.Add(new Group { Box = box }, "Scrolling");
            var view = holder.Add(new ScrollView { Box = Box.Inset(0, 0, 18, 0), ContentHeight = contentHeight });
            // A strip 6 wide along the right edge; the view stops 18 short of it, which leaves 12
            // between them.
            var groove = holder.Add(new Panel { Box = Box.Across(1, 1) with { Min = new(-6, 0) }, Colour = Theme.Hairline, Radius = 3 });
            var thumb = groove.Add(new Panel { Radius = 3 }, "Thumb");
            groove.Drawing += () =>
            {
                // The thumb's length is the visible part of the content, capped at 1 when
                // everything fits. A window of 300 over content of 900 gives a third; at a Share
                // of 0.5 the thumb runs from one third to two thirds.
                var seen = MathF.Min(1, view.Area.Height / view.ContentHeight);
                var top = (1 - seen) * view.Share;
                (thumb.Box, thumb.Colour) = (Box.Down(top, top + seen), Colour.Lerp(Theme.Muted, Theme.Accent, view.Highlight));
            };
            // Returns the inner view and not the holder, so that what the caller adds scrolls and
            // the groove stays put.
            return view;
        }

        Panel AddButtonFace(float radius) => parent.Add(
            new Panel { Colour = Colour.Hex(0x2A2336).WithAlpha(0.9f), Radius = radius, Border = Theme.Ink.WithAlpha(0.22f) }, "Face");

        /// <param name="room">What the control's own parts take at the right end of the row.</param>
        T AddSetting<T>(T control, Func<string> caption, float room) where T : Control
        {
            parent.Add(control);
            var glow = control.Add(new Panel { Colour = Theme.Accent.WithAlpha(0.13f), Radius = Theme.Radius, Border = Theme.Accent });
            glow.Drawing += () => glow.Alpha = control.Highlight;
            // The right inset keeps a long caption clear of the control's own parts, so room has
            // to grow with them.
            control.AddText(Box.Inset(RowPadding, 2, room + RowPadding, 2), caption, 20, TextAlign.Left).Leading = 1.15f;
            return control;
        }
    }
}
