/*
 * Puts the spoken line at the foot of the screen and a row of up to three answers below it,
 * switched off at first. DialogoScript gets the label and BotonesDecisionesScript the row and
 * buttons.
 */
namespace Brellwick.World.Screens;

/// <summary>The line box, and the row of answers that it makes room for.</summary>
static class TalkScreen
{
    const int MostAnswers = 3;
    const float AnswerHeight = 78, Margin = 30;

    public static void Build(Entity parent)
    {
        var canvas = parent.AddCanvas("Talk", ScreenOrder.Talk);
        var lineBox = canvas.Add(new Group(), "LineBox");
        var line = lineBox.AddCaption(Box.At(Anchor.Bottom, 0, -Margin - 26, 900, 160), size: 24, sink: 1);
        lineBox.Entity.Add(new DialogoScript { dialogText = line, sonido = lineBox.Entity.AddFlatSound(Sfx.TypingLoop, loop: true) });

        var row = canvas.Add(new Lineup { Box = Box.Footer(Margin, AnswerHeight), Gap = 18 }, "Answers", active: false);
        var buttons = new List<Button>();
        var decisiones = canvas.Entity.Add(new BotonesDecisionesScript { BotonParent = row, Botones = buttons });
        // The script is made before the buttons because their labels read its Answers; a button
        // without an answer shows empty text.
        foreach (var index in Enumerable.Range(0, MostAnswers))
            buttons.Add(row.AddButton(Box.Centred(392, AnswerHeight), () => decisiones.Answers.ElementAtOrDefault(index) ?? "", size: 20));
        row.Entity.Add(new FirstSelectScaled { FirstButton = buttons[0] });
        row.Drawing += () => row.Offset = new(0, 14 * (1 - Easing.Out(row.Alpha)));

        // Lifts the line by one answer's height while the row is active.
        lineBox.Drawing += () => lineBox.Offset = new(0, row.Active ? -AnswerHeight : 0);
    }
}
