using Brellwick.Game.Condominium.Cutscenes;

namespace Brellwick.Tests.Game.Condominium;

/// <summary>The folder's trap and the three scenes.</summary>
public sealed class CaptorTests
{
    [Fact]
    public void Daniels_keys_lead_by_the_folder_and_the_unmasking_to_the_cell()
    {
        var player = new Setup
        {
            At = CondominiumFront.Reporter,
            Day = 7,
            DayStep = DayStep.Evening,
            Prepare = game => game.rera.tieneLlavesCondominio = true,
        }.Start();

        player.EnterCondominium();
        player.ReadFolder();
        Assert.False(player.game.condo.puertaOficina.Abierta);
        player.SitThroughCaptorScene();
        player.WaitUntil(() => player.game.condo.ComenzoJuego && player.IsFree);

        Assert.Equal(Ending.Good, player.game.rera.EndingIndex);
        Assert.True(Vector3.Distance(player.Position, CondominiumInside.WakesUp.Position) < 1);
        Assert.False(player.game.condo.puertaOficina.SePuedeAbrir || player.game.condo.puedeSalir);
    }

    [Fact]
    public void The_trap_waits_until_she_puts_the_folder_down_and_then_turns_her_to_face_him()
    {
        var player = Inside();
        player.game.condo.PrepararDocumento();
        var trap = player.Scene.The<CarpetaSecuestradorScript>();
        player.Click(trap.nota.Entity);
        player.Wait(10);
        Assert.False(player.game.health.aturdido);

        player.Press("Paper");
        player.Press("Paper");
        player.WaitUntil(() => player.game.health.aturdido);

        var toHim = trap.SecuestradorCarpeta.Entity.Position - player.Position;
        Assert.True(Vector3.Distance(toHim, player.master.Entity.Forward * CarpetaSecuestradorScript.Behind) < 0.01f);
    }

    [Theory]
    [InlineData(Ending.FirstNeutral, 4)]
    [InlineData(Ending.Good, 4)]
    [InlineData(Ending.SecondNeutral, 11)]
    public void Each_scene_plays_through_its_own_camera_and_gives_hers_back(Ending ending, int lines)
    {
        var player = Inside();
        var (game, heard) = (player.game, new List<string>());
        game.dialogo.Spoken += heard.Add;

        game.cutscenes.StartCutscene(ending);
        player.Wait(1);
        Assert.NotEqual(game.master.MainCam, player.Scene.Graphics.Camera!.Entity);
        Assert.False(game.pausa.puedePausar);
        player.SitThroughCaptorScene();

        Assert.Equal(lines, heard.Count);
        Assert.DoesNotContain(LangController.Missing, heard);
        Assert.Equal(game.master.MainCam, player.Scene.Graphics.Camera!.Entity);
        Assert.True(game.pausa.puedePausar && game.black.Alpha == 1 && !player.IsFree);
    }

    [Fact]
    public void Once_off_the_mask_stays_in_his_hand_and_clear_of_his_coat()
    {
        var player = Inside();
        var scene = (UnmaskingScene)player.game.cutscenes.Scenes[Ending.Good];
        player.game.cutscenes.StartCutscene(Ending.Good);
        player.WaitUntil(() => scene.Mask.Parent == scene.Palm);
        player.Wait(1);

        var hips = scene.Captor.Anim.Entity.Get<Figure>().Rig.Attach("Hips", Bone.Hips);
        for (var i = 0; i < 30; i++)
        {
            player.Wait(0.5f);
            var mask = scene.Mask.Position;
            Assert.True(Vector3.Distance(mask, scene.Palm.Position) < 0.2f);

            // The coat's front is some 12 cm ahead of his hips; the mask's middle must be beyond it, however he bends.
            var ahead = hips.ToLocal(mask).Z;
            Assert.True(ahead > 0.2f, $"{ahead:0.00} m ahead of his hips at {i * 0.5f} s");
        }
    }

    static AutoPlayer Inside() => new Setup { At = CondominiumInside.Entry, Place = MasterPlayer.Condominium }.Start();
}
