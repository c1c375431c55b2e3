namespace Brellwick.Tools.Shots;

/// <summary>Each of the things that are there to be found, as a passer-by first sees it.</summary>
sealed class CurioShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        Before("airmail", Hideaways.Airmail, 1.2f, 0), Before("theory", Hideaways.Theory, 2.2f, 1),
        Before("shrine", Hideaways.Shrine, 2, 1.1f),
        Before("magazine", Hideaways.Magazine, 1.6f, 0), Before("cassette", Hideaways.Cassette, 1.6f, 0.5f),
        Before("pills", Hideaways.Pills, 2, 0.8f), Before("employee", Hideaways.Portrait, 1.6f, 0),
        Before("curtain", Hideaways.Curtain, 3, 1.1f),
        Before("promise", Hideaways.Envelope, 1.1f, 0), Before("mound", Hideaways.Mound, 3, 0.4f),
        Before("wires", SportsCourt.NookGap, 2.6f, 1.2f),
        Before("ball", SportsCourt.CentreSpot, 1.4f, 0.3f), Before("money", Hideaways.Change[0].Turned(130), 0.9f, 0),
        Before("forecast", Hideaways.AlleyTelevision, 1.5f, 0.3f,
            scene => District.RootOf<Hideaways>(scene).Find("Television").Get<TVScript>().Programa.Active = true),
        new("curiosities/digging", Digging),
    ];

    static Scene Digging(Studio studio)
    {
        var player = new Setup { At = SportsCourt.WasteGround, Platform = studio.NewPlatform() }.Start();
        player.Equip(player.Scene.Create("Shovel", SportsCourt.WasteGround.Offset(0, 0, 1)).AsShovel().Entity);
        player.AimAt(player.Scene.The<CavarScript>().Entity);
        player.Set(Verb.Use, true);
        player.Wait(2.3f);
        return player.Scene;
    }

    static Shot Before(string name, Pose thing, float distance, float middle, Action<Scene>? prepare = null)
    {
        var floor = thing.Position.Y > Hideaways.DeckHeight ? Hideaways.DeckHeight : 0;
        var eye = thing.Offset(0.3f, 0, distance).Position with { Y = floor + Durira.Eyes.Y };
        return Shot.View($"curiosities/{name}", eye, thing.Offset(0, middle, 0).Position, prepare: prepare);
    }
}
