namespace Brellwick.World.Market;

/// <summary>The shapes that goods come in, each standing on the origin with its label toward +z.</summary>
static class Packaging
{
    extension(Sketch s)
    {
        public void Packet(Finish label, Colour colour, Vector3 size) => s.Carton(label, Surfaces.Plastic.Tinted(colour), default, size);

        /// <summary>A soft bag, crimped flat at the top.</summary>
        public void Sack(Finish label, Colour colour, Vector3 size)
        {
            var (plastic, shoulder) = (Surfaces.Plastic.Tinted(colour), size.Y * 0.82f);
            s.Taper(plastic, default, size * new Vector3(0.94f, 0.06f, 0.7f), new(size.X, size.Z));
            s.Carton(label, plastic, new(0, size.Y * 0.06f, 0), size with { Y = shoulder - size.Y * 0.06f });
            s.Taper(plastic, new(0, shoulder, 0), size with { Y = size.Y * 0.13f }, new(size.X * 1.05f, 0.004f));
            s.Box(plastic.Shaded(0.85f), new(0, size.Y * 0.95f, 0), new(size.X * 1.05f, size.Y * 0.05f, 0.004f));
        }

        public void GableCarton(Finish label, Colour colour, Vector3 size)
        {
            s.Packet(label, colour, size with { Y = size.Y * 0.8f });
            s.Taper(Surfaces.Plastic, new(0, size.Y * 0.8f, 0), size with { Y = size.Y * 0.14f }, new(size.X, 0.004f));
            s.Box(Surfaces.Plastic.Tinted(colour), new(0, size.Y * 0.94f, 0), new(size.X, size.Y * 0.06f, 0.004f));
        }

        /// <summary>A rectangular tin with bright seams.</summary>
        public void Tin(Finish label, Colour colour, Vector3 size)
        {
            s.Packet(label, colour, size);
            foreach (var y in (ReadOnlySpan<float>)[0, size.Y - 0.004f])
            {
                s.Box(Surfaces.Steel, new(0, y, 0), new(size.X + 0.006f, 0.005f, size.Z + 0.006f));
            }
        }

        /// <summary>
        /// A flat tin with rounded corners, as fish comes in: its label is printed on the lid, the long side running away from the
        /// reader, and a ring pull lies at its near end.
        /// </summary>
        public void FlatTin(Finish label, Colour colour, Vector3 size)
        {
            var (lid, corner) = (size.Y - 0.003f, MathF.Min(size.X, size.Z) * 0.16f);
            s.Bevelled(Surfaces.Gloss.Tinted(colour), new(0, 0.003f, 0), size with { Y = size.Y - 0.006f }, corner * 0.5f);
            foreach (var y in (ReadOnlySpan<float>)[0, lid])
                s.Bevelled(Surfaces.Steel.Shaded(0.7f), new(0, y, 0), new(size.X + 0.002f, 0.003f, size.Z + 0.002f), 0.0012f);
            Vector3 Lid(float x, float z) => new(x, size.Y + 0.0006f, z);
            var (w, d) = (size.X / 2 - 0.002f, size.Z / 2 - 0.004f);
            s.Picture(label, Lid(w, d), Lid(w, -d), Lid(-w, -d), Lid(-w, d));
            s.Hoop(Surfaces.Steel, new(0, size.Y + 0.0012f, size.Z / 2 - 0.007f), 0.0045f, 0.0012f, 8);
        }

        public void Can(Finish label, Colour colour, Vector3 size)
        {
            var r = size.X / 2;
            // Round enough to read as a can held close to her eyes; its lid dull, sunk inside a rim, and with its tab, so that it does
            // not glare white.
            s.Lathe(Surfaces.Steel, default, 20, r * 0.9f, 0, r * 0.98f, 0.006f, r * 0.98f, size.Y - 0.008f, r * 0.9f, size.Y, r * 0.84f,
                size.Y - 0.002f);
            s.Lathe(Surfaces.Steel.Shaded(0.55f), new(0, size.Y - 0.003f, 0), 20, r * 0.85f, 0, 0, 0);
            s.Hoop(Surfaces.Steel.Shaded(0.8f), new(0, size.Y - 0.002f, r * 0.35f), r * 0.22f, 0.0012f, 8);
            s.Wrap(label, r, 0.007f, size.Y - 0.009f);
        }

        public void Roll(Finish label, Colour colour, Vector3 size)
        {
            s.Cylinder(Surfaces.Plastic.Tinted(colour), default, size.X / 2 - 0.001f, size.Y);
            s.Wrap(label, size.X / 2, size.Y * 0.15f, size.Y * 0.85f);
        }

        /// <summary>A jar or a tub, under a wide lid.</summary>
        public void Jar(Finish label, Colour colour, Vector3 size)
        {
            s.Cylinder(Surfaces.Gloss.Tinted(colour), default, size.X / 2 - 0.001f, size.Y * 0.85f);
            s.Wrap(label, size.X / 2, size.Y * 0.08f, size.Y * 0.76f);
            s.Cylinder(Surfaces.Plastic.Tinted(0xC83020), new(0, size.Y * 0.85f, 0), size.X / 2 + 0.002f, size.Y * 0.15f);
        }

        public void GlassBottle(Finish label, Colour colour, Vector3 size)
        {
            var neck = s.Bottle(label, colour, size);
            s.Cylinder(Surfaces.Steel.Tinted(0xD0A040), new(0, neck - 0.02f * size.Y, 0), 0.0145f, size.Y * 0.14f, 14);
        }

        /// <summary>As served at a bar: no cap, but a lip and the dark inside of the neck, which she sees as she drinks.</summary>
        public void OpenedBottle(Finish label, Colour colour, Vector3 size)
        {
            var (glass, neck) = (Surfaces.Gloss.Tinted(colour), s.Bottle(label, colour, size));
            var top = neck + 0.012f;
            s.Lathe(glass, default, 20, 0.013f, neck, 0.0148f, top - 0.006f, 0.0148f, top, 0.0105f, top, 0.0105f, top - 0.04f);
            s.Lathe(Surfaces.Gloss.Tinted(0x180C04), default, 20, 0, top - 0.04f, 0.0106f, top - 0.04f);
        }

        /// <summary>The glass and its label, up to the top of the neck, whose height it gives.</summary>
        float Bottle(Finish label, Colour colour, Vector3 size)
        {
            var (r, h) = (size.X / 2 - 0.001f, size.Y);
            // Round enough to be drunk from in close-up.
            s.Lathe(Surfaces.Gloss.Tinted(colour), default, 20, 0, 0, r, 0, r, h * 0.56f, r * 0.8f, h * 0.65f, 0.014f, h * 0.74f, 0.013f,
                h * 0.88f);
            s.Wrap(label, r + 0.001f, h * 0.12f, h * 0.52f, facets: 10);
            return h * 0.88f;
        }

        public void PlasticBottle(Finish label, Colour colour, Vector3 size)
        {
            var (r, h) = (size.X / 2 - 0.001f, size.Y);
            s.Lathe(Surfaces.Gloss.Tinted(colour), default, 10,
                0, 0, r * 0.85f, 0, r, h * 0.06f, r * 0.9f, h * 0.18f, r, h * 0.26f, r, h * 0.68f, r * 0.7f, h * 0.82f, 0.013f, h * 0.93f);
            s.Cylinder(Surfaces.Plastic.Tinted(0xE8E0D0), new(0, h * 0.92f, 0), 0.015f, h * 0.08f, 8);
            s.Wrap(label, r + 0.001f, h * 0.27f, h * 0.67f);
        }

        /// <summary>A flat bottle with a broad cap.</summary>
        public void Flask(Finish label, Colour colour, Vector3 size)
        {
            s.Packet(label, colour, size with { Y = size.Y * 0.68f });
            s.Taper(Surfaces.Gloss.Tinted(colour), new(0, size.Y * 0.68f, 0), size with { Y = size.Y * 0.18f },
                new(size.X * 0.55f, size.Z * 0.8f));
            s.Bevelled(Surfaces.Plastic, new(0, size.Y * 0.86f, 0), new(size.X * 0.55f, size.Y * 0.14f, size.Z * 0.8f), 0.005f);
        }

        /// <summary>A label on each half of something round, so that neither is stretched out of sight.</summary>
        public void Wrap(Finish label, float radius, float bottom, float top, int facets = 5, int halves = 2)
        {
            for (var i = 0; i < facets * halves; i++)
            {
                Vector3 At(int edge, float y) =>
                    new(radius * float.CosPi(edge / (float)facets), y, radius * float.SinPi(edge / (float)facets));
                var strip = label.Cropped(i % facets / (float)facets, 0, (i % facets + 1f) / facets, 1);
                s.Scaled(1.03f, 1, 1.03f).Picture(strip, At(i, bottom), At(i, top), At(i + 1, top), At(i + 1, bottom));
            }
        }
    }
}
