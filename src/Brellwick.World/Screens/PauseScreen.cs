/*
 * Builds the pause card as an inactive modal canvas and gives it to a PausaScript, whose methods
 * the buttons call. The script is made first so that those methods can be bound. The local Add
 * puts a button in the column and returns it, so the order of the calls is the order on screen.
 */
namespace Brellwick.World.Screens;

/// <summary>The four buttons of the pause screen, over the blurred world.</summary>
static class PauseScreen
{
    public static void Build(Entity parent)
    {
        var (holder, lang) = (parent.Child("Pause"), parent.Scene.The<LangController>());
        var canvas = holder.AddCanvas("Buttons", ScreenOrder.Pause, active: false, modal: true);
        var pausa = holder.Add(new PausaScript { Botones = canvas });
        canvas.AddVeil();
        var card = canvas.AddCard(Box.Centred(440, 420));
        card.ArrivesSoftly();
        card.AddHeading(Box.Row(26, 54, 40, 40), () => lang.Text(nameof(PausaScript), "titulo"));

        var column = card.Add(new Lineup { Box = Box.Inset(40, 112, 40, 36), Vertical = true, Gap = 14 });
        // The first button added also becomes the first selected. Each key passed to Add serves as
        // both the text field and the widget's name.
        canvas.Entity.Add(new FirstSelectUnscaled { FirstButton = Add("volver", pausa.Pausa) });
        Add("opciones", pausa.IrAOpciones);
        Add("menu", pausa.Quitar);
        Add("salir", pausa.QuitarCompletamente);

        Button Add(string field, Action clicked) =>
            column.AddButton(Box.Row(0, 56), () => lang.Text(nameof(PausaScript), field), clicked, size: 23, name: field);
    }
}
