/*
 * Plays held objects through a scripted player: drinks, food, a flashlight, binoculars, a ball, a
 * rifle and a mark tied to a carried tin. Each test starts its own paddock, puts the object down,
 * brings it into the pockets or the hand, then drives verbs and reads the state of the object, the
 * player and the game. Effects develop over game time, so the waits between an input and its
 * assertion are part of what is being tested.
 */
namespace Brellwick.Tests.Game.Items;

public sealed class HeldToolTests
{
    [Theory]
    [MemberData(nameof(Paddock.Inputs), MemberType = typeof(Paddock))]
    public void A_drink_is_finished_in_sips_and_gives_its_energy_and_its_alcohol(InputKind input)
    {
        var player = Paddock.Start(input);
        // Energy starts at 0.5 and the drink is worth 0.3, which gives the 0.8 expected at the
        // end.
        var (beer, energy) = (player.PutTin(Tags.Cervezas).AsDrink(0.3f), player.game.energy);
        (beer.Embriaguez, beer.desactivaStamina, energy.Energia) = (0.2f, true, 0.5f);
        player.Equip(beer.Entity);
        Assert.EndsWith("to drink this drink", player.Prompt);

        // After 1.5 s the prompt still says she is drinking, so one hold of that length does not
        // finish the beer. The second hold gets at most 1.5 s more, so it can succeed only if the
        // first sip's progress survived the release.
        player.Set(Verb.Use, true);
        player.Wait(1.5f);
        Assert.Equal("Drinking.", player.Prompt);
        player.Set(Verb.Use, false);
        player.Wait(1);
        player.Hold(null, () => beer.IsGone, timeout: 1.5f);

        Assert.Equal(0.8f, energy.Energia, 0.02f);
        Assert.Equal(0.2f, energy.Embriaguez, 0.02f);
        Assert.Equal(("", false, 0), (player.Prompt, player.master.stamina.activarStamina, player.game.inv.Count));
    }

    [Fact]
    public void A_meal_dropped_mid_bite_falls_silent_and_gives_the_ray_back()
    {
        var player = Paddock.Start();
        var meal = player.PutTin(Tags.Hamburguesa).AsFood(0.3f);
        player.Equip(meal.Entity);
        player.Set(Verb.Use, true);
        player.Wait(1);
        // Both effects must be running before the drop, or the silence checked afterwards would
        // prove nothing.
        Assert.True(meal.comiendoSound.IsPlaying && meal.comiendoParticle.Emitting);

        player.Drop();
        Assert.False(meal.comiendoSound.IsPlaying || meal.comiendoParticle.Emitting);
        player.Set(Verb.Use, false);
        player.Wait(2);
        // No assertion follows: being able to take up the dropped meal and eat it is itself the
        // proof that she can interact again.
        player.Consume(meal.Entity);
    }

    [Fact]
    public void Putting_a_drink_away_during_a_scene_does_not_switch_the_ray_back_on()
    {
        var player = Paddock.Start();
        player.Equip(player.PutTin(Tags.Cervezas).AsDrink(0.1f).Entity);
        player.master.DesactivarCamaraMovimiento();
        player.master.Teleport(Paddock.At(3, 0));
        // Two steps give per-step code its chance to turn PuedeInteractuar back on, which is what
        // would fail the check.
        player.Step(2);
        Assert.False(player.game.ray.PuedeInteractuar);
    }

    [Fact]
    public void The_flashlight_shines_only_in_her_hand_and_where_she_looks()
    {
        var player = Paddock.Start();
        var flashlight = player.Put().AsFlashlight().Entity;
        var light = flashlight.AllBelow<Light>().Single();
        player.PickUp(flashlight);
        Assert.False(light.IsLive);

        player.Equip(flashlight);
        // The direction points about 35 degrees upwards, so the light has to follow her pitch as
        // well as her turn. A dot product above 0.99 keeps it within about 8 degrees of the
        // camera.
        player.LookAlong(new Vector3(1, 0.7f, 0));
        player.Wait(0.5f);
        Assert.True(light.IsLive && Vector3.Dot(light.Entity.Forward, player.master.MainCam.Forward) > 0.99f);

        player.Drop();
        Assert.False(light.IsLive);
    }

    [Theory]
    [MemberData(nameof(Paddock.Inputs), MemberType = typeof(Paddock))]
    public void The_binoculars_zoom_until_they_are_lost(InputKind input)
    {
        var player = Paddock.Start(input);
        var (master, binoculars) = (player.master, player.Put().AsBinoculars().Entity);
        player.Equip(binoculars);
        player.Click();
        // Changing item while zoomed must do nothing: the binoculars are still the current object
        // below.
        player.Tap(Verb.NextItem);
        Assert.Equal((5, 10, false, binoculars),
            (master.stamina.cam.FieldOfView, master.mouse.Sensitivity, master.move.canRun, master.inv.currentObj));

        // Dropped while still zoomed, so the drop itself has to restore field of view,
        // sensitivity, running and slot switching.
        player.Drop();
        Assert.Equal((55, 50, true, true),
            (master.stamina.cam.FieldOfView, master.mouse.Sensitivity, master.move.canRun, master.inv.CanSwitch));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.75f)]
    [InlineData(1)]
    public void A_throw_leaves_at_the_speed_it_was_charged_to(float power)
    {
        var player = Paddock.Start();
        var item = player.PutTin(Tags.Pelota);
        var ball = item.AsThrowable();
        player.Equip(item.Entity);
        player.LookAlong(Vector3.UnitX);
        player.Throw(power);

        // The charge may overshoot the requested power by up to 0.12, so the speed is compared
        // with the power actually reached: 0.25 would mean 5 along X, the axis she faces.
        Assert.InRange(ball.potenciaLance, power, power + 0.12f);
        Assert.Equal(ball.potenciaLance * 20, item.rigid.Velocity.X, 0.5f);
        Assert.False(item.PuedeSerRecogido);
        player.Wait(3.1f);
        Assert.True(item.PuedeSerRecogido && ball.puedeLanzar);
    }

    [Fact]
    public void The_power_keeps_swinging_for_as_long_as_the_click_is_held()
    {
        var player = Paddock.Start();
        var ball = player.PutTin(Tags.Pelota).AsThrowable();
        player.Equip(ball.Entity);
        player.Set(Verb.Use, true);
        // Use is never released here, so a charge that stuck at the top or the bottom would time
        // out.
        for (var swing = 0; swing < 3; swing++)
        {
            player.WaitUntil(() => ball.lanzarFuerza > 0.95f, timeout: 1);
            player.WaitUntil(() => ball.lanzarFuerza < 0.15f, timeout: 1);
        }
    }

    [Fact]
    public void The_rifle_has_six_shots_and_fires_none_while_paused()
    {
        var player = Paddock.Start();
        var target = player.Put(-8, 0);
        target.Tag = Tags.Objetivo;
        // The sphere sits one unit above the target's position with a radius of only 0.1, so the
        // aim below needs the same offset.
        target.Add(new Collider { Shape = Shape.Sphere(Vector3.UnitY, 0.1f) });
        var hits = target.Add(new CountedTarget());
        player.Equip(player.Put().AsRifle().Entity);
        player.LookAt(target.Position + Vector3.UnitY);

        player.Tap(Verb.Pause);
        // This click falls between the two pause taps, and all six bullets must remain after it.
        player.Click();
        player.Tap(Verb.Pause);
        Assert.Equal("You have 6 bullets left ", player.Prompt);

        // Eight clicks against six bullets: the last two must add no hits and leave the empty
        // message showing.
        for (var shot = 0; shot < 8; shot++)
        {
            player.Click();
            player.Wait(0.3f);
        }

        Assert.Equal((6, "You have no bullets left"), (hits.Count, player.Prompt));
    }

    sealed class CountedTarget : Component, IShootable
    {
        public int Count { get; private set; }

        public void Disparado() => Count++;
    }

    [Fact]
    public void A_things_mark_shows_only_while_it_is_in_her_hand()
    {
        var player = Paddock.Start();
        var (tin, mark, inv) = (player.PutTin(), player.Scene.Root.Child("Mark", active: false), player.game.inv);
        tin.Entity.Add(new ObjInventarioEnabler { ObjToEnable = mark });
        tin.GoToTheInv();
        Assert.False(mark.Active);

        // ActiveSlot counts from 1, with 0 for an empty hand. Ending on 1 leaves the mark showing,
        // so the drop has something to switch off.
        foreach (var slot in new[] { 1, 0, 1 })
        {
            inv.ActiveSlot = slot;
            Assert.Equal(slot == 1, mark.Active);
        }

        player.Tap(Verb.Drop);
        Assert.False(mark.Active);
    }
}
