/*
 * Lays out the note viewer and hands its parts to a NotaController, which the paper and page
 * buttons reach through game.notas when clicked. The paper is itself a button, holding the picture
 * and, above it, a plate with the transcript. Drawing handlers derive tint, plate and hint from
 * whether the transcript is active, so switching that one label changes the whole look. The
 * canvas, transcript and page buttons all start inactive.
 */
namespace Brellwick.World.Screens;

/// <summary>The note viewer: a paper held up before the blurred world.</summary>
static class NoteScreen
{
    static readonly Colour Dimmed = new(0.3f, 0.3f, 0.3f);

    public static void Build(Entity parent)
    {
        var (holder, game) = (parent.Child("Notes"), parent.Scene.The<Services>());
        var canvas = holder.AddCanvas("Viewer", ScreenOrder.Reading, active: false);
        canvas.AddVeil(0.4f).ArrivesSoftly(rise: 0);
        var paper = canvas.Add(new Button { Box = Box.At(Anchor.Centre, 0, -22, 800, 610), Clicked = () => game.notas.ClickNota() },
            "Paper");
        canvas.Entity.Add(new FirstSelectScaled { FirstButton = paper });
        var picture = paper.AddIcon(Box.Fill, null);

        var backing = paper.AddPlate(Box.Centred(700, 570));
        var words = paper.Add(new Label
        {
            Box = Box.At(Anchor.Centre, 0, -10, 610, 490),
            Size = 24,
            Lettering = Lettering.Serif,
            Colour = Theme.Ink
        }, active: false);
        (words.Align, words.Leading) = (TextAlign.Left, 1.42f);
        words.ArrivesSoftly(rise: 0);
        // The picture darkens and the plate appears in step with the transcript's own fade. At
        // words.Alpha 0.5 the tint is halfway from 1 to 0.3, so 0.65, and the plate is half
        // visible. With the transcript inactive both return to plain.
        paper.Drawing += () => (picture.Tint, backing.Alpha) =
            words.Active ? (Colour.Lerp(Colour.White, Dimmed, words.Alpha), words.Alpha) : (Colour.White, 0);

        var hint = canvas.AddText(Box.At(Anchor.Centre, 0, 316, 600, 44));
        (hint.Shadowed, hint.Source) =
            (true, () => game.lang.Text(nameof(NotaController), words.Active ? "cerrar" : "leer", game.input.ControlIndex));
        // With a controller the hint dims to 0.3 when focus leaves the paper, for instance to a
        // page button, since it describes what pressing the paper does.
        hint.Drawing += () => hint.Alpha = paper.Scene.Ui.Focus == paper || !game.input.usandoMando ? 1 : 0.3f;

        holder.Add(new NotaController
        {
            Viewer = canvas,
            Nota = picture,
            TextoNota = words,
            Botones = AddPageButtons(canvas, game),
            anim = Openings(picture),
            Sonido1 = holder.AddFlatSound(Sfx.NoteOpen),
            Sonido2 = holder.AddFlatSound(Sfx.PageTurn),
        });
    }

    static Group AddPageButtons(Canvas canvas, Services game)
    {
        var buttons = canvas.Add(new Group(), "Pages", active: false);
        // The paper's edge lies 400 from the centre and this button spans 422 to 478, so the two
        // don't overlap.
        buttons.AddIconButton(Box.At(Anchor.Centre, -450, -22, 56, 56), HudIcons.Previous, () => game.notas.ProximaPagina(-1), "Previous");
        buttons.AddIconButton(Box.At(Anchor.Centre, 450, -22, 56, 56), HudIcons.Next, () => game.notas.ProximaPagina(1), "Next");
        var count = buttons.AddText(Box.At(Anchor.Centre, 0, 240, 200, 30), size: 18);
        (count.Colour, count.Source) = (Theme.Accent, () => $"{game.notas.paginaActual} / {game.notas.paginasActuales}");
        return buttons;
    }

    /// <summary>
    /// Three entrances under the names by which a Motion is asked for one. They move only the
    /// picture, so the paper button keeps its place and clickable box.
    /// </summary>
    static Motion Openings(Image picture)
    {
        return new Motion(picture)
            .With("Anim1", 0.55f, t => Bring(t, new(0, 520), 14, -1.5f))
            .With("Anim2", 0.55f, t => Bring(t, new(-420, 420), -28, 1.2f))
            .With("Anim3", 0.55f, t => Bring(t, new(420, 420), 32, -0.8f));

        // The offset shrinks to zero while the angle turns from fromAngle to restAngle. Anim2 thus
        // starts 420 left and 420 down at -28 degrees and ends in place, tilted by 1.2.
        void Bring(float t, Vector2 from, float fromAngle, float restAngle) =>
            (picture.Offset, picture.Angle) = (from * (1 - Easing.Out(t)), float.Lerp(fromAngle, restAngle, Easing.Out(t)));
    }
}
