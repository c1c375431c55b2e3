/*
 * Sends her to one point and checks that her x ends within 1 of it.
 */
namespace Brellwick.Tests.Game.Player;

public sealed class WalkTests
{
    [Fact]
    public void She_walks_where_she_is_sent()
    {
        var player = new Setup().Start();
        player.WalkTo(new Vector3(10, 0, -5));
        Assert.InRange(player.Position.X, 9, 11);
    }
}
