/*
 * Holds the shared finishes that walls, floors and props are drawn with, each built once when the
 * class is initialised. Most come from Finish.Tiling with a painter out of OutdoorPaintings or
 * IndoorPaintings; the rest are copies of a finish above them with a tint, sheen or blend changed.
 * Static fields are set from top to bottom, so a finish must stand below the one it is derived
 * from, or it would read a field that is still unset. Sketch multiplies a finish's tint into each
 * vertex, and picks the mesh by its Material.
 */
namespace Brellwick.World.Art;

/// <summary>The tiling finishes. Those without a natural colour are near white and take any tint.</summary>
public static class Surfaces
{
    public static readonly Finish Plaster = Finish.Tiling(512, 4.5f, OutdoorPaintings.Plaster);
    public static readonly Finish Concrete = Finish.Tiling(256, 2.5f, OutdoorPaintings.Concrete);
    public static readonly Finish HollowBrick = Finish.Tiling(256, 2, OutdoorPaintings.HollowBrick);
    public static readonly Finish Brick = Finish.Tiling(256, 2.1f, OutdoorPaintings.Brick);
    public static readonly Finish Stone = Finish.Tiling(256, 2.6f, OutdoorPaintings.Stone);
    public static readonly Finish RoofTiles = Finish.Tiling(256, 2.2f, OutdoorPaintings.RoofTiles);
    /// <summary>
    /// Ground is the layer of the solid box behind a drawn surface: Walls.WallFace hands it to
    /// Sketch.Solid, which falls back to Layers.Concreto when it gets null. Finishes that don't set
    /// it here keep what Tiling gives them.
    /// </summary>
    public static readonly Finish Corrugated = Finish.Tiling(256, 2.3f, OutdoorPaintings.Corrugated) with { Ground = Layers.Metal };
    public static readonly Finish Shutter = Finish.Tiling(256, 2.4f, OutdoorPaintings.Shutter);

    public static readonly Finish Asphalt = Finish.Tiling(512, 7, OutdoorPaintings.Asphalt, sheen: 0.25f);
    public static readonly Finish Mosaic = Finish.Tiling(512, 3, OutdoorPaintings.Mosaic);
    public static readonly Finish Slabs = Finish.Tiling(512, 4, OutdoorPaintings.Slabs);
    public static readonly Finish Grass = Finish.Tiling(256, 3, OutdoorPaintings.Grass) with { Ground = Layers.Hierba };
    public static readonly Finish Earth = Finish.Tiling(256, 3.2f, OutdoorPaintings.Earth) with { Ground = Layers.Tierra };
    public static readonly Finish Leaves = Finish.Tiling(256, 1.7f, OutdoorPaintings.Leaves) with { Ground = Layers.Hojas };
    public static readonly Finish Bark = Finish.Tiling(128, 1, OutdoorPaintings.Bark);

    public static readonly Finish Emulsion = Finish.Tiling(256, 3, IndoorPaintings.Emulsion);
    public static readonly Finish WallTiles = Finish.Tiling(256, 1.3f, IndoorPaintings.WallTiles, sheen: 0.3f);
    public static readonly Finish FloorTiles = Finish.Tiling(256, 1.6f, IndoorPaintings.FloorTiles, sheen: 0.3f);
    public static readonly Finish Chequer = Finish.Tiling(256, 1.5f, IndoorPaintings.Chequer, sheen: 0.3f);
    public static readonly Finish Lino = Finish.Tiling(256, 2, IndoorPaintings.Lino, sheen: 0.2f);
    public static readonly Finish CeilingPanels = Finish.Tiling(256, 2.4f, IndoorPaintings.CeilingPanels);

    /// <summary>Bare grain, to be tinted; <see cref="Wood"/> and <see cref="DarkWood"/> are ready to use.</summary>
    public static readonly Finish Grain = Finish.Tiling(128, 0.9f, IndoorPaintings.Wood) with { Ground = Layers.Madera };
    /// <summary>Grain running up the texture, for doors and other tall boards.</summary>
    public static readonly Finish UprightGrain = Finish.Tiling(256, 1.1f, IndoorPaintings.UprightWood) with { Ground = Layers.Madera };
    /// <summary>
    /// Both read Grain, so they must stay below it.
    /// </summary>
    public static readonly Finish Wood = Grain.Tinted(0xB88A58), DarkWood = Grain.Tinted(0x6A4630);
    /// <summary>
    /// Setting Tint in the with expression replaces the tint outright and leaves the Material as
    /// Tiling made it, since the colour reaches the mesh through the vertices.
    /// </summary>
    public static readonly Finish Planks =
        Finish.Tiling(256, 1.8f, IndoorPaintings.Planks) with { Ground = Layers.Madera, Tint = 0xA88054 };

    public static readonly Finish Plastic = Finish.Tiling(64, 0.7f, IndoorPaintings.Smooth, sheen: 0.3f);
    /// <summary>
    /// Sheen belongs to the Material, so the inner with copies that first and Plastic keeps its own
    /// 0.3. The changed Material is also what MeshOf is asked for when Gloss is drawn.
    /// </summary>
    public static readonly Finish Gloss = Plastic with { Material = Plastic.Material with { Sheen = 1 } };
    public static readonly Finish WornPlastic = Finish.Tiling(128, 0.45f, IndoorPaintings.WornPlastic, sheen: 0.12f);
    public static readonly Finish Laminate = Finish.Tiling(256, 1.2f, IndoorPaintings.Laminate, sheen: 0.2f);
    public static readonly Finish Fabric = Finish.Tiling(128, 0.6f, IndoorPaintings.Fabric);
    public static readonly Finish Rubber = Fabric.Tinted(0x2A2A2C);
    public static readonly Finish Stripes = Finish.Tiling(128, 1, IndoorPaintings.Stripes);
    public static readonly Finish Cardboard = Finish.Tiling(128, 0.5f, IndoorPaintings.Cardboard);
    public static readonly Finish Kraft = Finish.Tiling(128, 0.5f, IndoorPaintings.Kraft);
    public static readonly Finish Cork = Finish.Tiling(128, 0.6f, IndoorPaintings.Cork);

    public static readonly Finish Steel = Finish.Tiling(128, 1, IndoorPaintings.Steel, sheen: 0.8f) with { Ground = Layers.Metal };
    public static readonly Finish Metal =
        Finish.Tiling(128, 1.1f, IndoorPaintings.PaintedMetal, sheen: 0.3f) with { Ground = Layers.Metal };
    /// <summary>
    /// Takes its painting from Metal, so a change to PaintedMetal shows here too.
    /// </summary>
    public static readonly Finish Iron = Metal.Tinted(0x3C3C40);
    public static readonly Finish Rust = Finish.Tiling(128, 1.2f, IndoorPaintings.Rust) with { Ground = Layers.Metal };

    /// <summary>
    /// Walls.Line hangs a pane of this for each skin of a glazed opening, turned to face as that
    /// skin does, so a wall of two skins shows glass from either side without TwoSided. What stops
    /// things there is the wall's solid box, which takes the wall finish's Ground and not this
    /// one's.
    /// </summary>
    public static readonly Finish Glass = Mixed(Finish.Tiling(64, 3, IndoorPaintings.Glass), Blend.Transparent);
    public static readonly Finish WireMesh = Mixed(Finish.Tiling(64, 0.45f, OutdoorPaintings.WireMesh), Blend.Transparent).TwoSided();
    public static readonly Finish Bars = Mixed(Finish.Tiling(128, 1, OutdoorPaintings.Bars), Blend.Transparent).TwoSided();

    /// <summary>For bulbs, tubes and neon: shines in its tint.</summary>
    public static readonly Finish Bulb = new(new Material { Glow = 2.5f });

    /// <summary>
    /// Blend sits on the Material inside the finish, hence the nested copies; the finish passed in
    /// is left unchanged.
    /// </summary>
    static Finish Mixed(Finish finish, Blend blend) => finish with { Material = finish.Material with { Blend = blend } };
}
