/*
 * Rolls the credits straight from a prepared story state instead of playing up to them. One test
 * reads the finished credits, continues, and loads the epilogue save that this leaves behind; the
 * other samples the camera flights behind the text. Both begin with Roll, which sets the outcome
 * before it calls Creditos().
 */
namespace Brellwick.Tests.Game.Flow;

public sealed class EndCreditsTests
{
    [Theory]
    [InlineData(Ending.FirstNeutral, "First Neutral Ending", InputKind.KeyboardAndMouse)]
    [InlineData(Ending.SecondNeutral, "Second Neutral Ending", InputKind.Gamepad)]
    [InlineData(Ending.Good, "Good Ending", InputKind.Touch)]
    public void Each_ending_tells_its_own_story_and_continues_to_a_saved_epilogue(Ending ending, string title, InputKind input)
    {
        var player = Roll(ending, input);
        var credits = player.game.credits;
        player.WaitUntil(() => credits.ContinuarCreds.IsLive, timeout: 60);

        var words = string.Concat(credits.Screen.Entity.AllBelow<Label>().Select(label => label.Text));
        Assert.All([title, "Durira Dorad", "failed to save Daniel", "managed to save Maria", "350 Reales"],
            text => Assert.Contains(text, words));
        // A text without a translation would carry this marker.
        Assert.DoesNotContain(LangController.Missing, words);
        Assert.Equal(5, player.Scene.Graphics.Feeds.Length);
        Assert.All(credits.creditsImages, print => Assert.Equal(1, print.Alpha));

        player.ContinueFromCredits();
        player.WaitUntil(() => player.game.menu.IsUp);
        player.LoadGame();
        var game = player.game;
        // Roll started on day 7 with 350 earned, so day 9 and 0 can come only from the epilogue
        // save.
        Assert.Equal((9, MasterPlayer.Apartment, 0), (game.rera.Dia, game.master.dondeEsta, game.logros.dineroTotalGanado));
        Assert.Equal(Sky.Night, player.Scene.Graphics.Atmosphere.Sky);
        player.WaitUntilFree();
    }

    [Fact]
    public void No_flight_follows_itself_or_passes_through_a_building()
    {
        var player = Roll(Ending.Good, InputKind.KeyboardAndMouse);
        var (flown, camera) = (new List<string>(), player.game.credits.CreditsCam);
        // Starting 5 s in and then waiting one FlightTime at a time takes one sample from each
        // flight, 30 in all, which gives 29 neighbouring pairs to compare.
        player.Wait(5);
        for (var i = 0; i < 30; i++, player.Wait(EndCredits.FlightTime)) flown.Add(camera.State);
        Assert.DoesNotContain(flown.Zip(flown.Skip(1)), pair => pair.First == pair.Second);

        foreach (var flight in Enumerable.Range(0, EndCredits.Flights))
            Assert.False(player.Scene.Physics.Line(Eye(flight, 0), Eye(flight, 1)), $"Flight {flight} is blocked.");

        Vector3 Eye(int flight, float at)
        {
            // Plays the flight at its start (0) or end (1); the step lets the camera take up that
            // pose before it is read.
            camera.Play($"CreditCam{flight}", at);
            player.Step();
            return player.Scene.Graphics.Camera!.Entity.Position;
        }
    }

    /// <summary>
    /// The outcome set here supplies the words checked above: murioDaniel gives "failed to save
    /// Daniel" and 350 gives "350 Reales".
    /// </summary>
    static AutoPlayer Roll(Ending ending, InputKind input)
    {
        var player = new Setup { Input = input }.Start();
        var game = player.game;
        (game.rera.Dia, game.rera.EndingIndex, game.rera.murioDaniel, game.logros.dineroTotalGanado) = (7, ending, true, 350);
        game.rera.Creditos();
        return player;
    }
}
