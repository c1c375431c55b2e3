namespace Brellwick.World.Props.Buildings;

/// <summary>What people fix to outside walls. The origin is on the wall, and +z leads away from it.</summary>
public static class WallFittings
{
    static readonly float[]
        Towel = [-0.22f, 0, 0.22f, 0, 0.24f, -0.72f, -0.21f, -0.75f],
        Trousers = [-0.17f, 0, 0.17f, 0, 0.22f, -0.8f, 0.05f, -0.8f, 0, -0.25f, -0.05f, -0.8f, -0.22f, -0.8f],
        Shirt = [-0.2f, 0, 0.2f, 0, 0.3f, -0.2f, 0.18f, -0.22f, 0.18f, -0.56f, -0.18f, -0.56f, -0.18f, -0.22f, -0.3f, -0.2f];

    static readonly Finish Meter = Finish.Painted(32, 64, p =>
    {
        p.Fill(0x909494);
        p.Frame(1, 1, 30, 62, 0x545858, 1.5f);
        p.Oval(16, 22, 10, 14, 0x24282C);
        p.Rect(10, 17, 12, 6, 0xD8D8C8);
        p.Shape(0xE0C030, 16, 43, 22, 57, 10, 57);
        p.Stain(0x704828, 4, 6, 0.05f);
    });

    extension(Sketch s)
    {
        /// <summary>Slopes down from the origin.</summary>
        public void Awning(float width, float reach, Finish cover)
        {
            var drop = reach * 0.3f;
            s.Extrude(cover, width, 0, 0, reach, -drop, reach, -drop - 0.13f, reach - 0.02f, -drop - 0.02f, 0, -0.03f);
            foreach (var x in (ReadOnlySpan<float>)[-width / 2 + 0.04f, width / 2 - 0.04f])
                s.Rod(Surfaces.Iron, new(x, -drop - 0.2f, 0), new(x, -drop - 0.02f, reach - 0.03f), 0.012f, 3);
        }

        public void Balcony(float width, Colour ironwork, Dice dice)
        {
            const float reach = 0.85f, rail = 0.95f;
            var (bars, half) = (Surfaces.Bars.Tinted(ironwork), width / 2 - 0.03f);
            s.Box(Surfaces.Concrete, new(0, -0.12f, reach / 2), new(width, 0.13f, reach + 0.06f));
            s.Pane(bars, new(0, 0, reach), half * 2, rail);
            foreach (var x in (ReadOnlySpan<float>)[-half, half]) s.At(x, reach / 2, 90).Pane(bars, default, reach, rail);
            s.Tube(Surfaces.Metal.Tinted(ironwork), 0.025f, 4, new(-half, rail, 0), new(-half, rail, reach), new(half, rail, reach),
                new(half, rail, 0));
            if (dice.Chance(0.5f)) s.At(half - 0.3f, 0.5f).PottedPlant(1.1f);
            if (dice.Chance(0.6f))
                s.Washing(new(-half, rail + 0.04f, reach + 0.05f), new(half - 0.6f, rail + 0.04f, reach + 0.05f), sag: 0);
        }

        /// <summary>A line of drying clothes.</summary>
        public void Washing(Vector3 from, Vector3 to, float sag)
        {
            var dice = new Dice(s.Seed + (int)(from.X * 9 + from.Z * 5));
            var count = (int)(Vector3.Distance(from, to) / 0.62f);
            s.Wire(from, to, sag, 0.005f);
            for (var i = 0; i < count; i++)
            {
                var cloth = Surfaces.Fabric.Tinted(dice.Pick<Colour>(0xE8E4D8, 0xC84840, 0x4870B0, 0xE8C848, 0x58A078, 0xE090B0));
                var peg = s.At(RoundShapes.Hanging(from, to, sag, (i + 0.5f) / count), Rotations.YawOf(to - from))
                    .Tilted(0, dice.Around(6));
                peg.Extrude(cloth, 0.01f, dice.Pick(Towel, Trousers, Shirt));
            }
        }

        public void SatelliteDish()
        {
            s.Rod(Surfaces.Iron, default, new(0, 0.1f, 0.3f), 0.015f, 3);
            var dish = s.At(new Vector3(0, 0.1f, 0.3f), 25).Tilted(55);
            dish.Lathe(Surfaces.Metal, default, 9, 0, 0, 0.2f, 0.02f, 0.32f, 0.09f, 0, 0.03f);
            dish.Rod(Surfaces.Iron, new(0, 0.05f, 0.28f), new(0, 0.4f, 0.05f), 0.012f, 3);
        }

        /// <summary>Above an origin on the ground, with its conduit running up the wall.</summary>
        public void ElectricityMeter(float wallHeight)
        {
            s.Box(Surfaces.Concrete, new(0, 1.35f, 0), new(0.28f, 0.4f, 0.2f));
            s.Picture(Meter, new(0, 1.55f, 0.105f), 0.26f, 0.38f);
            s.Rod(Surfaces.Concrete.Shaded(0.5f), new(0, 1.7f, 0.03f), new(0, wallHeight, 0.03f), 0.018f, 4);
        }

        public void AirConditioner()
        {
            s.Box(Surfaces.Metal.Tinted(0xC8C4B4), new(0, 0, 0.2f), new(0.66f, 0.42f, 0.4f));
            s.Pane(Surfaces.Shutter.Sized(0.8f).Shaded(0.45f), new(0, 0.04f, 0.41f), 0.58f, 0.34f);
            s.Picture(Decals.Streaks, new(0, -0.6f, 0.008f), 0.8f, 1.2f);
        }

        /// <summary>Graffiti or a run of posters, up to three metres wide, above an origin on the ground.</summary>
        public void Defacement(Dice dice)
        {
            if (dice.Chance(0.62f))
            {
                s.Picture(dice.Pick([.. Decals.Graffiti]), new(0, dice.Between(1.35f, 1.7f), 0.01f), 2.8f, 1.4f);
                return;
            }

            var poster = dice.Pick([.. Decals.Posters]);
            for (var x = -0.93f; x < 1; x += 0.62f)
            {
                if (dice.Chance(0.4f)) poster = dice.Pick([.. Decals.Posters]);
                s.At(new Vector3(x, 1.6f + dice.Around(0.08f), 0.01f)).Tilted(0, dice.Around(3)).Picture(poster, default, 0.6f, 0.9f);
            }
        }
    }
}
