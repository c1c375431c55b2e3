/*
 * Takes a save captured from one small scene, or written by hand, restores it into a freshly built
 * one and looks at the live objects. A new Room always has the same entity names and the same
 * template, so what one Room saved can be matched by name in another. The starting values of Bag,
 * its 3 coins above all, show whether a restore has touched it.
 */
namespace Brellwick.Tests.Game.Saving;

public sealed class SceneSerializerTests
{
    sealed class Bag : Component
    {
        [Saved] public int Coins = 3;
        [Saved] public TextKey Label = new("Bag", "empty");
        [Saved] public Entity? Held { get; set; }
    }

    sealed class Room
    {
        public readonly Scene Scene = new(Platform.InMemory());
        public readonly Bag Bag;
        public readonly Entity Apple, Book;
        public readonly Template Can;
        public readonly SceneSerializer Serializer;

        public Room()
        {
            Bag = Scene.Create("Bag").Add(new Bag());
            Apple = Scene.Create("Apple").Add(new SavedEntity()).Entity;
            Book = Scene.Create("Book").Add(new SavedEntity()).Entity;
            Can = Scene.Define("Can", can => can.Add(new SavedEntity()));
            Serializer = new(Scene);
        }
    }

    [Fact]
    public void Things_come_back_moved_eaten_or_made_again()
    {
        var before = new Room();
        before.Apple.Destroy();
        before.Book.SetParent(before.Bag.Entity);
        before.Book.Pose = new(1, 2, 3, yaw: 90);
        (before.Bag.Coins, before.Bag.Label, before.Bag.Held) = (7, new("Bag", "full"), before.Can.Make(new(4, 5, 6)));

        var after = new Room();
        after.Serializer.Restore(SaveFile.Parse(before.Serializer.Capture().ToString()));

        Assert.True(after.Apple.IsGone);
        Assert.Equal(before.Book.Pose, after.Book.Pose);
        // The can was made during play and has no counterpart in the new room, so it has to be
        // made again there, from that room's own template.
        Assert.Equal((7, "full", after.Can), (after.Bag.Coins, after.Bag.Label.Field, after.Bag.Held?.Template));
        Assert.Equal(new(4, 5, 6), after.Bag.Held!.Position);
    }

    [Fact]
    public void Unknown_keys_are_passed_over_and_missing_ones_keep_their_values()
    {
        var room = new Room();
        // "coins" differs from Coins only in case and still counts as unknown, so the 9 is dropped
        // while Held beside it is applied.
        room.Serializer.Restore(SaveFile.Parse("""
            { "Entities": {
                "Ghost": { "Components": {} },
                "Bag": { "Components": { "Bag": { "coins": 9, "Colour": 1, "Held": "Book" }, "Hat": {} } } } }
            """));

        Assert.Equal((3, room.Book), (room.Bag.Coins, room.Bag.Held));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("\0\u0001 not a save")]
    [InlineData("""{ "Entities": { "Bag": null } }""")]
    [InlineData("""{ "Entities": { "Bag": { "Components": { "Bag": { "Coins": 9""")]
    [InlineData("""{ "Entities": { "Bag": { "Components": { "Bag": { "Coins": 9, "Held": 4 } } } } }""")]
    public void A_damaged_save_is_refused_whole(string text)
    {
        var room = new Room();
        Assert.Throws<DamagedSaveException>(() => room.Serializer.Restore(SaveFile.Parse(text)));
        // The last row has a good Coins of 9 before its bad Held, so finding 3 proves that no half
        // of a refused save stays behind.
        Assert.Equal(3, room.Bag.Coins);
    }
}
