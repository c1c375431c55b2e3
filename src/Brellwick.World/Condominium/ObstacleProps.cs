/*
 * Draws the things that bar her way, the litter that makes a noise underfoot, and the glow of a
 * failing tube and a dead television channel. Each model is a Prop round a drawing function, and
 * its origin is set where the piece has to move from: the old door's at its hinge, the shutter's
 * at its top, a board's at its middle. Obstacles and CondominiumWiring place them and turn, scale
 * or light them, so an origin or a measure changed here must be matched there.
 */
namespace Brellwick.World.Condominium;

/// <summary>What stands in her way, and what lies in wait underfoot.</summary>
static class ObstacleProps
{
    /// <summary>
    /// Obstacles also hangs the shutter this far above the street door's threshold. Its bottom bar
    /// starts at 0.03 less this height, so it ends 0.03 clear of the floor whatever the value.
    /// </summary>
    public const float ShutterHeight = 2.68f;

    public static readonly Prop Plate = new(s =>
    {
        s.Box(Surfaces.Rust, default, new(0.77f, 0.68f, 0.025f));
        // Five slats, at 0.14, 0.23, 0.32, 0.41 and 0.50, each with a thin strip just below it.
        for (var y = 0.14f; y < 0.55f; y += 0.09f)
        {
            s.At(new Vector3(0, y + 0.055f, -0.01f)).Tilted(-150).Box(Surfaces.Rust.Shaded(0.8f), default, new(0.56f, 0.05f, 0.008f));
            s.Box(Surfaces.Bulb.Tinted(0x805020), new(0, y - 0.012f, -0.012f), new(0.52f, 0.008f, 0.004f));
        }

        // The remainder picks the side and the whole-number division the row, so i = 3 gives x =
        // 0.33, y = 0.62, the upper corner. Dividing as floats would set the bolts on a slant.
        for (var i = 0; i < 4; i++) s.Sphere(Surfaces.Steel, new(i % 2 * 0.66f - 0.33f, 0.06f + i / 2 * 0.56f, -0.012f), 0.018f, 5);
    });

    /// <summary>Hinged at the origin.</summary>
    public static readonly Prop OldDoor = new(s =>
    {
        // Taken from the doorway's own measures, less a little clearance, so that the leaf follows
        // if the opening is resized.
        const float width = CondominiumInside.OldDoorWidth - 0.04f, height = CondominiumInside.OldDoorHeight - 0.02f;
        s.Box(Surfaces.Planks.Sized(1.3f).Tinted(0x587868), new(width / 2, 0, 0), new(width, height, 0.08f));
        foreach (var y in new[] { 0.25f, 1.4f, 2 })
        {
            s.Box(Surfaces.Rust, new(width / 2, y, 0), new(width, 0.13f, 0.1f));
            // Rivets run along the middle of each strap, on its front face, and stop by themselves
            // when the width runs out.
            for (var x = 0.1f; x < width; x += 0.21f) s.Sphere(Surfaces.Iron, new(x, y + 0.065f, -0.05f), 0.02f, 5);
        }

        // The lock is deeper than the straps, and the keyhole deeper again at 0.115, so each shows
        // on both faces instead of being buried in the one before.
        s.Box(Surfaces.Steel.Tinted(0xE0B858), new(width - 0.2f, 0.92f, 0), new(0.18f, 0.32f, 0.11f));
        s.Box(Surfaces.Rubber.Shaded(0.1f), new(width - 0.2f, 0.98f, 0), new(0.025f, 0.08f, 0.115f));
        s.At(new Vector3(width - 0.2f, 1.12f, -0.07f)).Tilted(90).Hoop(Surfaces.Iron, default, 0.06f, 0.01f);
    });

    /// <summary>Lies along x, about its middle.</summary>
    public static readonly Prop Board = new(s =>
    {
        // A box is placed by its base, so starting 0.11 down centres the plank's height of 0.22 on
        // the origin, about which it is slanted.
        s.Box(Surfaces.Wood, new(0, -0.11f, 0), new(1.7f, 0.22f, 0.035f));
        for (var i = 0; i < 4; i++) s.Sphere(Surfaces.Iron, new(i % 2 * 1.54f - 0.77f, i / 2 * 0.1f - 0.05f, -0.018f), 0.012f, 4);
    });

    /// <summary>Hangs from the origin.</summary>
    public static readonly Prop Shutter = new(s =>
    {
        // The panel's top edge lies exactly at the origin, so shrinking the height draws the
        // shutter upwards.
        s.Box(Surfaces.Shutter.Tinted(0x889088), new(0, 0.06f - ShutterHeight, 0), new(2.6f, ShutterHeight - 0.06f, 0.04f));
        s.Box(Surfaces.Rust, new(0, 0.03f - ShutterHeight, 0), new(2.6f, 0.1f, 0.07f));
        s.Picture(Decals.Streaks, new(0, -1, 0.025f), 2.4f, 2);
    });

    public static readonly Prop Forklift = new(s =>
    {
        var yellow = Surfaces.Metal.Tinted(0xE0A820);
        s.Bevelled(yellow, new(0, 0.2f, -0.1f), new(1.05f, 0.55f, 1.7f), 0.06f);
        s.Bevelled(yellow, new(0, 0.25f, -0.85f), new(1.12f, 0.9f, 0.6f), 0.16f);
        // Three hazard signs, set 0.005 behind the counterweight's rear face at -1.15 so that they
        // do not sink into it.
        for (var x = -0.3f; x < 0.4f; x += 0.3f) s.At(x, -1.155f, 180).Picture(RuinPictures.Hazard, new(0, 0.58f, 0), 0.3f, 0.3f);
        s.Cylinder(Surfaces.Metal.Tinted(0xC83828), new(0.25f, 1.13f, -0.9f), 0.06f, 0.06f, 8);
        s.Bevelled(Surfaces.Rubber, new(0, 0.75f, -0.25f), new(0.5f, 0.16f, 0.48f), 0.05f);
        s.Bevelled(Surfaces.Rubber, new(0, 0.85f, -0.5f), new(0.48f, 0.55f, 0.12f), 0.05f);
        s.Rod(Surfaces.Iron, new(0, 0.7f, 0.6f), new(0, 1.25f, 0.35f), 0.03f);
        s.At(new Vector3(0, 1.25f, 0.35f)).Tilted(-28).Hoop(Surfaces.Rubber, default, 0.17f, 0.016f);
        // The pipe's mouth, at (-0.38, 1.9, -0.8), is where AddForklift puts the exhaust smoke;
        // move them together.
        s.Rod(Surfaces.Rust, new(-0.38f, 1.1f, -0.8f), new(-0.38f, 1.9f, -0.8f), 0.03f);
        for (var z = -0.55f; z < 0.5f; z += 0.2f) s.Box(Surfaces.Iron, new(0, 2.03f, z), new(1, 0.03f, 0.05f));
        // x gives both side and distance, with the mast and the rear lamps set further in as
        // shares of it. Wheels on the negative side are turned about to mirror the others.
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            s.Tube(Surfaces.Iron, 0.035f, 4, new(x, 0.7f, -0.62f), new(x, 2.05f, -0.58f), new(x, 2.05f, 0.45f), new(x, 0.7f, 0.72f));
            s.Box(Surfaces.Iron, new(x * 0.7f, 0.12f, 0.85f), new(0.1f, 2.2f, 0.12f));
            s.Box(Surfaces.Bulb.Tinted(0x601008), new(x * 0.75f, 0.88f, -1.14f), new(0.12f, 0.06f, 0.03f));
            foreach (var z in new[] { -0.72f, 0.45f }) s.At(new Vector3(x, Cars.WheelRadius, z), x < 0 ? 180 : 0).Wheel(0.24f);
        }

        s.Box(Surfaces.Iron, new(0, 2.25f, 0.85f), new(0.8f, 0.08f, 0.12f));
        s.At(new Vector3(0, 0.1f, 1.42f)).Pallet();
        // The load is stacked by sums: this crate starts at 0.22 and is 1.1 tall, so the next one
        // sits at 1.32.
        s.At(new Vector3(0, 0.22f, 1.42f)).ShippingCrate(new(1.6f, 1.1f, 1));
        s.At(new Vector3(0.03f, 1.32f, 1.42f), 3).ShippingCrate(new(1.45f, 0.9f, 0.9f));
        s.GroundShadow(1.3f, 2.4f);
    });

    /// <summary>
    /// Kept apart from the truck's model so that it can be hidden until the engine runs.
    /// </summary>
    public static readonly Prop Beacon = new(s =>
    {
        s.Lathe(Surfaces.Bulb.Tinted(0xFF9020), default, 7, 0.06f, 0, 0.05f, 0.12f, 0, 0.14f);
        s.Light(new(0, 0.2f, 0), new(0xFF9020, 8, 1.1f, Halo: 0.7f) { Spills = true });
    });

    public static readonly Prop Glass = new(s =>
    {
        // A fixed seed gives the same scatter each time. The dice are read in order, so one more
        // or one fewer throw changes all the shards after it.
        var dice = new Dice(4);
        for (var i = 0; i < 46; i++)
        {
            var (size, shard) = (dice.Between(0.04f, 0.13f), Surfaces.Gloss.Tinted(dice.Pick<Colour>(0x88C898, 0xC8E0E0)).Glowing(0.12f));
            // Turned, moved outwards, then turned again on the spot. Distances are drawn evenly
            // from 0 to 0.65, which leaves the shards thickest in the middle.
            s.At(0, 0, dice.Around(180)).At(0, dice.Between(0, 0.65f), dice.Around(180))
                .Face(shard, new(0, 0.012f, 0), new(size * 0.3f, dice.Between(0.012f, 0.04f), size), new(size * 0.7f, 0.012f, 0));
        }

        s.At(new Vector3(0.2f, 0.036f, 0.1f), 40).Tilted(90).Bottle(0x58A068);
    });

    public static readonly Prop Tins = new(s =>
    {
        var dice = new Dice(6);
        for (var i = 0; i < 16; i++)
        {
            var tin = s.At(0, 0, dice.Around(180)).At(0, dice.Between(0.1f, 0.6f), dice.Around(180));
            // Two in three lie on their sides, raised by about their radius so that they rest on
            // the floor and not in it.
            if (i % 3 > 0) tin = tin.Up(0.043f).Tilted(90);
            tin.Cylinder(Surfaces.Steel, default, 0.042f, 0.12f, 7);
            // Takes a different label for each tin, so Labels.All must hold at least 16.
            tin.Sleeve(Labels.All[i], new(0, 0.015f, 0), 0.044f, 0.09f, 7);
        }
    });

    public static readonly Prop FailingTube = new(s => s.TubeLight(8, 0.85f, 0xC0F8D0));

    public static readonly Prop DeadChannel = new(s =>
    {
        s.Picture(RuinPictures.Snow, new(0.06f, 0.3f, 0.255f), 0.54f, 0.42f);
        s.Light(new(0, 0.35f, 0.55f), new(0x88B0FF, 7, 1, Halo: 0.6f));
    });
}
