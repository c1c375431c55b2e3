namespace Brellwick.World.Props.Buildings;

/// <summary>The railed strip in front of a house that stands back from the street.</summary>
static class FrontYards
{
    public const float Depth = 2.8f;

    /// <summary>In a house's own space, from the pavement at z = 0 to its front.</summary>
    public static void FrontYard(this Sketch s, float width, Colour paint, Dice dice)
    {
        const float low = 0.85f, high = 2.1f, gate = 1.5f;
        var (wall, bars) = (Surfaces.Plaster.Tinted(paint), Surfaces.Bars.Tinted(dice.Pick<Colour>(0xE0E0D8, 0x487860, 0x8A4830)));
        s.Solid(new(width / 2, Map.RoadLevel, Depth / 2), new(width, 3, Depth));
        s = s.Intangible();
        s.Ground(Surfaces.FloorTiles.Sized(1).Tinted(0xB87858), new(0, 0, width, Depth));
        foreach (var x in new[] { 0.18f, gate + 0.18f, width - 0.18f })
        {
            s.Box(wall, new(x, 0, 0.14f), new(0.32f, high + 0.1f, 0.32f));
            s.Taper(Surfaces.Concrete, new(x, high + 0.1f, 0.14f), new(0.42f, 0.14f, 0.42f), new(0.1f));
        }

        var run = s.At((width + gate) / 2, 0.12f, 180);
        run.Box(wall, default, new(width - gate - 0.4f, low, 0.2f));
        run.Picture(Decals.Damp, new(0, low / 2, 0.106f), width - gate - 0.4f, low);
        run.Pane(bars, new(0, low, 0), width - gate - 0.4f, high - low);
        s.At(gate / 2 + 0.18f, 0.12f, 180).Pane(bars, new(0, 0.05f, 0), gate, high - 0.05f);

        // Far enough in from the railings and the corner post that no frond pokes through them.
        s.At(width - 1.15f, 1.35f).PottedPlant(1);
        s.At(width / 2, 2.1f, 170).PlasticChair(0xE8E4D8);
        if (dice.Chance(0.5f)) s.Washing(new(0.2f, 2.1f, 1.4f), new(width - 1.8f, 2.1f, 1.7f), 0.2f);
        else s.At(width - 1.1f, 0.4f).Creeper(high + 0.2f);
        s.At(new Vector3(width / 2, 2.9f, Depth), 180).WallLamp(Lamp.Tungsten, 5.5f, minor: true);
    }
}
