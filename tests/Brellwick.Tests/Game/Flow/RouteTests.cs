namespace Brellwick.Tests.Game.Flow;

/// <summary>The real game from the title to the epilogue. Each route is a class of its own so that they are played side by side.</summary>
public abstract class RouteTests(string name, string title, params string[] met)
{
    [Fact]
    public void The_route_reaches_its_ending_and_the_epilogue_with_a_save_and_load_each_evening()
    {
        var (route, player) = (StoryRoute.Named(name), MenuSkills.Launch(Platform.InMemory()));
        var playthrough = new Playthrough(player, route, seed: 1) { ReloadsEachEvening = true };
        var narrator = new Narrator(player);
        playthrough.Play();

        var rera = player.game.rera;
        Assert.Contains(title, playthrough.EndingTitle);
        Assert.Equal((ReraControllers.diaFinal, route.SavesMaria, route.SavesDaniel), (rera.Dia, !rera.MurioMaria, !rera.murioDaniel));
        Assert.Equal([(int)route.Ending], player.game.logros.Finales.Index().Where(ending => ending.Item).Select(ending => ending.Index));
        Assert.Empty(met.Except(narrator.Met));
        Assert.DoesNotContain(player.App.Platform.Log.Lines, line => line.StartsWith(LangController.Missing));
    }

    // Listed are those who come to her unasked, whom only the day's timing can bring.
    public sealed class Good() : RouteTests("good", "Good Ending",
        "ArgentinoDia1Dial", "ParkDia2Dial1", "ZizaraDia2Dial", "HelenaDia3Dial", "MariaDia3Dial", "ZizaraDia4Dial", "DanielDia5Dial1",
        "GerenteDia6Dial", "ZizaraDia6Dial", "HelenaDia6Dial", "PoliciaInvDia7Dial", "DanielDia7Dial1", "HelenaArrepentidaDial");

    public sealed class Zizara() : RouteTests("zizara", "Second Neutral Ending",
        "ZizaraDia7Dial1", "ZizaraFinalDial", "MamaDanielFinalDial");

    public sealed class Work() : RouteTests("work", "First Neutral Ending",
        "PoliciaInvDia4Dial", "DanielDia7DialMM", "ArgentinoDialFinal");
}
