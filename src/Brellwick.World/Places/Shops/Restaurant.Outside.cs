/*
 * Draws the outside of the building: the ground floor, a plain upper storey with its roof, the
 * alley wall, and the shopfront with its eave, signs and lanterns. DrawOutside raises the walls
 * and leaves the street side to DrawFront. DrawFront repeats by number the window positions cut in
 * Draw, so the two must be changed together.
 */
namespace Brellwick.World.Places.Shops;

// A plain two-storey house, with a temple's eave stuck on its front.
public sealed partial class Restaurant
{
    const float GroundFloor = 4.3f, UpperFloor = 3;

    static readonly Finish Specials = Signs.HandPainted(0x20241C, 0xF0E0B0, 0.7f, "HOJE", "yakisoba", "kimchi da casa", "chá grátis");
    static readonly Finish OpenSign = Signs.Neon(0x40FF80, 2.6f, "Aberto");

    static void DrawOutside(Sketch s)
    {
        var (plaster, plan, dice) = (Surfaces.Plaster.Tinted(0xE0B888), Lot.Plan.Grown(Walls.Skin), new Dice(21));
        s.Shell(plaster, Lot.Plan, GroundFloor, Surfaces.WallTiles.Tinted(0x286850), 0.8f);
        var upstairs = s.Up(GroundFloor);
        // The four upper walls go round the plan, front, right, back and left, each starting at
        // the corner where the one before ends.
        new Facade(upstairs.At(plan.Left, plan.Near), plan.Width, UpperFloor, plaster, dice).Upstairs(balconies: false);
        new Facade(upstairs.At(plan.Right, plan.Near, 270), plan.Depth, UpperFloor, plaster, dice).Upstairs(balconies: false);
        upstairs.At(plan.Right, plan.Far, 180).Sheet(plaster, new(0, 0, plan.Width, UpperFloor), []);
        upstairs.At(plan.Left, plan.Far, 90).Sheet(Surfaces.HollowBrick, new(0, 0, plan.Depth, UpperFloor), []);
        upstairs.Box(Surfaces.Concrete, plan.Centre with { Y = UpperFloor }, new(plan.Width + 0.3f, 0.25f, plan.Depth + 0.3f));
        // The 0.25 is the thickness of the roof slab, so the tank and aerial stand on top of it.
        upstairs.At(9, 2.5f).Up(UpperFloor + 0.25f).WaterTank();
        upstairs.At(3, 1.5f).Up(UpperFloor + 0.25f).Aerial();
        DrawFront(s);

        var alley = s.At(plan.Right, 0, 90);
        alley.Neglect(9);
        alley.At(new Vector3(-11.5f, 2.6f, 0)).AirConditioner();
        // Negative x runs back along the wall, here to the depth of the kitchen. The duct climbs
        // from 2.5 to 8.1, past the roof's top at 7.55.
        alley.Box(Surfaces.Steel.Shaded(0.6f), new(-10.4f, 2.5f, 0.2f), new(0.4f, 5.6f, 0.4f));
        alley.Picture(Decals.Streaks, new(-10.4f, 1.7f, 0.01f), 1.6f, 2);
    }

    static void DrawFront(Sketch s)
    {
        var (middle, lacquer) = (s.Shopfront(Lot.Width / 2), Surfaces.Gloss.Tinted(Red));
        var tiles = Surfaces.Corrugated.Sized(2.6f).Tinted(0x48A070);
        // Pairs of distance from the wall and height: the tiles fall from 3.2 to 2.86 at 1.05 out,
        // above a flat underside at 2.8, where the posts end.
        middle.Extrude(tiles, Lot.Width, 0, 3.2f, 0.5f, 2.95f, 1.05f, 2.86f, 1.05f, 2.8f, 0, 2.8f);
        middle.Box(lacquer, new(0, 2.7f, 0.98f), new(Lot.Width, 0.11f, 0.08f));
        middle.Box(Surfaces.Gloss.Tinted(Gold), new(0, 2.8f, 1.03f), new(Lot.Width + 0.04f, 0.04f, 0.08f));
        foreach (var end in (ReadOnlySpan<float>)[-Lot.Width / 2, Lot.Width / 2])
            middle.Tube(tiles, 0.07f, 5, new(end, 3.22f, 0), new(end, 2.98f, 0.5f), new(end, 2.92f, 1.05f), new(end, 3.15f, 1.35f));
        middle.Up(3.85f).SignBoard(RestaurantPictures.Fascia, 7.4f, 1.16f, 0.2f);

        foreach (var x in (ReadOnlySpan<float>)[0.3f, 4.45f, 8, 11.4f]) s.Shopfront(x).Cylinder(lacquer, new(0, 0, 0.02f), 0.15f, 2.8f);
        foreach (var (x, range) in (ReadOnlySpan<(float, float)>)[(1.5f, 0), (4.45f, 6), (8, 0), (10.9f, 5.5f)])
            s.Shopfront(x).At(new Vector3(0, 2.8f, 0.65f)).PaperLantern(0.05f, range, 1.05f);
        foreach (var (i, couplet) in RestaurantPictures.Couplets.Index())
            s.Shopfront(Lot.DoorX - 1.1f + i * 2.2f).Picture(couplet, new(0, 1.65f, 0.012f), 0.32f, 1.3f);
        // These are the centres of the two windows. Their heads are at 0.85 + 1.6 = 2.45, and the
        // lattice reaches 2.43.
        foreach (var x in (ReadOnlySpan<float>)[6.3f, 9.7f])
            s.At(x, 0, 180).Picture(RestaurantPictures.Lattice, new(0, 2.22f, 0.05f), 2.66f, 0.42f);
        s.At(6.3f, 0, 180).Picture(OpenSign, new(0.65f, 1.75f, 0.04f), 1, 0.38f);

        // It stands out over the pavement, to be read along the avenue.
        var blade = s.Shopfront(Lot.Width - 0.4f).At(new Vector3(0, 5.2f, 0.6f), 90);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180]) blade.At(0, 0, yaw).SignBoard(RestaurantPictures.Blade, 0.75f, 2.9f, 0.08f);
        // Each bracket spans from 0.375, the blade's edge, to 0.625, just into the wall 0.6 away.
        foreach (var y in (ReadOnlySpan<float>)[-1, 1]) blade.Up(y).Box(Surfaces.Iron, new(0.5f, 0, 0), new(0.25f, 0.06f, 0.06f));
        s.At(1, -0.45f).PottedPlant(1.3f);
        s.At(5.2f, -0.5f, 70).SandwichBoard(Specials);
    }
}
