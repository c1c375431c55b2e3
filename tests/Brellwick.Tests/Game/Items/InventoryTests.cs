/*
 * Checks her four pockets and her hand: picking up, cycling, dropping, refusals, loading a save,
 * and the way her hands close on what they carry. Things arrive either through player actions such
 * as PickUp and Equip or directly through GoToTheInv. Slots is indexed from 0 while ActiveSlot
 * counts from 1 and uses 0 for an empty hand, so Slots[0] is in hand when ActiveSlot is 1.
 */
namespace Brellwick.Tests.Game.Items;

public sealed class InventoryTests
{
    [Theory]
    [MemberData(nameof(Paddock.Inputs), MemberType = typeof(Paddock))]
    public void A_thing_goes_to_a_slot_then_to_her_hand_then_back_to_the_ground(InputKind input)
    {
        var player = Paddock.Start(input);
        var (inv, tin) = (player.game.inv, player.PutTin(x: -5).Entity);
        player.AimAt(tin);
        // The expected prompt is built from the current input's own PickText, so one assertion
        // serves each input kind.
        Assert.Equal((Crosshair.Hand, player.game.input.PickText + "the shovel"), (player.game.ray.Crosshair, player.Prompt));

        player.PickUp(tin);
        // Picking up fills the first slot but not the hand: there is no current object and the tin
        // is inactive until she switches to it.
        Assert.Equal((tin, null, false), (inv.Slots[0], inv.currentObj, tin.Active));

        player.Tap(Verb.NextItem);
        player.LookAlong(Vector3.UnitX);
        player.Wait(0.5f);
        Assert.True(inv.Holds(Tags.Producto) && tin.Get<ModelView>().InView);

        player.Drop();
        player.Wait(2);
        // In her pockets it answered to the Producto tag; dropping must restore InteractObj. The
        // height range catches a tin that sank or hung in the air, and the last pick-up shows it
        // can be taken again.
        Assert.Equal((0, Tags.InteractObj), (inv.Count, tin.Tag));
        Assert.InRange(tin.Position.Y, -0.01f, 0.13f);
        player.PickUp(tin);
    }

    [Fact]
    public void Four_things_fill_her_pockets_and_the_wheel_goes_round_them()
    {
        var player = Paddock.Start();
        var inv = player.game.inv;
        var tins = Enumerable.Range(0, 5).Select(i => player.PutTin(x: i / 3f).Entity).ToArray();
        foreach (var tin in tins[..4]) player.PickUp(tin);
        player.Click(tins[4]);
        Assert.Equal("you can't hold more things", player.Prompt);

        // The wheel has five positions, four slots and the empty hand. Going back from the empty
        // hand wraps to the fourth tin, and going forward from there returns to empty.
        player.Tap(Verb.PreviousItem);
        Assert.Same(tins[3], inv.currentObj);
        player.Tap(Verb.NextItem);
        Assert.Null(inv.currentObj);

        // Slot 3 holds tins[2]. Consuming tins[1] from a pocket closes the gap, so the later tins
        // move down one and her hand empties instead of showing whichever tin slid into slot 3.
        // Destruirse on tins[4], which she does not carry, leaves it in the world.
        player.SelectSlot(3);
        tins[1].Get<ObjetoScript>().Consumido();
        tins[4].Get<ObjetoScript>().Destruirse();
        Assert.Equal([tins[0], tins[2], tins[3], null], inv.Slots);
        Assert.Equal((0, false, false), (inv.ActiveSlot, tins[2].Active, tins[4].IsGone));
    }

    [Fact]
    public void With_both_hands_on_a_box_she_can_neither_pick_up_nor_open()
    {
        var player = Paddock.Start();
        var (door, tin) = (player.PutDoor(), player.PutTin(x: 1));
        player.Equip(player.PutTin(Tags.Caja).Entity);

        player.Click(tin.Entity);
        player.Click(door.Entity);
        // The prompt is read after both clicks, so it must still be showing once the door has been
        // tried.
        Assert.Equal(("You've got your hands full", false, false), (player.Prompt, tin.EnInventario, door.Abierta));
    }

    [Fact]
    public void Nothing_is_dropped_while_the_game_is_paused()
    {
        var player = Paddock.Start();
        var tin = player.PutTin();
        player.Equip(tin.Entity);
        player.Tap(Verb.Pause);
        player.Drop();
        Assert.True(tin.EnInventario);
    }

    [Fact]
    public void What_she_drops_against_a_wall_stays_on_her_side_of_it()
    {
        var player = Paddock.Start();
        var tin = player.PutTin().Entity;
        player.Equip(tin);
        player.LookAlong(Vector3.UnitZ);
        // Four seconds of walking bring her up against the wall, where a thing dropped in front of
        // her could end up beyond it. The later wait lets it come to rest before its position is
        // read.
        player.Move(0, 1);
        player.Wait(4);
        player.Drop();
        player.Wait(2);
        Assert.True(tin.Position.Z < Paddock.Doorway.Position.Z);
    }

    [Fact]
    public void A_load_puts_kept_things_back_in_her_pockets_in_working_order()
    {
        // Both games start from this one Setup and so share its in-memory platform, which is how
        // the second finds the first one's save. Build also defines the Torch template in both.
        var setup =
            new Setup { Platform = Platform.InMemory(), Build = scene => scene.Define("Torch", torch => torch.AsFlashlight().Kept()) };
        var before = setup.Start();
        before.Equip(before.Scene.Templates["Torch"].Make(Map.BusPoint.Offset(0, 0, 1)));

        // No story day has this number, so the load sets nothing else going.
        before.game.rera.Dia = -1;
        before.game.save.GuardarPartida();

        var player = setup.Start();
        player.game.save.CargarPartida(Atenuar: false);
        player.WaitUntilFree();
        var flashlight = player.game.inv.Find(Tags.Linterna)!.Entity;
        // A restored flashlight belongs in a pocket, so it must be inactive until she equips it.
        Assert.False(flashlight.Active);

        player.Equip(flashlight);
        player.Wait(0.5f);
        Assert.True(flashlight.AllBelow<Light>().Single().IsLive && flashlight.Get<ModelView>().InView);
    }

    /// <summary>
    /// Both 40 and -25 are still inside the normal reach of 2, while 41 and -30 give 2.75, so the
    /// limits for the two directions differ.
    /// </summary>
    [Theory]
    [InlineData(40, 2)]
    [InlineData(41, 2.75f)]
    [InlineData(-25, 2)]
    [InlineData(-30, 2.75f)]
    public void She_reaches_further_when_she_looks_well_up_or_down(float pitch, float reach) =>
        Assert.Equal(reach, PlayerRaycast.ReachAt(pitch));

    [Theory]
    [InlineData(0.058f, "OneHandSlim")]
    [InlineData(0.08f, "OneHandBottle")]
    public void Her_fingers_close_on_a_bottle_as_wide_as_it_is(float width, string state)
    {
        var player = Paddock.Start();
        // Cylinder takes a radius, hence the halved width: 0.058 becomes 0.029.
        var bottle = player.Put(0).AsPickUp(new(s => s.Cylinder(Surfaces.Steel, default, width / 2, 0.25f)), new("Tools", "Pala"),
            Tags.ProductoBotella);
        bottle.GoToTheInv();
        player.SelectSlot(1);
        player.Wait(0.5f);
        Assert.Equal(state, player.master.cuerpoAnim.Entity.Get<Figure>().Animator.StateOn(1));
    }

    [Fact]
    public void Every_carry_tag_has_a_pose_that_her_hands_can_reach()
    {
        var player = Paddock.Start();
        var (inv, hands) = (player.game.inv, player.master.ik);
        // Besides each tag's own, the ways of holding that only one thing has.
        (string Tag, HandPose Pose)[] poses =
        [
            .. HandPoses.ByTag.Select(row => (row.Key, row.Value)), (Tags.Escoba, HandPoses.Mop), (Tags.ObjetoGrande, HandPoses.RubbishBag),
            (Tags.Plato, HandPoses.Bowl), (Tags.ProductoBotella, HandPoses.Drink),
        ];
        foreach (var (tag, pose) in poses)
        {
            // Whether her hands are both taken, which bars doors and other pick-ups, is the tag's to say and not the thing's.
            Assert.Equal(HandPoses.ByTag[tag].Left is null, pose.Left is null);
            // The tag and the pose are given separately, so a pose that only one thing uses is
            // tried under the tag it goes with.
            var tin = player.Put(0).AsPickUp(Paddock.Tin, new("Tools", "Pala"), tag, held: pose);
            tin.GoToTheInv();
            player.SelectSlot(1);
            player.Wait(0.5f);
            Assert.True(inv.InvPoint.DistanceTo(inv.Carrying.HoldPoint) < 0.01f, $"{tag} {inv.InvPoint.DistanceTo(inv.Carrying.HoldPoint)}");
            // A pose without a left hand has no target to measure, so only the others must bring
            // the hand within 0.02. The tag is the failure message.
            Assert.True(pose.Left is null
                || player.master.cuerpoAnim.Entity.Get<Figure>().LeftHand.DistanceTo(hands.Left.Target) < 0.02f, tag);
            // Frees the first slot, so the next tin lands there and SelectSlot(1) finds it.
            tin.Destruirse();
        }
    }
}
