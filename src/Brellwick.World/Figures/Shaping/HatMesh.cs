/*
 * Builds headwear as sheets and tubes of knots handed to the body mesh. Add picks the shapes by
 * the outfit's hat: a crown follows the scalp up from a sloping edge, a drum stands on a level
 * rim, and a brim can join either. Points are worked out in head space, in millimetres, and At
 * places them on the figure last.
 */
namespace Brellwick.World.Figures.Shaping;

/// <summary>Hats, in head space.</summary>
sealed class HatMesh(HeadShape head, BodyMesh mesh)
{
    readonly Colour colour = head.Look.Outfit.HatColour;

    /// <summary>The elevations a beanie comes down to over the brow and at the nape.</summary>
    const float BeanieBrow = 15, BeanieNape = -16;

    /// <summary>
    /// Keep this even: Crown darkens odd columns, and its last column lies on its first, so an odd
    /// count would show a seam.
    /// </summary>
    int Sides => mesh.Near ? 12 : 8;

    /// <summary>The elevation a beanie's band comes down to at a bearing; what is worn under it may end anywhere above.</summary>
    public static float BeanieEdge(float bearing) => Edge(BeanieBrow, BeanieNape, bearing);

    /// <summary>
    /// The cosine runs from 1 at the nose to -1 behind, so a beanie's edge goes from 15 through
    /// -0.5 at the side to -16.
    /// </summary>
    static float Edge(float brow, float nape, float bearing) => float.Lerp(nape, brow, 0.5f + 0.5f * MathF.Cos(bearing * Maths.Radians));

    public void Add()
    {
        switch (head.Look.Outfit.Hat)
        {
            case Headwear.Cap:
                Crown(brow: 17, nape: 0, (0, 0, 0.5f), (0, 9, 0.85f), (0.3f, 12, 1), (0.6f, 13, 1), (0.85f, 11, 1), (1, 11, 0.8f));
                Brim(17, reach: 66, droop: 8, sweep: 62, colour * 0.85f);
                break;
            case Headwear.Beanie:
                // The lift falling from 15 to 10 between 0.2 and 0.21 cuts the dark groove above
                // the turned-up band.
                Crown(BeanieBrow, BeanieNape, (0, 0, 0.4f), (0, 13, 0.8f), (0.2f, 15, 0.95f), (0.21f, 10, 0.6f), (0.3f, 12, 1), (0.55f, 14, 1),
                    (0.8f, 16, 1), (1, 15, 0.85f));
                break;
            case Headwear.Peaked:
                Drum(flare: 20, height: 54, band: 0x1A1C22);
                Brim(17, reach: 46, droop: 17, sweep: 70, 0x16161A);
                Emblem();
                break;
            case Headwear.Brimmed:
                Drum(flare: -4, height: 80, band: 0x3A2C24);
                Brim(17, reach: 48, droop: 2, sweep: 180, colour);
                break;
            case Headwear.CatEars:
                Ears();
                break;
        }
    }

    Knot At(Vector3 point, Colour tint) => Knot.Plain(head.Place(point), tint, SkinWeight.Rigid(Bone.Head));

    void Crown(float brow, float nape, params (float Up, float Lift, float Shade)[] rings) =>
        mesh.Sheet(rings.Length, Sides + 1, (row, column) =>
    {
        var bearing = 360f * column / Sides;
        var edge = Edge(brow, nape, bearing);
        return At(head.Scalp(bearing, float.Lerp(edge, 90, rings[row].Up), rings[row].Lift),
            colour * rings[row].Shade * (1 - 0.08f * (column % 2)));
    });

    /// <summary>A flat-topped crown with a band.</summary>
    void Drum(float flare, float height, Colour band)
    {
        (float Lift, float Up, Colour Tint)[] rings =
            [(0, 0, band), (9, 0, band), (9, 17, band), (9, 18, colour * 0.7f), (9 + flare, height - 12, colour),
                (5 + flare, height, colour), (-60, height + 6, colour)];
        mesh.Sheet(rings.Length + 1, Sides + 1, (row, column) =>
        {
            // The rim is about 47.5 up, so this centre lies nearly level with the last ring, at
            // height + 6 above it.
            if (row == rings.Length) return At(new(0, 54 + height, -6), colour);
            var (rim, ring) = (head.Scalp(360f * column / Sides, 17, 0), rings[row]);
            var point = rim + rim.Flat().Direction() * ring.Lift;
            // The tilt grows with height: the band stays nearly level while the top rises in front
            // and sinks behind.
            return At(point + Vector3.UnitY * (ring.Up + point.Z * 0.1f * ring.Up / height), ring.Tint);
        });
    }

    void Brim(float elevation, float reach, float droop, float sweep, Colour tint) => mesh.Sheet(4, Sides + 1, (row, column) =>
    {
        var share = 2f * column / Sides - 1;
        var root = head.Scalp(sweep * share, elevation, 4);
        // Below 180 the edge is a half ellipse, and 1.02 leaves a cap's brim about 9 deep at its
        // ends; at 180 the ends meet behind.
        var edge = sweep < 180
            ? new Vector3(root.X * 0.1f, -droop - 8 * share * share, reach * MathF.Sqrt(1.02f - share * share))
            : root.Flat().Direction() * reach - Vector3.UnitY * droop;
        // Rows run root, edge, edge, root: the top, then a darker underside, 6 apart at the head
        // and 4 at the edge.
        return At(root + (row is 1 or 2 ? edge : default) + Vector3.UnitY * (row < 2 ? 3 - row * 2 : -3), tint * (row < 2 ? 1 : 0.55f));
    });

    void Emblem() => mesh.Tube([new(0, 78, 88), new(0, 77, 103), new(0, 77, 106)], [12, 11, 0], 6, (at, _, _) => At(at, 0xD8B04C));

    void Ears()
    {
        var root = head.Scalp(80, 50, 4);
        // With four sides, a round of 0.25 is exact and picks out one edge for the lining colour,
        // short of the tip.
        mesh.Tube([root, root + new Vector3(14, 34, 0), root + new Vector3(26, 68, 0)], [32, 24, 0], 4,
            (at, ring, round) =>
                At(at with { Z = root.Z + (at.Z - root.Z) * 0.35f }, round == 0.25f && ring < 2 ? 0xE8A0B0 : colour), paired: true);
    }
}
