/*
 * Draws appliances, lamps and bathroom or wall fittings straight into the sketch the methods are
 * called on, in its own frame, with fronts toward +z. The refrigerator and cooker also set a solid
 * and a ground shadow, while the smaller things are only drawn, so whoever places them supplies
 * what they stand on. The two lamps differ in where their light comes from: ShadedLamp sets its
 * own, and PendantLamp leaves it to BareBulb.
 */
namespace Brellwick.World.Props.Furniture;

/// <summary>Household things with a plug or a pipe.</summary>
public static class Appliances
{
    /// <summary>
    /// The cooker's body, steel top, burners, solid and shadow follow this height, but its oven
    /// door, rail and knobs are at fixed heights and would have to be moved with it.
    /// </summary>
    public const float WorktopHeight = 0.88f;

    static readonly Finish Enamel = Surfaces.Gloss.Tinted(0xF0EEE4), Black = Surfaces.Gloss.Tinted(0x18181C);

    extension(Sketch s)
    {
        public void Refrigerator(Colour colour, float height = 1.7f)
        {
            var paint = Surfaces.Gloss.Tinted(colour);
            s.Bevelled(paint.Shaded(0.85f), new(0, 0.03f, -0.03f), new(0.64f, height - 0.03f, 0.58f), 0.04f);
            // At 1.7 m the lower door ends at 1.156 and the upper starts at 1.173, which leaves a
            // dark gap of 17 mm.
            foreach (var (bottom, top) in new[] { (0.07f, height * 0.68f), (height * 0.69f, height) })
            {
                s.Bevelled(paint, new(0, bottom, 0.29f), new(0.64f, top - bottom, 0.08f), 0.03f);
                // Only the lower door starts below 0.1, so its handle goes near its top and the
                // other's near its bottom, and the two meet about the gap.
                s.Bevelled(Surfaces.Steel, new(0.25f, bottom < 0.1f ? top - 0.3f : bottom + 0.05f, 0.35f), new(0.03f, 0.24f, 0.03f), 0.01f);
            }

            s.Solid(default, new(0.64f, height, 0.66f));
            s.GroundShadow(0.7f, 0.7f, height);
        }

        public void Cooker()
        {
            s.Bevelled(Enamel, new(0, 0.04f, 0), new(0.56f, WorktopHeight - 0.05f, 0.56f), 0.015f);
            s.Box(Surfaces.Steel, new(0, WorktopHeight - 0.01f, 0), new(0.55f, 0.012f, 0.55f));
            s.Bevelled(Black, new(0, 0.2f, 0.28f), new(0.46f, 0.44f, 0.02f), 0.008f);
            s.Rod(Surfaces.Steel, new(-0.22f, 0.68f, 0.32f), new(0.22f, 0.68f, 0.32f), 0.011f);
            // Thick enough to swallow the rail, and reaching 2 cm above it, so the cloth seems to
            // hang over it.
            s.Bevelled(Upholstery.Checked.Tinted(0xE86858), new(0.08f, 0.4f, 0.32f), new(0.18f, 0.3f, 0.03f), 0.01f);
            for (var i = 0; i < 4; i++)
            {
                // Whole-number division picks the row and the remainder the column: i = 2 gives x
                // = -0.13, z = 0.13.
                s.Hoop(Surfaces.Iron, new(i % 2 * 0.26f - 0.13f, WorktopHeight + 0.01f, i / 2 * 0.26f - 0.13f), 0.065f, 0.012f, 8);
                s.Sphere(Black, new(i * 0.12f - 0.18f, 0.79f, 0.28f), 0.022f, 6);
            }

            s.Solid(default, new(0.56f, WorktopHeight, 0.56f));
            s.GroundShadow(0.6f, 0.6f, WorktopHeight);
        }

        public void Microwave()
        {
            s.Bevelled(Enamel, default, new(0.46f, 0.27f, 0.32f), 0.012f);
            // The panes stand 2 mm in front of the case, whose face is at 0.16, or they would
            // fight with it for the same depth.
            s.Pane(Black, new(0.05f, 0.04f, 0.162f), 0.3f, 0.19f);
            s.Pane(Surfaces.Bulb.Tinted(0x40C060), new(-0.17f, 0.2f, 0.162f), 0.06f, 0.02f);
            s.Sphere(Surfaces.Steel, new(-0.17f, 0.1f, 0.155f), 0.028f, 6);
        }

        public void TableFan(Colour colour)
        {
            var plastic = Surfaces.Plastic.Tinted(colour);
            s.Lathe(plastic, default, 8, 0.11f, 0, 0.1f, 0.03f, 0.025f, 0.05f, 0.022f, 0.3f);
            // The head is built upright around its y axis, and this tilt lays that axis almost
            // level to face the fan forward.
            var head = s.Up(0.33f).Tilted(85);
            head.Cylinder(plastic, new(0, -0.09f, 0), 0.05f, 0.15f, 8);
            head.Hoop(Surfaces.Steel, new(0, 0.06f, 0), 0.18f, 0.006f);
            for (var yaw = 0; yaw < 360; yaw += 30)
                head.At(0, 0, yaw).Tube(Surfaces.Steel, 0.002f, 3, new(0, 0.11f, 0), new(0, 0.1f, 0.13f), new(0, 0.06f, 0.18f));
            // Scaling comes last, so it flattens the sphere about its own centre. A blade reaches
            // 0.095 + 0.075 = 0.17, inside the guard's 0.18.
            for (var yaw = 0; yaw < 360; yaw += 120)
                head.At(0, 0, yaw).At(new Vector3(0, 0.06f, 0.095f)).Scaled(0.8f, 0.1f, 1).Sphere(plastic.Shaded(0.8f), default, 0.075f, 6);
        }

        /// <summary>It stands as high as its stem: short for a table, tall for the floor.</summary>
        public void ShadedLamp(Colour shade, float stem, float range, float intensity = 0.7f)
        {
            // Scales the foot and the shade but not the stem's length; a stem of exactly 1 counts
            // as short.
            var size = stem > 1 ? 1.4f : 0.9f;
            s.Lathe(Surfaces.Steel.Tinted(0xC8A060), default, 8, 0.09f * size, 0, 0.02f, 0.04f, 0.012f, stem + 0.05f);
            s.Up(stem).Scaled(size).Lathe(Surfaces.Fabric.Tinted(shade).Glowing(0.9f).TwoSided(), default, 10, 0.16f, 0, 0.1f, 0.2f);
            s.Light(new(0, stem + 0.1f, 0), new(Lamp.Tungsten, range, intensity));
            // Only the foot of a floor lamp is broad, so it is shaded as something low.
            s.Footprint(default, new(0.18f * size, 0.2f, 0.18f * size));
        }

        /// <summary>Hangs from the origin.</summary>
        public void PendantLamp(Colour shade, float drop, float range, float intensity = 1)
        {
            // Open below, so it needs both sides drawn for the inside to show.
            s.Lathe(Surfaces.Gloss.Tinted(shade).Glowing(0.35f).TwoSided(), new(0, -drop - 0.06f, 0), 12, 0.24f, 0, 0.19f, 0.1f, 0.09f,
                0.17f, 0, 0.19f);
            s.BareBulb(drop, range, intensity);
        }

        /// <summary>An electric shower head with its wires showing, on a wall at z = 0.</summary>
        public void ShowerHead(Finish finish, float radius)
        {
            s.Rod(finish, new(0, 2.1f, 0), new(0, 2.1f, 0.36f), 0.014f);
            s.Lathe(finish, new(0, 1.99f, 0.38f), 10, 0, 0, radius, 0, radius, 0.03f, 0.05f, 0.08f, 0.04f, 0.15f, 0, 0.16f);
            s.Wire(new(0, 2.14f, 0.36f), new(0.12f, 2.4f, 0), 0.08f, 0.004f);
            // Centred 3 cm off the wall with a radius of 4, so it is sunk into the wall rather
            // than floating.
            s.Sphere(Surfaces.Steel, new(0, 1.25f, 0.03f), 0.04f, 6);
        }

        public void LightSwitch()
        {
            // Half the plate's depth lies behind z = 0, the wall, and the conduit starts exactly
            // at its top, 1.32.
            s.Bevelled(Surfaces.Plastic.Tinted(0xD8D0B0), new(0, 1.2f, 0), new(0.08f, 0.12f, 0.02f), 0.005f);
            s.Box(Black, new(0, 1.24f, 0.01f), new(0.02f, 0.035f, 0.015f));
            s.Rod(Surfaces.Plastic.Tinted(0xA8A088), new(0, 1.32f, 0.005f), new(0, 2.7f, 0.005f), 0.008f, 4);
        }
    }
}
