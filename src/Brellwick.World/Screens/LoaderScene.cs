/*
 * Lays out the loading page and hands its bar, its status label and the builder of the main scene
 * to CargarEscena. The builder is only stored here, not called.
 */
namespace Brellwick.World.Screens;

/// <summary>The small scene that the game starts in: its name, a status line and a bar.</summary>
public static class LoaderScene
{
    public static void Build(Scene scene, Action<Scene> mainScene)
    {
        var page = scene.Create("StartScene").Add(new Canvas());
        page.Add(new Panel { Colour = 0x07060F, Shade = 0x1E1429 });
        page.Add(new Image { Texture = Logo.Picture, Box = Box.At(Anchor.Centre, 0, -100, 504, 252) });
        var track = page.Add(new Panel { Box = Box.At(Anchor.Centre, 0, 40, 420, 4), Colour = Theme.Ink.WithAlpha(0.14f) });
        // The bar begins at Fill 0 and is a child of the track, so it takes its extent from there.
        page.Entity.Add(new CargarEscena
        {
            barra = track.Add(new Image { Texture = Texture.White, Tint = Theme.Accent, Stretched = true, Fill = 0 }),
            infoTexto = page.Add(new Label { Box = Box.At(Anchor.Centre, 0, 76, 600, 32), Size = 18, Colour = Theme.Ink.WithAlpha(0.7f) }),
            BuildMainScene = mainScene,
        });
    }
}
