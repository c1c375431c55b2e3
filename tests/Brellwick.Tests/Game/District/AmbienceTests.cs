/*
 * Steps a started scene at 30 frames a second and then reads its sound sources. The tests change
 * only fields of MasterPlayer and never move her, so the sounds have to follow estaLloviendo,
 * estaInterior and dondeEsta on their own.
 */
namespace Brellwick.Tests.Game.District;

public sealed class AmbienceTests
{
    readonly Scene scene = new Setup().Start().Scene;

    [Fact]
    public void Rain_fades_in_again_after_it_has_stopped_and_is_halved_indoors()
    {
        var (master, rain) = (scene.The<MasterPlayer>(), scene.The<SonidosParticulares>().Lluvia);
        // The second true catches a rain that could fade in only once.
        foreach (var raining in new[] { true, false, true })
        {
            master.estaLloviendo = raining;
            Pass(4);
            Assert.Equal((raining, raining ? 1 : 0), (rain.IsPlaying, rain.Volume));
        }

        master.estaInterior = true;
        // Three steps have to be enough for the halving.
        Pass(0.1f);
        Assert.Equal(0.5f, rain.Volume);
    }

    [Fact]
    public void The_condominium_has_its_own_drone_and_noises()
    {
        var ambience = scene.The<SonidosParticulares>();
        scene.The<MasterPlayer>().dondeEsta = MasterPlayer.Condominium;
        Pass(36);
        Assert.True(ambience.Condominium.IsPlaying && !ambience.Street.IsPlaying);
        Assert.Contains(ambience.audioPlayer.Clip, Ambience.CondominiumOneShots);
    }

    void Pass(float seconds)
    {
        for (var i = 0; i < seconds * 30; i++) scene.Step(1 / 30f);
    }
}
