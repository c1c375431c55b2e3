/*
 * Assembles the whole scene in one fixed sequence. The shared controllers go first, together on
 * one Rules entity, then the interface, Durira with her screens, and the district; the wiring for
 * homes, shops, story and menus follows. Later calls work on a scene the earlier ones have already
 * filled, so check what a builder looks up before moving it.
 */
namespace Brellwick.World;

/// <summary>The one scene that holds the menu, the district and Durira.</summary>
public static class MainScene
{
    public static void Build(Scene scene)
    {
        var rules = scene.Create("Rules");
        rules.Add(new Services());
        rules.Add(new LangController());
        rules.Add(new InputManager());
        rules.Add(new ReraControllers { Llaves = Sfx.Keys, gritoMujer = Sfx.Scream });
        rules.Add(new LogrosMisionesScript());
        rules.Add(new CiudadController());
        rules.Add(new EventosController());
        SaveNotice.Build(rules);
        InterfaceWiring.Build(scene);
        Durira.Build(scene, Map.BusPoint);
        PlayerScreens.Build(scene);
        District.Build(scene);
        HomeWiring.Build(scene);
        CurioWiring.Build(scene);
        MarketWiring.Build(scene);
        ClubWiring.Build(scene);
        FairWiring.Build(scene);
        StoryWiring.Build(scene);
        ShopWiring.Build(scene);
        PlotWiring.Build(scene);
        CondominiumWiring.Build(scene);
        LifeWiring.Build(scene);
        Soundscape.Build(scene);
        OpeningWiring.Build(scene);
        CreditsWiring.Build(scene);
        MenuWiring.Build(scene);
    }
}
