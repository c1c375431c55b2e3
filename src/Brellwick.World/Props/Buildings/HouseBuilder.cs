/*
 * Builds a house upward from its plan: each pass of the loop adds a storey and the slab that
 * carries the next, then the roof goes on at the height reached. One set of dice, seeded by the
 * plan, passes through it all, so the same plan gives the same house, and an added or moved draw
 * changes whatever is drawn after it.
 */
namespace Brellwick.World.Props.Buildings;

/// <summary>Raises one house a storey at a time, as its owners did. Nobody goes in, so it is a single solid.</summary>
public static class HouseBuilder
{
    const float GroundHeight = 3.5f, UpperHeight = 2.8f, Slab = 0.16f;

    /// <summary>The origin is its front left corner, seen from the street; it faces -z.</summary>
    public static void House(this Sketch s, HousePlan plan)
    {
        var dice = new Dice(plan.Seed);
        var paint = Surfaces.Plaster.Tinted(plan.Paint);
        var overhang = plan.Storeys > 1 && dice.Chance(0.5f) ? dice.Between(0.4f, 0.8f) : 0;
        var (floor, storey) = (0f, new Area(0, 0, plan.Width, plan.Depth));
        for (var level = 0; level < plan.Storeys; level++)
        {
            var height = level == 0 ? GroundHeight + dice.Between(0, 0.5f) : UpperHeight;
            var bare = level > 0 && level == plan.Storeys - 1 && dice.Chance(0.4f);
            Storey(s.Up(floor), plan, storey, height, level == 0, bare ? Surfaces.HollowBrick : paint, dice);
            if (bare) Columns(s.Up(floor), storey, height);
            floor += height;
            // Set after the ground floor is built, so only upper storeys project, all by the same
            // amount; the slab below already reaches out under them.
            storey = storey with { Near = -overhang };
            var edge = bare || dice.Chance(0.4f) ? Surfaces.Concrete : Surfaces.Plaster;
            s.Intangible().Block(edge, new Area(0.01f, storey.Near - 0.14f, plan.Width - 0.01f, plan.Depth), floor, floor + Slab);
            floor += Slab;
        }

        s.Up(floor).Roof(storey, paint, dice);
        // Covers the plan's footprint without the overhang. A ground floor of 3.7 and one upper
        // storey make it 3.7 + 0.16 + 2.8 + 0.16 = 6.82 high.
        s.Solid(new(plan.Width / 2, Map.RoadLevel, plan.Depth / 2), new(plan.Width, floor, plan.Depth));
    }

    static void Storey(Sketch s, HousePlan plan, Area area, float height, bool ground, Finish finish, Dice dice)
    {
        var front = new Facade(s.At(0, area.Near), area.Width, height, finish, dice);
        // Balconies are allowed only where the storey does not overhang.
        if (!ground) front.Upstairs(balconies: area.Near == 0);
        else if (plan.Shop is { } shop) front.Shopfront(shop);
        else front.Home();

        var flank = dice.Chance(0.6f) ? Surfaces.HollowBrick : Surfaces.Plaster.Tinted(0xA8A49C);
        // Each side starts at its left corner as seen from outside, as a Facade expects.
        Side(s.At(0, area.Far, 90), area.Depth, plan.OpenLeft);
        Side(s.At(area.Right, area.Near, -90), area.Depth, plan.OpenRight);
        Side(s.At(area.Right, area.Far, 180), area.Width, open: false);

        void Side(Sketch side, float length, bool open)
        {
            // A pane is centred and faces +z, where a Facade faces -z, hence the half length and
            // the half turn.
            if (!open) side.At(length / 2, 0, 180).Pane(flank, default, length, height);
            else if (ground) new Facade(side, length, height, finish, dice).BlindSide(plan.Mural);
            else new Facade(side, length, height, finish, dice).Upstairs(balconies: false);
        }
    }

    static void Columns(Sketch s, Area area, float height)
    {
        foreach (var x in (ReadOnlySpan<float>)[0.11f, area.Right - 0.11f])
        {
            // Set in 0.11 but 0.13 from middle to face, so the columns stand 2 cm proud of the
            // side walls.
            for (var z = area.Near + 0.1f; z < area.Far; z += 4) s.Box(Surfaces.Concrete, new(x, 0, z), new(0.26f, height, 0.26f));
        }
    }
}
