namespace Brellwick.World.Screens;

/// <summary>The one look of the interface: dark translucent panels, warm off-white text, and the amber of the street lamps.</summary>
public static class Theme
{
    public static readonly Colour Ink = 0xF6EDDF, Muted = 0xB9AE9F, Accent = 0xFFB43F, OnAccent = 0x221604;
    public static readonly Colour Good = 0x8FE08A, Bad = 0xFF6B5C;
    public static readonly Colour Night = 0x110E19;
    public static readonly Colour Hairline = Ink.WithAlpha(0.14f);

    public const float Radius = 10;
    public const float TitleSize = 34, BodySize = 21, SmallSize = 16;

    extension(Entity parent)
    {
        /// <param name="order">One of <see cref="ScreenOrder"/>.</param>
        public Canvas AddCanvas(string name, int order, bool active = true, bool modal = false) =>
            parent.Child(name, active: active).Add(new Canvas { Order = order, Modal = modal });

        /// <summary>A sound that comes from nowhere in the world.</summary>
        public SoundSource AddFlatSound(SoundClip clip, bool loop = false, bool ignoresPause = false) =>
            parent.Add(new SoundSource { Clip = clip, Positional = false, Loop = loop, IgnoresPause = ignoresPause });
    }

    extension(Widget parent)
    {
        /// <summary>A small panel that floats over play.</summary>
        public Panel AddPlate(Box box, float radius = Radius) =>
            parent.Add(new Panel { Box = box, Colour = Night.WithAlpha(0.78f), Radius = radius, Border = Hairline }, "Plate");

        /// <summary>The large panel that a whole screen sits on.</summary>
        public Panel AddCard(Box box) => parent.Add(new Panel
        {
            Box = box,
            Colour = Colour.Hex(0x1E1928).WithAlpha(0.94f),
            Shade = Night.WithAlpha(0.96f),
            Radius = Radius * 1.6f,
            Border = Hairline,
        }, "Card");

        /// <summary>Darkens everything behind a screen.</summary>
        public Panel AddVeil(float alpha = 0.55f) => parent.Add(new Panel { Colour = Night.WithAlpha(alpha) }, "Veil");

        public Label AddText(Box box, Func<string>? text = null, float size = BodySize, TextAlign align = TextAlign.Centre) =>
            parent.Add(new Label { Box = box, Source = text, Size = size, Align = align, Colour = Ink });

        /// <summary>A bold heading over a rule that starts in the accent colour.</summary>
        public Label AddHeading(Box box, Func<string> text, float size = TitleSize)
        {
            var heading = parent.Add(
                new Label { Box = box, Source = text, Size = size, Bold = true, Align = TextAlign.Left, Colour = Ink });
            heading.Add(new Panel { Box = Box.Footer(-5, 1.5f), Colour = Hairline });
            heading.Add(new Panel { Box = Box.At(Anchor.BottomLeft, 0, 6, 56, 3.5f), Colour = Accent, Radius = 2 });
            return heading;
        }

        public Image AddIcon(Box box, Texture? texture, Colour? tint = null) =>
            parent.Add(new Image { Box = box, Texture = texture, Tint = tint ?? Colour.White });

        /// <summary>A bar that shows a share from 0 to 1; returns the part that fills.</summary>
        public Panel AddBar(Box box, Func<float> share)
        {
            var groove = parent.Add(new Panel { Box = box, Colour = Ink.WithAlpha(0.16f), Radius = Radius }, "Bar");
            var fill = groove.Add(new Panel { Colour = Accent, Radius = Radius });
            fill.Drawing += () => fill.Box = Box.Across(0, Maths.Clamp01(share()));
            return fill;
        }

        /// <summary>Text on a plate that is only as large as its lines; the box is the most room they may take.</summary>
        public Label AddCaption(Box box, float size = BodySize, float sink = 0.5f)
        {
            var holder = parent.Add(new Group { Box = box }, "Caption");
            var plate = holder.AddPlate(Box.Fill);
            var label = holder.Add(new Label { Size = size, Sink = sink, Colour = Ink });
            plate.Drawing += () =>
            {
                var (extent, margin) = (label.Layout.Extent, new Vector2(size * 1.1f, size * 0.5f));
                var (share, corner) = (new Vector2(0.5f, sink), -extent * new Vector2(0.5f, sink));
                (plate.Box, plate.Alpha) = (new(share, share, corner - margin, corner + extent + margin), extent.X > 0 ? 1 : 0);
            };
            return label;
        }

        /// <summary>Makes it rise into view each time it is switched on, also while the game is paused.</summary>
        public void ArrivesSoftly(float rise = 18) => parent.Entity.Add(new Arrival(parent, rise));
    }
}
