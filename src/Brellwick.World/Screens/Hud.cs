/*
 * Builds the play-time display, one method per widget. Each method makes an outer widget, adds to
 * its entity the component that holds the figures, and ends with Slide, which drives the outer
 * widget's alpha and offset from that component's Alpha. Energy, stamina and money sit in a pill
 * inside the widget. Motions play on inner parts, so their offsets and scales add to the slide and
 * do not overwrite it.
 */
namespace Brellwick.World.Screens;

/// <summary>Energy and breath at the left, money and pockets at the right, the objective between them.</summary>
static class Hud
{
    const float Margin = 26, PillHeight = 44, SlotSize = 58;

    static readonly Colour Breath = 0x7FD4F0;

    public static void Build(Entity parent)
    {
        var canvas = parent.AddCanvas("Hud", ScreenOrder.Hud);
        AddEnergy(canvas);
        AddStamina(canvas);
        AddMoney(canvas);
        AddInventory(canvas);
        AddObjective(canvas);
    }

    static void AddEnergy(Canvas canvas)
    {
        var widget = canvas.Add(new Group { Box = Box.At(Anchor.TopLeft, Margin, Margin, 224, PillHeight) }, "Energy");
        var (pill, icon) = AddPill(widget, HudIcons.Energy);
        // The names are keys by which the component plays a motion, so they have to agree with
        // those it uses.
        var motion = new Motion(pill).With("Electro", 1.2f, t => Pulse(pill, icon, t)).With("Fuego", 1.2f, t => Shudder(pill, t));
        var energy = widget.Entity.Add(new UIEnergyScript { anim = motion, sonido = widget.Entity.AddFlatSound(Sfx.EnergyGain) });
        var bar = AddGauge(pill, () => energy.Energia);
        // Two ramps that meet at Accent, so the colour does not jump at one half: from Good down
        // to 0.5, then on towards Bad at 0. The bounds are given high to low so that the share
        // grows as energy falls. Bar and icon get the same colour.
        pill.Drawing += () => icon.Tint = bar.Colour = energy.Energia > 0.5f
            ? Colour.Lerp(Theme.Good, Theme.Accent, Maths.Share(1, 0.5f, energy.Energia))
            : Colour.Lerp(Theme.Accent, Theme.Bad, Maths.Share(0.5f, 0, energy.Energia));
        Slide(widget, energy, from: new(-120, 0));
    }

    static void AddStamina(Canvas canvas)
    {
        var widget = canvas.Add(new Group { Box = Box.At(Anchor.TopLeft, Margin, Margin + PillHeight + 8, 224, PillHeight) }, "Stamina");
        var (pill, icon) = AddPill(widget, HudIcons.Stamina);
        var motion = new Motion(pill).With("Boost", 1.2f, t => Pulse(pill, icon, t)).With("Cansado", 1.2f, t => Shudder(pill, t));
        var stamina = widget.Entity.Add(new UIStamina { anim = motion });
        // The colour is set once, for icon and bar alike, as stamina has no ramp like that of
        // energy.
        icon.Tint = AddGauge(pill, () => stamina.Stamina).Colour = Breath;
        Slide(widget, stamina, from: new(-120, 0));
    }

    static void AddMoney(Canvas canvas)
    {
        var box = Box.At(Anchor.TopRight, -Margin, Margin, 148, PillHeight);
        var widget = canvas.Add(new Group { Box = box }, "Money");
        var (pill, _) = AddPill(widget, HudIcons.Money);
        // A sibling of the money widget with the same box, not its child, so popups do not slide
        // or fade along with the pill.
        var popups = canvas.Add(new Group { Box = box }, "MoneyPopups");
        // NuevoDineroPrefab is a factory: each call makes a fresh label with its own motion, so
        // several popups can run at once.
        var money = widget.Entity.Add(new UIDineroScript
        {
            DineroSound = widget.Entity.AddFlatSound(Sfx.Coins),
            NuevoDineroPrefab = () => AddPopup(popups),
        });
        pill.AddText(Box.Inset(46, 0, 18, 0), () => UIDineroScript.Reais(money.Dinero), 23, TextAlign.Right).Bold = true;
        Slide(widget, money, from: new(120, 0));
    }

    static NuevoDineroAnimScript AddPopup(Widget popups)
    {
        // Spans 152 to 12 left of the pill's edge, so the amount never covers the total.
        var text = popups.AddText(Box.At(Anchor.Left, -152, 0, 140, PillHeight), size: 26, align: TextAlign.Right);
        text.Bold = text.Shadowed = true;
        // A gain starts 44 low and rises level with the pill; a loss starts level and sinks by 44.
        var motion = new Motion(text)
            .With("DineroPlus", 2.4f, t => Drift(t, Theme.Good, 44 * (1 - Easing.Out(t))))
            .With("DineroMinus", 2.4f, t => Drift(t, Theme.Bad, 44 * Easing.Out(t)));
        return text.Entity.Add(new NuevoDineroAnimScript { text = text, anim = motion });

        void Drift(float t, Colour colour, float drop) =>
            (text.Colour, text.Offset, text.Alpha) = (colour, new(0, drop), Easing.InAndAway(t, 0.1f, 0.3f));
    }

    static void AddInventory(Canvas canvas)
    {
        // The height fits four slots and three gaps, 4 × 58 + 3 × 13 = 271, whereas the loop below
        // runs to InventoryScript.Capacity, so the two have to change together.
        var box = Box.At(Anchor.TopRight, -Margin, Margin + PillHeight + 20, SlotSize, 4 * SlotSize + 3 * 13);
        var widget = canvas.Add(new Lineup { Box = box, Vertical = true, Gap = 13 }, "Inventory");
        var inventory = widget.Entity.Add(new UIInventory());
        // Slots count from one, matching ActiveSlot and TagIn. The callback of each frame keeps
        // its own slot and Glide.
        foreach (var slot in Enumerable.Range(1, InventoryScript.Capacity))
        {
            var frame = widget.AddPlate(Box.Centred(SlotSize, SlotSize));
            var item = frame.AddIcon(Box.Inset(9), null);
            var empty = frame.Add(new Panel { Box = Box.Centred(6, 6), Radius = 3 });
            var raise = new Glide(0.18f);
            frame.Drawing += () =>
            {
                var inHand = raise.Follow(inventory.ActiveSlot == slot ? 1 : 0, canvas.Scene.Time.RealNow);
                (frame.Scale, frame.BorderWidth) = (float.Lerp(1, 1.3f, inHand), 1 + inHand);
                frame.Border = Colour.Lerp(Theme.Hairline, Theme.Accent, inHand);
                // Has to precede the lines below, which read item.Texture to tell an empty slot
                // from a full one. An empty slot gets null here and shows the small dot instead.
                item.Texture = inventory.TagIn(slot) is { } tag ? ItemIcons.For(tag) : null;
                item.Tint = Colour.Lerp(Theme.Ink, Theme.Accent, inHand);
                empty.Colour = item.Tint.WithAlpha(item.Texture is null ? 0.3f : 0);
                // An empty pocket is a faint outline, so that the column hides little of what lies behind it.
                frame.Colour = Theme.Night.WithAlpha(item.Texture is null && inHand < 0.5f ? 0.32f : 0.78f);
            };
        }
        Slide(widget, inventory, from: new(120, 0));
    }

    static void AddObjective(Canvas canvas)
    {
        var widget = canvas.Add(new Group { Box = Box.At(Anchor.Top, 0, Margin + 13, 620, 124) }, "Objective");
        var text = widget.AddCaption(Box.Fill, size: 26, sink: 0);
        // AddCaption hands back only the text; its parent is the banner, which is what the motion
        // scales.
        var banner = text.Parent!;
        var motion = new Motion(banner).With("NuevoObjetivo", 0.7f, t => banner.Scale = float.Lerp(0.8f, 1, Easing.Overshoot(t)));
        var objective = widget.Entity.Add(new UIObjetivoScript { TextAnim = motion, audio = widget.Entity.AddFlatSound(Sfx.Objective) });
        // Set last because the parts depend on one another in a ring: the component needs the
        // motion, the motion needs the banner, and the text reads from the component.
        text.Source = () => objective.texto;
        Slide(widget, objective, from: new(0, -100));
    }

    static (Panel Pill, Image Icon) AddPill(Widget widget, Texture icon)
    {
        // A radius of half the height, 22, makes the ends half circles.
        var pill = widget.AddPlate(Box.Fill, radius: PillHeight / 2);
        return (pill, pill.AddIcon(Box.At(Anchor.Left, 11, 0, 28, 28), icon));
    }

    static Panel AddGauge(Panel pill, Func<float> share) => pill.AddBar(Box.Inset(48, 17, 18, 17), share);

    static void Pulse(Panel pill, Image icon, float t)
    {
        // Two swells, the second weaker: 0.75 at a quarter of the way and 0.25 at three quarters,
        // which scale the icon to 1.45 and 1.15. It is zero at the end, so icon and rim finish at
        // rest.
        var swell = MathF.Abs(MathF.Sin(t * MathF.Tau)) * (1 - t);
        (icon.Scale, pill.Border) = (1 + swell * 0.6f, Colour.Lerp(Theme.Hairline, Theme.Good, swell));
    }

    /// <summary>
    /// About seven swings of at most 6 units that die away with 1 - t. At t = 1 the offset is 0 and
    /// the rim is back to Hairline, so no reset is needed afterwards.
    /// </summary>
    static void Shudder(Panel pill, float t) =>
        (pill.Offset, pill.Border) = (new(MathF.Sin(t * 45) * 6 * (1 - t), 0), Colour.Lerp(Theme.Bad, Theme.Hairline, t * t));

    /// <summary>A widget has slid all the way in by the time it is half opaque.</summary>
    static void Slide(Widget widget, HudWidget rule, Vector2 from) =>
        widget.Drawing += () => (widget.Alpha, widget.Offset) = (Easing.Out(rule.Alpha), from * (1 - Easing.Out(rule.Alpha * 2)));
}
