/*
 * Models the menu's signpost and its plain counterpart from shared drawing methods, and makes the
 * signs work as buttons. The props are described once in static fields; Build places the post and
 * adds for each entry a sign with its model, a Board for the label and button, and
 * BotonAnimCarteles to light it. A sign's index settles its height, colour, slant and direction,
 * so the order of entries is also the order on the post.
 */
namespace Brellwick.World.Screens.Menu;

/// <summary>The post on the avenue whose seven enamel signs are the menu, and the ordinary one that stands there in play.</summary>
static class SignPost
{
    /// <summary>
    /// Signs are set 0.283 apart and are 0.245 high, which leaves a gap of 0.038; the seventh hangs
    /// at 2.74 - 6 × 0.283 = 1.042.
    /// </summary>
    const float SignWidth = 1.42f, SignHeight = 0.245f, Spacing = 0.283f, TopSign = 2.74f, Thickness = 0.03f, Proud = 0.075f;
    const float UnitsPerMetre = 300;

    /// <summary>
    /// Static fields are set in the order written, so Foot must stay above Viewpoint, and Enamels
    /// above Signs.
    /// </summary>
    static readonly Pose Foot = Places.Streets.Park.MenuPost.Turned(-6);

    public static readonly Vector3 Viewpoint = Foot.Position + new Vector3(-2.6f, 1.55f, -2.35f);

    static readonly Colour[] Enamels = [0x1F8A4C, 0x1F62B0, 0xB8541E, 0x7B3FA0, 0x14808A, 0xA8811A, 0xB5282E];
    static readonly float[] Slants = [1.6f, -1.2f, 0.8f, -1.8f, 1.1f, -0.7f, 2];

    /// <summary>
    /// The sheet has eight faces for seven enamels; PaintFace wraps the index, so the last repeats
    /// the first colour.
    /// </summary>
    static readonly Finish[] Faces = Finish.Sheet(1, 8, 1024, 128, PaintFace, Blend.CutOut);
    static readonly Prop[] Signs = [.. Enamels.Select((_, index) => new Prop(s => DrawSign(s, index)))];

    static readonly Prop Post = new(s =>
    {
        DrawPost(s, 3.2f);
        s.Tube(Surfaces.Iron, 0.014f, 6, new(0, 3.1f, 0), new(0, 3.3f, 0.15f), new(0, 3.3f, 0.45f), new(0, 3.2f, 0.55f));
        s.Lathe(Surfaces.Metal.Tinted(0x24503C).TwoSided(), new(0, 3.1f, 0.55f), 14, 0.17f, 0, 0.06f, 0.07f, 0.03f, 0.12f, 0, 0.12f);
        s.Sphere(Surfaces.Bulb, new(0, 3.1f, 0.55f), 0.04f);
        s.Light(new(0, 3.05f, 0.55f), new Lamp(Lamp.Tungsten, 1, 0.3f, Halo: 0.5f));
        s.Light(new(0, 2.7f, 1.5f), new Lamp(Lamp.Tungsten, 6, 0.55f));
    });

    static readonly Prop PlainTwin = new(s =>
    {
        DrawPost(s, 2.9f);
        s.Solid(default, new(0.12f, 2.9f, 0.12f));
        string[] places = ["MERCADO", "IGREJA", "FEIRA"];
        foreach (var (index, place) in places.Index())
        {
            var sign = s.At(new Vector3(0, 2.7f - index * Spacing, Proud)).Tilted(0, Slants[index]).Scaled(0.8f);
            // Gives faces 0, 2 and 1 from the top down, so the first two signs point one way and
            // the third the other.
            DrawSign(sign, index == 2 ? 1 : index * 2);
            sign.Picture(Finish.Painted(256, 64, p => p.Text(place, 128, 32, 40, Theme.Ink), Blend.Transparent),
                new(0, 0, Thickness / 2 + 0.01f), 0.9f, 0.225f);
        }
    });

    public static Entity AddPlainTwin(Entity parent) => PlainTwin.Place(parent, "PosteReemplazoMenu", Foot);

    public static Button[] Build(Entity parent, Services game)
    {
        var post = Post.Place(parent, "PosteMenu", Foot, solid: false);
        (string Field, Action Clicked)[] entries =
        [
            ("nuevaPartida", () => game.menu.ComenzarNuevaPartida()),
            ("cargarPartida", () => game.menu.cargarPartida()),
            ("opciones", () => game.menu.IrAOpciones()),
            ("estadisticas", () => game.menu.IraStats()),
            ("informacion", () => game.menu.IraInfo()),
            ("idioma", () => game.menu.IrAIdioma()),
            ("salir", () => game.menu.quitarJuego()),
        ];
        // Runs while MainMenuScript is still being initialised, which is why the entries wrap
        // game.menu in lambdas: it is read on the click and not here.
        Button[] buttons = [.. entries.Select((entry, index) => AddSign(post, index, entry.Field, entry.Clicked, game.lang))];
        // The hints have opposite conditions: the new game sign speaks up when a save exists, the
        // load sign when none does.
        AddHint(post, buttons[0], 0, () => game.lang.Text(nameof(MainMenuScript), "tienePartida"), () => game.save.CheckSave());
        AddHint(post, buttons[1], 1, () => game.lang.Text(nameof(MainMenuScript), "noTienePartida"), () => !game.save.CheckSave());
        return buttons;
    }

    static Button AddSign(Entity post, int index, string field, Action clicked, LangController lang)
    {
        var sign = post.Child("Cartel", new(Pointing(index) * 0.07f, TopSign - index * Spacing, Proud));
        // The turn about the upright takes the slants from the far end of the list, times three,
        // so it differs from the tilt on most signs. The first gets 2 × 3 = 6 with a tilt of 1.6.
        sign.LocalEuler = new(0, Slants[^(index + 1)] * 3, Slants[index]);
        // Lies 0.006 before the sign's surface, in front of the painted face at 0.002, so the
        // lettering is not hidden by it.
        var board = AddBoard(sign, new(0, 0, Thickness / 2 + 0.006f), new(SignWidth, Spacing));
        var label = board.AddText(Box.Inset(44, 12), () => lang.Text(nameof(MainMenuScript), field), 38);
        (label.Bold, label.Shadowed, label.Leading) = (true, true, 1.05f);
        // Only the button starts switched off; the label is its sibling on the board and shows
        // regardless.
        var button = board.Add(new Button { Clicked = clicked }, field, active: false);
        sign.Add(new BotonAnimCarteles
        {
            Button = button,
            Texto = label,
            MatHolder = Signs[index].AddTo(sign),
            colorNormal = 0xCDBFA9,
            colorIluminado = Colour.White,
        });
        return button;
    }

    static void AddHint(Entity post, Button button, int index, Func<string> text, Func<bool> applies)
    {
        // Reaches from -2.97 to -0.87. The first sign ends at -0.78, or about -0.84 when swollen,
        // so the hint stays clear of it.
        var board = AddBoard(post, new(-1.92f, TopSign - index * Spacing, Proud), new(2.1f, 0.44f));
        var hint = board.AddCaption(Box.Inset(32, 15), size: 26);
        hint.Align = TextAlign.Left;
        // The condition is checked anew on each entry, so a save made meanwhile counts. If it does
        // not apply, the source is cleared.
        button.Entered += () => hint.Source = applies() ? text : null;
        board.Drawing += () => board.Alpha = button.Highlight;
    }

    /// <summary>A board is read along its forward, and props face their reader, so it is turned about.</summary>
    static Board AddBoard(Entity parent, Vector3 at, Vector2 metres)
    {
        var entity = parent.Child("Board", at);
        entity.LocalRotation = Rotations.Yaw(180);
        return entity.Add(new Board { Size = metres * UnitsPerMetre, UnitsPerMetre = UnitsPerMetre });
    }

    /// <summary>Along the post's own x, which runs to its reader's left.</summary>
    static int Pointing(int index) => index % 2 == 0 ? -1 : 1;

    static void DrawPost(Sketch s, float height)
    {
        s.Cylinder(Surfaces.Concrete, default, 0.16f, 0.14f);
        s.Cylinder(Surfaces.Rust, default, 0.05f, height, 12);
        s.Sphere(Surfaces.Rust, new(0, height, 0), 0.062f);
    }

    static void DrawSign(Sketch s, int index)
    {
        // The sign of half mirrors the outline: the square end lies at half, the point at -half.
        var (half, rise) = (SignWidth / 2 * Pointing(index), SignHeight / 2);
        var shoulder = half * 0.84f;
        s.At(0, 0, -90).Extrude(Surfaces.Iron, Thickness, half, -rise, half, rise, -shoulder, rise, -half, 0, -shoulder, -rise);
        s.Picture(Faces[index], new(0, 0, Thickness / 2 + 0.002f), SignWidth, SignHeight);
    }

    static void PaintFace(Easel p, int index)
    {
        var enamel = Enamels[index % Enamels.Length];
        // Turns a share of the length, 0 at the square end and 1 at the point, into a pixel
        // column, mirrored for every other sign. The shoulders at 0.92 match the solid's: (0.92 -
        // 0.5) × 2 = 0.84 of the half length.
        float X(float share) => p.Width * (Pointing(index) < 0 ? share : 1 - share);
        p.Shape(enamel, X(0), 0, X(0.92f), 0, X(1), 64, X(0.92f), 128, X(0), 128);
        p.Line(0xE9DFC8, 5, X(0.014f), 11, X(0.916f), 11, X(0.982f), 64, X(0.916f), 117, X(0.014f), 117, X(0.014f), 11);
        for (var chip = 0; chip < 46; chip++)
        {
            // Chips alternate between the top and bottom edges, which keeps the middle free for
            // the lettering.
            var y = chip % 2 == 0 ? p.Dice.Between(0, 12) : p.Dice.Between(114, 128);
            p.Oval(X(p.Dice.Between(0, 0.9f)), y, p.Dice.Between(3, 15), p.Dice.Between(1.5f, 4.5f), 0x3A2418);
        }
        foreach (var share in new[] { 0.04f, 0.9f })
        {
            p.Fade(X(share) - 6, 66, 12, 50, Colour.Hex(0x4A2A14).WithAlpha(0.7f), Colour.Hex(0x4A2A14).WithAlpha(0));
            p.Oval(X(share), 64, 10, 7, 0x2A2422);
            p.Oval(X(share), 63, 7, 5, 0xA8A39A);
        }
        // Darkens the face downwards, from about 1.05 at v = 0 to 0.75 at v = 1, with a little
        // noise. The last factor is 1, so the cut-out alpha is left as painted.
        p.Each((u, v, colour) => colour * new Vector4(new Vector3(1.05f - 0.3f * v + p.Dice.Between(-0.04f, 0.04f)), 1));
    }
}
