/*
 * Puts a door, a sliding entrance or blinds into the small test area of Paddock and has the
 * automatic player walk through or click them. WalkTo deals with a door on its way by itself, so
 * the walking tests check the door's state afterwards, while the others click directly and look at
 * her hands or at which entity is active.
 */
namespace Brellwick.Tests.Game.Doors;

public sealed class DoorTests
{
    [Theory]
    [MemberData(nameof(Paddock.Inputs), MemberType = typeof(Paddock))]
    public void She_opens_the_door_in_her_way_and_shuts_it_behind_her(InputKind input)
    {
        var player = Paddock.Start(input);
        var door = player.PutDoor();
        player.WalkTo(Paddock.At(0, 9));
        // She walks towards greater Z, so a hand target beyond the doorway shows that the leaf
        // swung away from her.
        Assert.True(door.Abierta && door.HandTarget.Position.Z > Paddock.Doorway.Position.Z + 0.8f);

        player.Click(door.Entity);
        Assert.Equal((false, true), (door.Abierta, player.master.ik.Right.IsBusy));
        player.Wait(1);
        // Line is true when something stands between the points, here the closed leaf.
        Assert.True(player.Scene.Physics.Line(Paddock.At(4, 5, y: 1).Position, Paddock.At(4, 7, y: 1).Position));
    }

    [Fact]
    public void With_something_in_her_right_hand_she_opens_with_her_left()
    {
        var player = Paddock.Start();
        player.Equip(player.PutTin().Entity);
        player.Click(player.PutDoor().Entity);
        Assert.True(player.master.ik.Left.IsBusy);
    }

    [Fact]
    public void A_locked_door_says_so_and_keeps_her_out()
    {
        var player = Paddock.Start();
        player.PutDoor().SePuedeAbrir = false;
        var failure = Assert.Throws<PlayerFailure>(() => player.WalkTo(Paddock.At(4, 9)));
        Assert.Contains("This door is locked", failure.Message);
    }

    [Fact]
    public void The_entrance_opens_for_her_while_the_market_is_open_and_shuts_a_while_after_she_leaves()
    {
        // The entrance reads this local through its lambda, so setting it later opens the market
        // for a door already built.
        var (player, open) = (Paddock.Start(), false);
        var entrance = player.Scene.Root.AddSlidingDoor("Entrance", Paddock.Doorway, DoorLeaves.Glazed(0.6f), () => open);
        player.WalkTo(Paddock.At(4, 5));
        Assert.Equal(0, entrance.PorcentajeAbierto);

        open = true;
        player.WalkTo(Paddock.At(4, 12).Position, until: () => player.Position.Z > Paddock.At(4, 8.5f).Position.Z);
        // Still fully open after 3.2 s, it must have closed completely by 4.7 s.
        player.Wait(3.2f);
        Assert.Equal(1, entrance.PorcentajeAbierto);
        player.Wait(1.5f);
        Assert.Equal(0, entrance.PorcentajeAbierto);
    }

    [Fact]
    public void Each_click_swaps_the_blinds()
    {
        var player = Paddock.Start();
        var blinds = player.Scene.Root.AddBlinds("Blinds", Paddock.At(0, 5.8f, y: 1));
        var (down, up) = (blinds.Find("Down"), blinds.Find("Up"));
        player.Click(down);
        Assert.Equal((false, true), (down.Active, up.Active));
        player.Click(up);
        Assert.Equal((true, false), (down.Active, up.Active));
    }
}
