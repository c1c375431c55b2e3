/*
 * Checks the dialogue line, the answer buttons and the black fade by their timing: a test starts
 * something that takes time, moves the game on by steps or seconds, and looks at the state on both
 * sides of the change. xUnit builds the class anew for each case, so the player in the field is
 * never carried over from another test.
 */
namespace Brellwick.Tests.Game.Interface;

public sealed class LineBoxTests
{
    const string Line = "A line long enough to be still typing when the player grows impatient with it.";

    readonly AutoPlayer player = new Setup().Start();

    DialogoScript Box => player.game.dialogo;
    BotonesDecisionesScript Answers => player.game.decisiones;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void A_click_at_any_moment_of_typing_completes_the_line_and_the_next_dismisses_it(int steps)
    {
        // Steps this short keep all three cases inside the typing: 1 step is about 0.004 s and 7
        // are about 0.03 s.
        player.StepTime = 1 / 240f;
        Box.NewDialog(Line);
        player.Step(steps);
        player.Tap(Verb.Use);
        // The first click only ends the typing. The line still holds the box, so a second click is
        // needed to free it.
        Assert.Equal((false, false), (Box.TextClamp, Box.IsFree));
        Assert.False(Box.sonido.IsPlaying);

        player.Tap(Verb.Use);
        Assert.True(Box.IsFree);
    }

    /// <summary>
    /// Standing still, the line lasts the full cooldown of 3 s, and walking cuts that to 1 s. The
    /// checks fall 0.2 s on either side: 2.8 s and 3.2 s, or 0.8 s and 1.2 s.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 1)]
    public void A_finished_line_clears_itself_and_sooner_for_a_player_who_walks_on(int ahead, float seconds)
    {
        Box.cooldownTime = 3;
        Box.NewDialog("");
        Assert.Equal(LangController.Missing, Box.sentence);
        player.WaitUntil(() => !Box.TextClamp);
        player.Move(0, ahead);
        player.Wait(seconds - 0.2f);
        Assert.False(Box.IsFree);

        player.Wait(0.4f);
        Assert.True(Box.IsFree);
    }

    [Fact]
    public void Clicks_on_the_pause_screen_leave_the_line_alone()
    {
        Box.NewDialog(Line);
        player.Tap(Verb.Pause);
        player.Press("volver");

        // Had either press reached the box, the typing would have been completed and this would be
        // false.
        Assert.True(Box.TextClamp);
    }

    [Theory]
    [InlineData(InputKind.KeyboardAndMouse)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void Answers_can_be_picked_only_once_they_have_faded_in(InputKind input)
    {
        var (other, picked) = (new Setup { Input = input }.Start(), "");
        var answers = other.game.decisiones;
        other.master.DesactivarCamaraMovimiento();
        other.App.Platform.Window.CursorLocked = false;
        answers.NuevasDecisiones(() => picked = "a", () => picked = "b", () => picked = "c", "A", "B", "C");
        answers.ActivarBotones(after: 1);
        // The buttons are due after 1 s, so at 1.4 s they are still fading in and C can't be found
        // yet.
        other.Wait(1.4f);
        Assert.Null(other.FindControl("C"));

        other.Press("C");
        Assert.Equal("c", picked);
    }

    [Fact]
    public void A_withdrawn_offer_does_not_bring_the_next_one_forward_or_lock_the_line()
    {
        Answers.Nuevas2Decisiones(() => { }, () => { }, "A", "B");
        Answers.ActivarBotones(after: 1);
        Answers.Limpiar();
        // Two activations are now left over: the delayed one of the withdrawn offer, and this one,
        // made while there is nothing to offer. Neither may make the next offer ready, even after
        // 2 s.
        Answers.ActivarBotones();
        Answers.Nuevas2Decisiones(() => { }, () => { }, "C", "");
        player.Wait(2);

        Assert.Equal((false, true), (Answers.IsReady, Box.puedeClicar));
        Assert.Equal(["C", LangController.Missing], Answers.Answers);
    }

    [Fact]
    public void A_fade_that_is_told_to_turn_back_does_so_from_where_it_is_and_unblocks_the_screen()
    {
        var black = player.game.black;
        black.FadeOut();
        player.Wait(0.5f);
        Assert.True(black.Black.Modal);
        black.FadeIn();
        player.Step();
        // Half a second of fading out gives about 0.5, and one step back lands just below it. A
        // fade that restarted from full black would be near 1.
        Assert.InRange(black.Alpha, 0.4f, 0.5f);

        player.Wait(0.6f);
        Assert.Equal((0, false, false), (black.Alpha, black.Black.Modal, black.Corriendo));
    }
}
