namespace Brellwick.World.Screens;

/// <summary>The small scene that the game starts in: its name, a status line and a bar.</summary>
public static class LoaderScene
{
    static readonly Colour Paper = 0xF2E8D5, Sodium = 0xFFA440;

    public static void Build(Scene scene, Action<Scene> mainScene)
    {
        var page = scene.Create("StartScene").Add(new Canvas());
        page.Add(new Panel { Colour = 0x07060F, Shade = 0x1E1429 });
        page.Add(new Label { Text = "BRELLWICK", Box = Box.At(Anchor.Centre, 0, -40, 900, 110), Size = 68, Bold = true, Tracking = 0.2f, Colour = Paper });
        var track = page.Add(new Panel { Box = Box.At(Anchor.Centre, 0, 40, 420, 4), Colour = Paper.WithAlpha(0.14f) });
        page.Entity.Add(new CargarEscena
        {
            barra = track.Add(new Image { Texture = Texture.White, Tint = Sodium, Stretched = true, Fill = 0 }),
            infoTexto = page.Add(new Label { Box = Box.At(Anchor.Centre, 0, 76, 600, 32), Size = 18, Colour = Paper.WithAlpha(0.7f) }),
            BuildMainScene = mainScene,
        });
    }
}
