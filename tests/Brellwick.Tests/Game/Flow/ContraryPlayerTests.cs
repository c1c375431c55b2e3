/*
 * Each test brings her into an awkward position or moment through Setup, lets the story event
 * happen, and checks that she can still act and that nothing is left over. The order of the steps
 * is the point of most of these tests: an event is fired before, during or just after another one
 * that it could disturb.
 */
namespace Brellwick.Tests.Game.Flow;

/// <summary>What goes wrong only for a player who is somewhere else, or busy, when the story comes for her.</summary>
public sealed class ContraryPlayerTests
{
    [Theory]
    [InlineData(9.6f, 3.11f, 300)]
    [InlineData(1.06f, 0.4f, 0)]
    public void She_can_jump_out_of_a_gap_in_the_furniture_that_she_has_fallen_into(float x, float z, float wayOut)
    {
        var player = new Setup { At = Map.Apartment.At(x, z, wayOut, y: 0.6f), Place = MasterPlayer.Apartment }.Start();
        // She is dropped from 0.6 up, so she has to settle before the gap's position is taken.
        player.Wait(1);
        var gap = player.Position;
        player.Move(0, 1);
        // Jump and forward stay held for the whole wait, so she may try several times.
        player.Set(Verb.Jump, true);
        player.WaitUntil(() => (player.Position - gap).Flat().Length() > 1, timeout: 6);
    }

    [Theory]
    [InlineData(1.5f, 1.02f, -3.1f)]
    [InlineData(-1, 0.54f, -2.5f)]
    public void She_can_climb_back_out_over_the_counter_from_behind_the_targets_of_the_shooting_gallery(float x, float y, float z)
    {
        var booth = Fair.GalleryBooth;
        var player = new Setup { At = booth.Offset(x, y, z), Place = MasterPlayer.City }.Start();
        player.Move(0, 1);
        player.Set(Verb.Jump, true);
        // The dot product is her signed distance in front of the booth. It starts negative behind
        // the targets, and sliding sideways does not raise it.
        player.WaitUntil(() => Vector3.Dot(player.Position - booth.Position, booth.Forward) > 0.5f, timeout: 15);
    }

    [Fact]
    public void Someone_who_walks_up_during_a_fair_game_waits_until_it_is_over()
    {
        var player = new Setup { At = Map.Fair.Doorstep, Prepare = game => game.ciudad.AbrirFeria() }.Start();
        var (stall, visitor) = (player.game.feria.Cazadores, player.game.cast.ArgentinoD1);
        player.BuyGame(stall);
        visitor.Active = true;
        visitor.Pose = stall.Stand.Offset(0, 0, -1);
        player.Wait(5);
        // He stands a step from her the whole time, so only the running game can hold him back.
        Assert.Null(player.CurrentTalk);

        while (!stall.IsSpent) player.TakeTurn(stall);
        player.Receive(visitor);
        Assert.True(player.IsFree && player.game.feria.Playing is null);
    }

    [Fact]
    public void The_man_looking_for_his_sister_is_still_looking_for_her_the_next_day()
    {
        var player = new Setup { At = Apartment.CasaPoint, Place = MasterPlayer.Apartment, Day = 1 }.Start();
        var visitor = player.game.cast.ArgentinoD1;
        visitor.Active = true;
        // The day changes before she has met him, and the talk must still count for
        // habloArgentinoD1.
        player.game.rera.ProximoDia();
        player.GoToCity();
        player.Receive(visitor);
        Assert.True(player.game.rera.habloArgentinoD1);
    }

    [Fact]
    public void A_blow_takes_the_radios_question_away_so_that_no_answer_can_wake_her()
    {
        var player = Evenings.OfTheBlackout.Start();
        // The kidnapping has to be under way first, so that the radio's question is open when the
        // blow lands.
        player.WaitUntil(() => player.game.plot.secuestro.Entity.Active);
        player.Click(player.game.market.radio.Entity);
        player.WaitUntil(() => player.game.health.aturdido, timeout: 120);
        player.Step();
        Assert.False(player.game.decisiones.InteraccionActiva);
        // A locked cursor shows that the question's screen is really gone and not only its flag.
        Assert.True(player.App.Platform.Window.CursorLocked);
    }

    [Fact]
    public void Customers_left_in_the_shop_are_not_still_there_the_next_day()
    {
        var player = new Setup { At = Supermarket.Till, Day = 7 }.Start();
        // Without a customer inside, the empty list below would prove nothing.
        player.WaitUntil(() => player.game.market.Clientes.Count > 0, timeout: 60);
        player.game.rera.ProximoDia();
        Assert.Empty(player.game.market.Clientes);
    }

    [Fact]
    public void The_tools_of_the_escape_do_not_follow_her_into_the_epilogue()
    {
        var player = new Setup { Prepare = game => game.condo.SetJuego() }.Start();
        player.game.condo.Items[0].Item.GoToTheInv();
        // The epilogue is saved while the tool is still in her inventory, so the zero after
        // loading shows that it was not carried over.
        player.game.rera.GuardarDiaEpilogo();
        player.QuitToMenu();
        player.LoadGame();
        Assert.Equal(0, player.game.inv.Count);
    }

    [Fact]
    public void A_talk_that_ends_in_the_step_in_which_she_pauses_leaves_the_cursor_to_the_pause_screen()
    {
        var player = new Setup { At = Apartment.CasaPoint, Place = MasterPlayer.Apartment, Day = 0 }.Start();
        var window = player.App.Platform.Window;
        player.Address(player.game.cast.Casero);
        player.Tap(Verb.Pause);
        // The pause screen has already freed the cursor here, and ending the talk must not lock it
        // again beneath that screen.
        player.CurrentTalk!.Liberar();
        Assert.False(window.CursorLocked);

        player.Press("volver");
        Assert.True(window.CursorLocked);
    }

    [Fact]
    public void A_tutorial_that_falls_due_as_she_is_let_go_does_not_keep_her_held()
    {
        var player = new Setup { Tutorials = true }.Start();
        player.master.DesactivarCamaraMovimiento();
        // The tutorial is asked for while she is held, so it can open only around the moment she
        // is released. Both holds must be gone once it is dismissed.
        player.game.tutorial.tutorialLadron();
        player.master.ActivarCamaraMovimiento();
        player.WaitUntil(() => player.game.tutorial.IsOpen);
        player.DismissTutorial();
        Assert.True(player.IsFree && player.game.ray.PuedeInteractuar);
    }
}
