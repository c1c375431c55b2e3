/*
 * Checks what he can see and hear, and how that moves him between idling, searching, chasing and
 * hunting. Each case places him at a measured distance from her in the church through Stand or
 * Sparring, lets a short time pass and reads his state. Distances and waits fall just either side
 * of a limit, so a small change to his tuning will show up here.
 */
namespace Brellwick.Tests.Game.Plot;

/// <summary>His senses and states, tried along the aisle of the church.</summary>
public sealed class KidnapperTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each gets its own game. She
    /// starts facing the door, with her back to the place where Stand puts him.
    /// </summary>
    readonly AutoPlayer player = new Setup { At = Church.Door.Offset(0.3f, 0, 1.5f).Turned(180) }.Start();

    /// <summary>
    /// The pairs bracket the limits: about 3 when he is turned away from an unlit player, and about
    /// 6 if he faces her or she carries a light.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false, false, true)]
    [InlineData(3.1f, false, false, false)]
    [InlineData(5.9f, true, false, true)]
    [InlineData(6.1f, true, false, false)]
    [InlineData(5.9f, false, true, true)]
    [InlineData(6.1f, false, true, false)]
    public void He_finds_her_further_off_if_he_faces_her_or_she_has_a_light(float gap, bool faces, bool light, bool found)
    {
        if (light) TakeAFlashlight();
        var him = Stand(gap, Pursuit.Idle, faces).secuestrador;
        player.Wait(0.3f);
        Assert.Equal(found, him.encontroObjetivo);
    }

    [Fact]
    public void A_wall_hides_her()
    {
        // They stand 1.6 apart on either side of the wall beside the door. He faces her, so
        // without the wall she would be well within his range.
        player.master.Teleport(Church.Door.Offset(2.8f, 0, -0.8f));
        var him = Sparring.With(player, Church.Door.Offset(2.8f, 0, 0.8f).Turned(180), Pursuit.Idle).secuestrador;
        player.Wait(0.3f);
        Assert.False(him.encontroObjetivo);
    }

    [Theory]
    [InlineData(Pursuit.Search, 10.9f, true)]
    [InlineData(Pursuit.Search, 11.1f, false)]
    [InlineData(Pursuit.Idle, 2, false)]
    public void A_noise_draws_him_only_if_it_is_near_and_he_is_searching(Pursuit pursuit, float distance, bool drawn)
    {
        var him = Stand(7, pursuit).secuestrador;
        var start = him.Entity.Position;
        // The noise is made ahead of him, on the side away from her, so movement towards it is not
        // explained by her presence.
        him.nuevoRuido(him.Entity.Pose.Offset(0, 0, distance).Position);
        player.Wait(2);
        Assert.Equal(drawn, Vector3.Distance(start, him.Entity.Position) > 1);
    }

    [Fact]
    public void He_looks_around_before_each_walk_to_a_search_point()
    {
        var him = Stand(8, Pursuit.Search).secuestrador;
        var point = Church.DyingMaria.Position;
        him.searchPoints.Add(point);
        // At 6.3 seconds he is still looking around with no point chosen. By 6.8 he has taken the
        // point and set off.
        player.Wait(6.3f);
        Assert.Equal(("SecLooking", null), (him.anim.State, him.currentSearching));
        player.Wait(0.5f);
        Assert.Equal(point, him.currentSearching);
        player.WaitUntil(() => him.currentSearching is null, timeout: 5);
        Assert.InRange(Vector3.Distance(point, him.Entity.Position), 0, 1);
    }

    [Fact]
    public void Finding_her_starts_a_chase_that_tires_and_ends_five_seconds_after_he_loses_her()
    {
        var him = Stand(5, Pursuit.Search, faces: true).secuestrador;
        player.Wait(0.3f);
        Assert.True(him is { Estado: Pursuit.Chase, puedeCorrer: true } && player.game.health.Jumpscared);

        // Taking her far away starts the countdown: he still chases after 4.8 seconds and is
        // searching again by 6.1.
        player.master.Teleport(Map.BusPoint);
        player.Wait(4.8f);
        Assert.Equal(Pursuit.Chase, him.Estado);
        player.Wait(1.3f);
        Assert.True(him is { Estado: Pursuit.Search, puedeCorrer: false });
        Assert.False(player.game.health.Jumpscared);
    }

    [Fact]
    public void A_hunter_frightens_her_only_when_she_sees_him_and_strikes_once_a_swing()
    {
        var bat = Stand(9, Pursuit.Hunt, faces: true);
        player.Wait(1);
        Assert.False(player.game.health.Jumpscared);
        // Until now her back was to him, so his hunt alone did not frighten her. Turning to his
        // eyes does, within one step.
        player.LookAt(bat.secuestrador.Eyes.Position);
        player.Step();
        Assert.True(player.game.health.Jumpscared);

        player.WaitUntil(() => bat.secuestrador.estaAtacando);
        // Waiting for the swing to finish lets any second hit from the same swing be counted.
        player.WaitUntil(() => !bat.secuestrador.estaAtacando);
        Assert.Equal(1, bat.Blows);
    }

    /// <summary>
    /// Measures the gap from her along the door's forward direction, whichever way she is looking.
    /// Unturned he has his back to her, and half a turn makes him face her.
    /// </summary>
    Sparring Stand(float gap, Pursuit pursuit, bool faces = false) =>
        Sparring.With(player, new Pose(player.Position, Church.Door.Rotation).Offset(0, 0, gap).Turned(faces ? 180 : 0), pursuit);

    void TakeAFlashlight()
    {
        var flashlight = player.Scene.Create("Flashlight", player.master.Entity.Pose.Offset(0, 0.1f, 0.9f));
        flashlight.AsFlashlight();
        player.Equip(flashlight);
    }
}
