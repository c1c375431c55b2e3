/*
 * Checks the scene's books tagged Libro: when their "Shade" child is shown, how they lie on the
 * floor, and that they do not sink into what is behind them. The first test plays, saves and loads
 * through a second game; the other two cast physics rays and compare the hits with the bounds of
 * the drawn model. Books sorts by name, so an index means the same book in both games.
 */
namespace Brellwick.Tests.World.Shops;

public sealed class LostBookTests
{
    [Fact]
    public void A_book_keeps_the_shade_it_was_laid_on_only_until_it_is_taken_up_also_across_a_load()
    {
        // Both games start from this one setup and share its in-memory platform, which is how the
        // second can load what the first saved.
        var setup = new Setup { Platform = Platform.InMemory() };
        var before = setup.Start();
        var books = Books(before);
        Assert.All(books, book => Assert.True(Shade(book).ActiveInScene));

        before.Equip(books[0]);
        Assert.False(Shade(books[0]).Active);
        before.Drop();
        before.Wait(2);
        // The shine being active shows that the book is back in the scene, so the missing shade
        // below is not just a hidden book.
        Assert.True(books[0].Find("Shine").ActiveInScene);
        Assert.False(Shade(books[0]).ActiveInScene);

        // No story day has this number, so the load sets nothing else going.
        before.game.rera.Dia = -1;
        before.game.save.GuardarPartida();
        var player = setup.Start();
        player.game.save.CargarPartida(Atenuar: false);
        player.WaitUntilFree();
        // Only the first book was taken up, so only its shade is gone. The list also fixes the
        // number of books at five.
        Assert.Equal([false, true, true, true, true], Books(player).Select(book => Shade(book).ActiveInScene));
    }

    [Fact]
    public void Every_lost_book_rests_on_the_floor_under_it_with_its_cover_tipped_up()
    {
        var player = new Setup { Platform = Platform.InMemory() }.Start();
        Assert.All(Books(player), book =>
        {
            var drawn = book.Get<ModelView>().Model.Bounds.Transformed(book.World);
            // The ray starts half a metre above the book's lowest point. With that point at 1.0 it
            // starts at 1.5, and a floor met after 0.5 lies at 1.0, a gap of zero; 5 mm either way
            // is allowed.
            var above = drawn.Centre with { Y = drawn.Min.Y + 0.5f };
            Assert.True(player.Scene.Physics.Ray(above, -Vector3.UnitY, 2, out var floor, ~(Layers.Interact | Layers.Player)), book.Name);
            Assert.InRange(drawn.Min.Y - (above.Y - floor.Distance), -0.005f, 0.005f);
            // The height of the unit Z axis is the sine of its tilt, so this allows about 12 to 44
            // degrees above the horizontal.
            Assert.InRange(Vector3.Transform(Vector3.UnitZ, book.Rotation).Y, 0.2f, 0.7f);
        });
    }

    [Fact]
    public void No_corner_of_a_lost_book_passes_into_what_it_leans_on()
    {
        // In metres. Each ray starts 0.25 in front of a corner, so a hit at 0.24 means the corner
        // is 10 mm inside something and fails, while one at 0.248 is within the give.
        const float Before = 0.25f, Give = 0.003f;
        var player = new Setup { Platform = Platform.InMemory() }.Start();
        Assert.All(Books(player), book =>
        {
            var (box, world) = (book.Get<ModelView>().Model.Bounds, book.World);
            var back = -Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, book.Rotation).Flat());
            for (var i = 0; i < 8; i++)
            {
                // The bits of i choose the corner: 5 is binary 101, which takes Max.X, Min.Y and
                // Max.Z. The lift of 4 mm raises the ray off the floor that the lowest corners
                // rest on.
                var corner = Vector3.Transform(new((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (i & 4) == 0 ? box.Min.Z : box.Max.Z), world) + Vector3.UnitY * 0.004f;
                // Coming at the corner from in front of the cover, nothing solid is met before it.
                if (player.Scene.Physics.Ray(corner - back * Before, back, 2 * Before, out var hit, ~(Layers.Interact | Layers.Player)))
                    Assert.True(hit.Distance > Before - Give, $"{book.Name} corner {i}: {Before - hit.Distance:0.000} m in");
            }
        });
    }

    static Entity[] Books(AutoPlayer player) =>
        [.. player.Scene.All<ObjetoScript>().Where(item => item.NewTag == Tags.Libro).Select(item => item.Entity).OrderBy(book => book.Name)];

    static Entity Shade(Entity book) => book.Find("Shade");
}
