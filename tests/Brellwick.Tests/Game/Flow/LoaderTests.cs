/*
 * Advances the application by hand while the main scene is built through a callback that the test
 * can hold up. An event keeps the build at half way, so the greeting, the bar and the hand-over
 * can each be observed in turn.
 */
namespace Brellwick.Tests.Game.Flow;

public sealed class LoaderTests
{
    [Fact]
    public void The_loader_greets_then_follows_the_load_then_hands_over()
    {
        using var mayFinish = new ManualResetEventSlim();
        void BuildMain(Scene main)
        {
            main.BuildProgress = 0.5f;
            // This blocks the building thread, so the build must not run on the thread that calls
            // Advance.
            mayFinish.Wait();
            main.Create("Main");
        }

        var app = new Application(Platform.InMemory(), scene => LoaderScene.Build(scene, BuildMain), seed: 1);
        var loader = app.Scene.The<CargarEscena>();
        void RunUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
        {
            app.Advance(0.02f);
            return done();
        }, TimeSpan.FromMinutes(1)));

        RunUntil(() => loader.infoTexto.Text == "Initializing...");
        RunUntil(() => loader.infoTexto.Text == "Loading Resources...");
        Assert.InRange(app.Scene.Time.Now, 1, 2.05);
        RunUntil(() => loader.barra.Fill == 0.45f);

        mayFinish.Set();
        RunUntil(() => app.Scene != loader.Scene);
        Assert.Equal(SceneLoad.Built, loader.barra.Fill);
        Assert.NotNull(app.Scene.Root.TryFind("Main"));
    }
}
