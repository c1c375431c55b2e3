/*
 * Builds the options card, with game settings in the left half and graphics in the right, and
 * gives the controls to an OpcionesScript. The script has to exist before the Back button and the
 * first selection, since both are taken from it. Labels are functions that fetch their wording
 * when called, but the resolution entries are strings made once here. The debug overlay is a
 * separate canvas that the script receives as DebugText.
 */
using Brellwick.Game.Interface.Developer;

namespace Brellwick.World.Screens;

/// <summary>The options, in two columns, and the developer overlay that one of them shows.</summary>
static class OptionsScreen
{
    const float RowHeight = 58, FirstRow = 100;

    public static void Build(Entity parent)
    {
        var (holder, game) = (parent.Child("Options"), parent.Scene.The<Services>());
        var canvas = holder.AddCanvas("Screen", ScreenOrder.Options, active: false, modal: true);
        canvas.AddVeil(0.4f);
        var card = canvas.AddCard(Box.Centred(1120, 572));
        card.ArrivesSoftly();
        var (left, right) = (card.Add(new Group { Box = Box.Across(0, 0.5f) }), card.Add(new Group { Box = Box.Across(0.5f, 1) }));
        left.AddHeading(Box.Row(28, 50, 44, 44), Text("opcionesJuego"), size: 28);
        right.AddHeading(Box.Row(28, 50, 44, 44), Text("opcionesGraficas"), size: 28);

        // The drop-down's entries follow the order of PrefsManager.Resolutions, so a chosen
        // position is also a position in that list.
        var options = holder.Add(new OpcionesScript
        {
            Screen = canvas,
            DebugText = AddOverlay(holder),
            volumenSlider = left.AddSlider(Row(0), Text("volumen")),
            volumenMusicaSlider = left.AddSlider(Row(1), Text("volumenMusica")),
            sensibilidadSlider = left.AddSlider(Row(2), Text("sensibilidad"), max: 100),
            brilloSlider = left.AddSlider(Row(3), Text("brillo")),
            activarTutoriales = left.AddToggle(Row(4), Text("tutoriales")),
            activarLogros = left.AddToggle(Row(5), Text("logros")),
            dropResolucion =
                right.AddDropDown(Row(0), Text("resolucion"), [.. PrefsManager.Resolutions.Select(size => $"{size.X} × {size.Y}")]),
            activarVentana = right.AddToggle(Row(1), Text("ventana")),
            activarFPS = right.AddToggle(Row(2), Text("limiteFPS")),
            activarGraficosBajos = right.AddToggle(Row(3), Text("graficosBajos")),
            debugToggle = right.AddToggle(Row(4), Text("debug")),
        });
        card.AddButton(Box.At(Anchor.Bottom, 0, -34, 280, 54), Text("volver"), options.Regresar, size: 23, name: "Back");
        canvas.Entity.Add(new FirstSelectUnscaled { FirstButton = options.volumenSlider });

        Func<string> Text(string field) => () => game.lang.Text(nameof(OpcionesScript), field);
    }

    /// <summary>
    /// Rows start 58 apart and are 54 high, leaving 4 between them: row 2 spans 216 to 270. The
    /// longest column ends at 444, above the Back button, whose top is at 572 - 34 - 54 = 484.
    /// </summary>
    static Box Row(int index) => Box.Row(FirstRow + index * RowHeight, RowHeight - 4, 28, 28);

    /// <summary>
    /// The canvas hangs on the holder, not on the options screen, so it can stay visible after the
    /// options close. Its DebugScript sits on the canvas's own entity and is active only with it.
    /// </summary>
    static Canvas AddOverlay(Entity holder)
    {
        var canvas = holder.AddCanvas("DebugText", ScreenOrder.Notice, active: false);
        var text = canvas.AddText(Box.At(Anchor.BottomLeft, 12, -8, 420, 64), size: 15, align: TextAlign.Left);
        text.Shadowed = true;
        canvas.Entity.Add(new DebugScript { text = text });
        return canvas;
    }
}
