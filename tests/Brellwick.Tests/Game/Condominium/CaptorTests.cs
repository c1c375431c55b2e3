/*
 * Plays the kidnapper's trap and the captor scenes through an automatic player, from reading the
 * folder to waking in the cell. One test runs the whole chain, and the others start inside the
 * condominium through Inside and set off the trap or a single scene directly. The last samples the
 * posed figure over time and checks the geometry of the mask against his coat and forearm.
 */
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
        // The office door must be shut once the folder has been read, before the scene is sat
        // through.
        Assert.False(player.game.condo.puertaOficina.Abierta);
        player.SitThroughCaptorScene();
        // Both conditions are awaited, because the game having begun does not by itself mean that
        // she can move.
        player.WaitUntil(() => player.game.condo.ComenzoJuego && player.IsFree);

        Assert.Equal(Ending.Good, player.game.rera.EndingIndex);
        Assert.True(Vector3.Distance(player.Position, CondominiumInside.WakesUp.Position) < 1);
        // Neither the door nor the way out may be usable yet, or the escape could be skipped.
        Assert.False(player.game.condo.puertaOficina.SePuedeAbrir || player.game.condo.puedeSalir);
    }

    [Fact]
    public void The_trap_waits_until_she_puts_the_folder_down_and_then_turns_her_to_face_him()
    {
        var player = Inside();
        player.game.condo.PrepararDocumento();
        var trap = player.Scene.The<CarpetaSecuestradorScript>();
        player.Click(trap.nota.Entity);
        // Ten seconds with the paper still up show that the trap is not on a timer from the click.
        player.Wait(10);
        Assert.False(player.game.health.aturdido);

        player.Press("Paper");
        player.Press("Paper");
        player.WaitUntil(() => player.game.health.aturdido);

        var toHim = trap.SecuestradorCarpeta.Entity.Position - player.Position;
        // Her forward vector times Behind must equal the offset to him. That checks in one go that
        // she faces him and that he stands at the set distance.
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
        // Subscribed before the scene starts, so that its first line is counted too.
        game.dialogo.Spoken += heard.Add;

        game.cutscenes.StartCutscene(ending);
        player.Wait(1);
        Assert.NotEqual(game.master.MainCam, player.Scene.Graphics.Camera!.Entity);
        Assert.False(game.pausa.puedePausar);
        player.SitThroughCaptorScene();

        Assert.Equal(lines, heard.Count);
        // A line whose text cannot be found would still be counted, so the count alone would not
        // show it.
        Assert.DoesNotContain(LangController.Missing, heard);
        Assert.Equal(game.master.MainCam, player.Scene.Graphics.Camera!.Entity);
        // The scene hands back the camera and the right to pause, but ends on a black screen with
        // the player still held.
        Assert.True(game.pausa.puedePausar && game.black.Alpha == 1 && !player.IsFree);
    }

    [Fact]
    public void Once_off_the_mask_stays_in_his_hand_held_out_clear_of_his_coat_and_his_arm()
    {
        var player = Inside();
        var scene = (UnmaskingScene)player.game.cutscenes.Scenes[Ending.Good];
        player.game.cutscenes.StartCutscene(Ending.Good);
        // Sampling starts when the mask changes parent to the palm. Before that it is not in his
        // hand, and the distance check below would not apply.
        player.WaitUntil(() => scene.Mask.Parent == scene.Palm);

        var figure = scene.Captor.Anim.Entity.Get<Figure>();
        var body = figure.View.Model.Parts[0].Mesh;
        var shell = Mask.Model.Parts[0].Mesh;
        // His coat, and his trunk above it: whatever rides on the hips, the spine and the chest alone, or below the belt on the thighs.
        int[] trunk = [Bone.Hips, Bone.Spine, Bone.Chest];
        // A corner counts when its first bone is in the trunk and its second has no share, is in
        // the trunk too, or the corner lies below 1.05 in height. The last case keeps the coat's
        // skirt, which shares weight with the thighs, and leaves out sleeves.
        bool OnTrunk(int index) => body.Skin![index] is var weight && trunk.Contains(weight.Bone0)
            && (weight.Shares.Y == 0 || trunk.Contains(weight.Bone1) || body.Vertices[index].Position.Y < 1.05f);
        // Only triangles with all three corners on the trunk are kept, flattened in threes so that
        // the cloth can still be tested as triangles.
        var coat = body.Indices.Chunk(3).Where(triangle => triangle.All(OnTrunk)).SelectMany(triangle => triangle)
            .Select(index => (body.Vertices[index].Position, body.Skin![index])).ToArray();
        var bones = new Matrix4x4[Bone.Count];
        var arm = Bone.Arm(Side.Left);
        // Faults are gathered over all 40 samples, ten seconds in steps of 0.25, so a failure
        // lists each bad moment and not just the first.
        List<string> faults = [];
        // Through its lowering from his face, his stoop over her and what he says to her.
        for (var i = 0; i < 40; i++)
        {
            player.Wait(0.25f);
            Assert.True(Vector3.Distance(scene.Mask.Position, scene.Palm.Position) < 0.2f);

            // The pose changes with each wait, so the bone matrices and the skinned cloth have to
            // be worked out again for each sample.
            figure.Rig.WriteSkinMatrices(bones);
            var cloth = coat.Select(corner => World.Figures.CoatTests.Skinned(corner, bones)).ToArray();
            // Cloth and bones are in the figure's own space, so the mask is brought there from the
            // world before anything is compared.
            Matrix4x4.Invert(figure.Entity.World, out var toFigure);
            var toMask = scene.Mask.World * toFigure;
            var metal = shell.Indices.Select(index => Vector3.Transform(shell.Vertices[index].Position, toMask)).ToArray();
            var pose = figure.Rig.Pose;
            var (hips, chest) = (pose[Bone.Hips].Position, pose[Bone.Chest].Position);

            // Each corner is outside the coat, where the way in from it to the middle of his body passes through the cloth, and the
            // whole mask is held a hand's breadth off it: held against his belly, it reads from any camera as sunk into the coat.
            var (inside, near) = (0, float.MaxValue);
            foreach (var corner in metal.Where(corner => corner.Y < chest.Y))
            {
                // Finds the point on the line from hips to chest level with the corner: halfway up
                // gives the midpoint. The clamp holds corners below the hips to the hips, and
                // setting Y keeps the line to the corner horizontal.
                var middle = Vector3.Lerp(hips, chest, Math.Clamp((corner.Y - hips.Y) / (chest.Y - hips.Y), 0, 1)) with { Y = corner.Y };
                if (!World.Figures.CoatTests.Pierces(middle, corner, cloth)) inside++;
                // Measured to the cloth's corners, not its surfaces. With no mask corner below the
                // chest it stays at the largest float and reports nothing.
                near = MathF.Min(near, cloth.Min(point => Vector3.Distance(point, corner)));
            }

            var at = $"at {i * 0.25f:0.00} s";
            if (inside > 0) faults.Add($"{inside} corners of the mask inside his coat {at}");
            if (near < 0.1f) faults.Add($"the mask {near * 100:0.0} cm from his coat {at}");
            // The forearm that holds it comes to its rim, not through it.
            if (World.Figures.CoatTests.Pierces(pose[arm.Lower].Position, Vector3.Lerp(pose[arm.Lower].Position, pose[arm.End].Position, 0.9f), metal))
                faults.Add($"his forearm through the mask {at}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static AutoPlayer Inside() => new Setup { At = CondominiumInside.Entry, Place = MasterPlayer.Condominium }.Start();
}
