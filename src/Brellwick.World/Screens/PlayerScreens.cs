/*
 * Hangs the player's overlays on the player canvas, which must already be in the scene when Build
 * looks it up. The binocular view, the distress tints and the crosshair share one canvas and are
 * added in that order, so the crosshair lies on top; the death screen has a canvas of its own
 * above the fader. After building, Drawing handlers read the game's state afresh and set alpha,
 * size and texture from it, while the health events Hurt and Died start the flashes.
 */
namespace Brellwick.World.Screens;

/// <summary>What Durira's own state puts on the screen: crosshair and prompt, the binoculars' view, pain, fear and death.</summary>
static class PlayerScreens
{
    static readonly Colour Blood = 0x8C0A0A, Rule = 0xD0342A;

    public static void Build(Scene scene)
    {
        var (game, playerCanvas) = (scene.The<Services>(), scene.Root.Find(InterfaceWiring.PlayerCanvas));
        var canvas = playerCanvas.AddCanvas("Sight", ScreenOrder.Crosshair);
        AddBinocularView(canvas, game);
        AddDistress(canvas, game);
        AddCrosshair(canvas, game);
        AddDeathScreen(playerCanvas, game);
        TouchScreen.Build(playerCanvas);
    }

    static void AddCrosshair(Canvas canvas, Services game)
    {
        var sight = canvas.Add(new Group(), "Crosshair");
        var dot = sight.Add(new Panel { Radius = 10, Border = Colour.Black.WithAlpha(0.45f) }, "Dot");
        var shadow = sight.AddIcon(Box.At(Anchor.Centre, 1, 1.5f, 31, 31), null, Colour.Black.WithAlpha(0.55f));
        var icon = sight.AddIcon(Box.Centred(30, 30), null, Theme.Ink);
        var groove = sight.AddIcon(Box.Centred(62, 62), PlayerIcons.Ring, Theme.Night.WithAlpha(0.6f));
        var ring = sight.AddIcon(Box.Centred(62, 62), PlayerIcons.Ring, Theme.Accent);
        ring.FillMode = FillMode.Clockwise;
        // With sink 0 the text grows downwards from the top of its box, 52 below the centre, and
        // so stays clear of the ring, whose radius is 31.
        sight.AddCaption(Box.At(Anchor.Centre, 0, 92, 760, 80), size: 20, sink: 0).Source = () => game.ray.InfoText;

        var swell = new Glide(0.12f);
        sight.Drawing += () =>
        {
            var (ray, red) = (game.ray, game.ray.Crosshair == Crosshair.Red);
            var talking = game.master is { Interactuando: true, IsHeld: true };
            sight.Alpha = ray.CrosshairShown && !talking && !canvas.Scene.Time.IsPaused && !game.master.mouse.Zoomed ? 1 : 0;
            // A crosshair without a picture, Red among them, gives null here, and the dot is then
            // shown in place of the icon.
            shadow.Texture = icon.Texture = IconOf(ray.Crosshair);
            // The swell runs on real time and takes the dot from 6 to 11 across as the crosshair
            // turns red.
            var size = float.Lerp(6, 11, swell.Follow(red ? 1 : 0, canvas.Scene.Time.RealNow));
            (dot.Box, dot.Colour, dot.Alpha) = (Box.Centred(size, size), red ? 0xFF4A3C : Theme.Ink, icon.Texture is null ? 0.9f : 0);
            (ring.Fill, groove.Alpha) = (ray.radialBar, ray.radialBar > 0 ? 1 : 0);
        };
    }

    static Texture? IconOf(Crosshair crosshair) => crosshair switch
    {
        Crosshair.Door => PlayerIcons.Door,
        Crosshair.Hand => PlayerIcons.Hand,
        Crosshair.Mouth => PlayerIcons.Mouth,
        Crosshair.Eye => PlayerIcons.Eye,
        _ => null,
    };

    static void AddBinocularView(Canvas canvas, Services game)
    {
        // The picture reaches 720 to each side and 360 up and down, while the black panels begin
        // at 715 and 355. The overlap of 5 hides the seam, and their size of 4000 covers the rest
        // of a wide or tall screen.
        const float Beyond = 4000;
        var view = canvas.Add(new Group { Box = Box.Centred(1440, 720) }, "BinocularView");
        view.Add(new Image { Texture = PlayerIcons.Eyepieces, Tint = Colour.Black, Stretched = true });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            view.Add(new Panel { Box = Box.At(Anchor.Centre, side * (715 + Beyond / 2), 0, Beyond, Beyond), Colour = Colour.Black });
            view.Add(new Panel { Box = Box.At(Anchor.Centre, 0, side * (355 + Beyond / 2), Beyond, Beyond), Colour = Colour.Black });
        }

        view.Drawing += () => view.Alpha = game.master.mouse.Zoomed ? 1 : 0;
    }

    /// <summary>
    /// Each blow stings at the edges of her view, and red stays there the more she is hurt; it throbs while she is out of breath, and
    /// turns to black while she is terrified. Only the fatal blow floods the whole view.
    /// </summary>
    static void AddDistress(Canvas canvas, Services game)
    {
        var fear = canvas.Add(new Image { Texture = PlayerIcons.Vignette, Tint = Colour.Black, Stretched = true }, "ViñetaAsustada");
        var pain = canvas.Add(new Image { Texture = PlayerIcons.Vignette, Tint = Blood, Stretched = true }, "ViñetaRoja");
        var sting = canvas.Add(new Image { Texture = PlayerIcons.Rim, Tint = Blood, Stretched = true, Alpha = 0 }, "Golpe");
        var blow = canvas.Add(new Panel { Colour = Blood, Alpha = 0 }, "Daño");
        // A blow's sting fades away by itself, but the fatal flood falls only from 0.75 to 0.25
        // and stays there.
        var flash = new Motion(blow) { RealTime = true }
            .With("NuevoDaño", 0.9f, t => sting.Alpha = 0.85f * Easing.InAndAway(t, 0.08f, 1))
            .With("DañoMuerte", 5, t => blow.Alpha = float.Lerp(0.75f, 0.25f, Easing.Out(t)));
        game.health.Hurt += () => flash.Play("NuevoDaño");
        game.health.Died += () => flash.Play("DañoMuerte");

        var (dread, breathless) = (new Glide(0.6f), new Glide(0.5f));
        canvas.Drawing += () =>
        {
            var now = canvas.Scene.Time.Now;
            // The throb swings between 0.7 and 1. The cast keeps the division out of whole
            // numbers: at half health wounds is 0.5, which gives a red of 0.35, or 0.5 while
            // aturdido is set.
            var (throb, wounds) = (0.85f + 0.15f * (float)Math.Sin(now * 9), 1 - game.health.Salud / (float)PlayerHealth.FullHealth);
            fear.Alpha = dread.To(game.health.Jumpscared ? 1 : 0, now) * throb;
            // The stronger of wounds and breathlessness wins; they are not added up. While she
            // does not own the view the red is 0, and breathless is not moved on either.
            pain.Alpha = !game.master.OwnsTheView ? 0 : MathF.Max(wounds * (game.health.aturdido ? 1 : 0.7f),
                0.6f * breathless.To(game.master.stamina.cansado ? 1 : 0, now) * throb);
        };
    }

    /// <summary>
    /// The scene sinks into the dark at the edges and under two black bars, and the verdict is set in bone white over a low ember,
    /// with a thin red rule beneath it.
    /// </summary>
    static void AddDeathScreen(Entity parent, Services game)
    {
        const float Bars = 78, TitleY = -70;
        // Starts switched off, which is why the DeathScreen that is given this canvas is added to
        // the parent instead.
        var canvas = parent.AddCanvas("UIMoriste", ScreenOrder.OverFader, active: false, modal: true);
        var verdict = canvas.Add(new Group(), "Moriste");
        verdict.AddVeil(0.5f);
        verdict.Add(new Image { Texture = PlayerIcons.Vignette, Tint = Colour.Black, Stretched = true }, "Vignette");
        verdict.Add(new Panel { Box = Box.At(Anchor.Centre, 0, TitleY, 700, 60), Colour = Blood.WithAlpha(0.32f), Radius = 30, Softness = 190 },
            "Ember");
        foreach (var (name, box, from) in (ReadOnlySpan<(string, Box, float)>)
            [("Top", Box.Row(0, Bars), -Bars), ("Bottom", Box.Footer(0, Bars), Bars)])
        {
            var bar = verdict.Add(new Panel { Box = box, Colour = Colour.Black }, name);
            // The bars follow the verdict's own alpha: at 0 they sit a full 78 outside the screen,
            // at 1 they are in place. Whatever fades the verdict therefore moves them too.
            bar.Drawing += () => bar.Offset = new(0, from * (1 - Easing.Out(verdict.Alpha)));
        }

        var words = verdict.AddText(Box.At(Anchor.Centre, 0, TitleY, 1160, 130), () => game.lang.Text(nameof(PlayerHealth), "moriste"),
            size: 86);
        (words.Colour, words.Bold, words.Lettering, words.Tracking, words.Shadowed) = (0xEFE2CF, true, Lettering.Serif, 0.07f, true);
        // The rule is two halves of 260 centred at -130 and 130. They meet in the middle at full
        // red and fade out towards the ends.
        foreach (var (side, from, to) in (ReadOnlySpan<(float, Colour, Colour)>)
            [(-1, Blood.WithAlpha(0), Rule), (1, Rule, Blood.WithAlpha(0))])
        {
            verdict.Add(new Panel { Box = Box.At(Anchor.Centre, side * 130, TitleY + 68, 260, 2), Colour = from, Shade = to, ShadesAcross = true });
        }
        // The button belongs to the canvas and not to the verdict, so the verdict's fade does not
        // carry it along.
        parent.Add(new DeathScreen
        {
            UIMoriste = canvas,
            MoristeText = verdict,
            BotonReintentar =
                canvas.AddButton(Box.At(Anchor.Centre, 0, 80, 280, 58), () => game.lang.Text(nameof(PlayerHealth), "reintentar")),
        });
    }
}
