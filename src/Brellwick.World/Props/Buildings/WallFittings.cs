namespace Brellwick.World.Props.Buildings;

/// <summary>What people fix to outside walls. The origin is on the wall, and +z leads away from it.</summary>
public static class WallFittings
{
    // Each piece of a garment is its top and its bottom row: a height below the line, then its left and right edges there.
    static readonly float[][]
        Towel = [[0, -0.22f, 0.22f, -0.72f, -0.22f, 0.23f]],
        Cloth = [[0, -0.15f, 0.15f, -0.34f, -0.15f, 0.16f]],
        Trousers = [[0, -0.17f, 0.17f, -0.22f, -0.19f, 0.19f], [-0.22f, -0.19f, -0.01f, -0.8f, -0.2f, -0.04f],
            [-0.22f, 0.01f, 0.19f, -0.8f, 0.04f, 0.2f]],
        Shirt = [[0, -0.19f, 0.19f, -0.6f, -0.19f, 0.19f], [0, -0.23f, -0.19f, -0.22f, -0.32f, -0.19f],
            [0, 0.19f, 0.23f, -0.22f, 0.19f, 0.32f]];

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

        /// <summary>A line of drying clothes, bellied and lifted a little by one breeze.</summary>
        public void Washing(Vector3 from, Vector3 to, float sag)
        {
            var dice = new Dice(s.Seed + (int)(from.X * 9 + from.Z * 5));
            var count = (int)(Vector3.Distance(from, to) / 0.62f);
            var breeze = dice.Chance(0.5f) ? 1 : -1;
            s.Wire(from, to, sag, 0.005f);
            for (var i = 0; i < count; i++)
            {
                var cloth = Surfaces.Fabric.Tinted(dice.Pick<Colour>(0xE8E4D8, 0xC84840, 0x4870B0, 0xE8C848, 0x58A078, 0xE090B0));
                var peg = s.At(RoundShapes.Hanging(from, to, sag, (i + 0.5f) / count), Rotations.YawOf(to - from))
                    .Tilted(0, breeze * dice.Between(2, 9));
                peg.Garment(cloth, dice.Pick(Towel, Towel, Cloth, Trousers, Shirt), breeze * dice.Between(0.04f, 0.09f), dice.Around(0.05f));
            }
        }

        /// <summary>
        /// Pegged along z at the origin, hanging down: it droops between its pegs, bellies out along x in the breeze, and its hem
        /// is carried a little aside.
        /// </summary>
        void Garment(Finish cloth, float[][] pieces, float belly, float drift)
        {
            const int down = 10;
            var (left, right, length) = (pieces.Min(piece => piece[1]), pieces.Max(piece => piece[2]), -pieces.Min(piece => piece[^3]));
            var phase = left * 7;
            foreach (var piece in pieces)
            {
                // A column every 5 cm: finer follows the pleats round better, but every washing line in the district pays for it.
                var across = Math.Max(2, (int)MathF.Round((piece[5] - piece[4]) / 0.05f));
                var sections = new Vector3[down + 1][];
                for (var row = 0; row <= down; row++)
                {
                    var share = (float)row / down;
                    var (y, near, far) = (float.Lerp(piece[0], piece[3], share), float.Lerp(piece[1], piece[4], share),
                        float.Lerp(piece[2], piece[5], share));
                    var section = sections[row] = new Vector3[2 * (across + 1)];
                    for (var column = 0; column <= across; column++)
                    {
                        var z = float.Lerp(near, far, (float)column / across);
                        var (u, v) = ((z - left) / (right - left), -y / length);
                        var (swell, fold) = (float.SinPi(u), float.SinPi(4 * u + phase));
                        // Wet cloth hangs in soft pleats that deepen toward an uneven hem, whatever the breeze; without them
                        // it reads as board.
                        // Between the pegs the top sags and crumples in small ripples that give way to the long pleats below.
                        var pleat = (0.014f + 0.05f * v) * float.SinPi(6 * u + phase * 1.7f)
                            + 0.012f * (1 - v) * swell * float.SinPi(11 * u + phase);
                        var bulge = belly * (swell * (0.3f + 0.7f * v) + 0.45f * v * fold) + pleat;
                        var hem = 0.07f * swell * (1 - 0.6f * v) + 0.025f * v * v * fold + 0.035f * v * v * float.SinPi(3 * u + phase * 0.6f);
                        // Its own weight draws the sides in a little below the pegs, so that the outline is never a ruled edge.
                        var drawn = (1 - 2 * u) * 0.025f * float.SinPi(v) * (1 + 0.5f * fold);
                        Vector3 middle = new(bulge, y - hem, z + drawn + drift * v * v);
                        section[column] = middle + new Vector3(0.004f, 0, 0);
                        section[^(column + 1)] = middle - new Vector3(0.004f, 0, 0);
                    }
                }

                s.Loft(cloth, sections);
            }

            foreach (var z in (ReadOnlySpan<float>)[left + 0.03f, right - 0.03f])
                s.Box(Surfaces.Wood.Tinted(0xC8B898), new(0, -0.045f, z), new(0.014f, 0.06f, 0.012f));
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
