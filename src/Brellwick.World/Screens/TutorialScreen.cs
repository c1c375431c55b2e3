/*
 * Builds two separate things under one "Tutorials" entity: a modal panel run by
 * TutorialController, and a small plate run by TutorialScript. The panel's canvas starts inactive
 * and its widgets read topic and texts from the controller as they draw. The plate's canvas stays
 * active, and only its alpha hides it between hints.
 */
namespace Brellwick.World.Screens;

/// <summary>The tutorial panel, and the passing hint.</summary>
static class TutorialScreen
{
    public static void Build(Entity parent)
    {
        var holder = parent.Child("Tutorials");
        AddPanel(holder);
        AddHint(holder);
    }

    static void AddPanel(Entity holder)
    {
        var canvas = holder.AddCanvas("Panel", ScreenOrder.Tutorial, active: false, modal: true);
        // The controller sits on holder and not on the canvas it is given, so switching the panel
        // off leaves the controller's own entity on.
        var tutorial =
            holder.Add(new TutorialController { pizarra = canvas, sonido = holder.AddFlatSound(Sfx.Tutorial, ignoresPause: true) });
        canvas.AddVeil().ArrivesSoftly(rise: 0);
        var card = canvas.AddCard(Box.At(Anchor.Centre, 0, -22, 1120, 568));
        card.ArrivesSoftly();

        var picture = card.AddIcon(Box.At(Anchor.Left, 24, 0, 400, 520), null);
        picture.Drawing += () => picture.Texture = TutorialPictures.For(tutorial.Topic!);
        card.AddHeading(Box.Row(28, 52, 460, 40), () => tutorial.Titulo);
        card.AddText(Box.Inset(460, 106, 40, 26), () => tutorial.Contenido, 21, TextAlign.Left).Sink = 0;

        var closing = canvas.AddText(Box.At(Anchor.Centre, 0, 302, 1000, 44), () => tutorial.Quitar);
        closing.Shadowed = true;
        // Kept outside the handler because the glide carries its progress from one drawing to the
        // next, towards 1 once CanClose holds and back to 0 when it does not.
        var fade = new Glide(0.4f);
        closing.Drawing += () =>
            closing.Alpha = fade.Follow(tutorial.CanClose ? 1 : 0, canvas.Scene.Time.RealNow);
    }

    static void AddHint(Entity holder)
    {
        var plate = holder.AddCanvas("Hint", ScreenOrder.Hud).AddPlate(Box.At(Anchor.Left, 26, 0, 400, 96));
        plate.Alpha = 0;
        holder.Add(new TutorialScript
        {
            softTutoImagen = plate.AddIcon(Box.At(Anchor.Left, 16, 0, 64, 64), null),
            softTutoTexto = plate.AddText(Box.Inset(96, 8, 16, 8), size: 19, align: TextAlign.Left),
            anim = new Motion(plate).With("Anim", 5, t => plate.Alpha = Easing.InAndAway(t, 0.1f, 0.15f)),
        });
    }
}
