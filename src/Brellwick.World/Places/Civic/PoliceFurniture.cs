namespace Brellwick.World.Places.Civic;

/// <summary>The station's desks and what lies on them.</summary>
static class PoliceFurniture
{
    public const float DeskHeight = 0.75f;

    static readonly Finish Grey = Surfaces.Metal.Tinted(0x8C9498), Black = Surfaces.Gloss.Tinted(0x242428);
    static readonly Finish Maker = Signs.Printed(0xC8C0A8, 0x202020, 4, "CURIÓ 40");

    extension(Sketch s)
    {
        /// <summary>Not solid, so that somebody can be sat on it.</summary>
        public void SteelChair()
        {
            var vinyl = Surfaces.Plastic.Tinted(0x40584C);
            s.Bevelled(vinyl, new(0, 0.41f, 0), new(0.42f, 0.04f, 0.42f), 0.015f);
            // The back leans well behind the seat, so that whoever sits back in it rests against it rather than inside it.
            s.At(new Vector3(0, 0.64f, -0.29f)).Tilted(-10).Bevelled(vinyl, default, new(0.42f, 0.22f, 0.04f), 0.015f);
            foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
            {
                s.Tube(Grey, 0.012f, 4, new(x, 0, 0.2f), new(x, 0.4f, 0.18f), new(x, 0.4f, -0.2f), new(x, 0.88f, -0.33f));
                s.Rod(Grey, new(x, 0, -0.24f), new(x, 0.4f, -0.2f), 0.012f, 4);
            }

            s.GroundShadow(0.6f, 0.6f);
        }

        /// <summary>Drawn from the seat of whoever works at it.</summary>
        public void ClerksDesk(int piles)
        {
            s.SteelChair();
            var desk = s.At(0, 0.65f);
            desk.Worktable(1.5f, 0.7f, DeskHeight);
            desk.Box(Grey, new(0, 0.2f, 0.31f), new(1.4f, 0.5f, 0.02f));
            desk.Box(Grey, new(0.52f, 0.1f, 0), new(0.38f, 0.6f, 0.6f));
            var top = desk.Up(DeskHeight);
            // Set back from the edge, where the hands of one who writes before it rest clear of its front.
            top.At(0, 0.1f, 180).Typewriter();
            // The piles start at the end by his left hand, so that the hand he writes with shows on the desk rather than behind them;
            // a desk buried in files has them at his right as well. None rises above the shoulders, so whoever comes still sees him.
            for (var i = 0; i < piles; i++) top.At(i < 2 ? -0.55f : 0.55f, i % 3 == 0 ? -0.17f : 0.17f).Files(3 + (i * 3 + piles) % 5);
        }

        public void Files(int count)
        {
            var dice = new Dice(s.Seed);
            for (var i = 0; i < count; i++)
            {
                // Card covers round a thinner block of paper, bound along a spine, so each folder shows its own edges in a pile.
                var file = s.At(new Vector3(dice.Around(0.015f), i * 0.04f, 0), dice.Around(10));
                var cover = Surfaces.Plastic.Tinted(dice.Pick<Colour>(0xC8A868, 0xC8A868, 0x6888A8, 0xB87870));
                file.Box(cover, default, new(0.24f, 0.004f, 0.32f));
                file.Box(Surfaces.Plastic.Tinted(dice.Pick<Colour>(0xE4E0D0, 0xDCD6C2, 0xE8E2CC)), new(0.006f, 0.004f, 0),
                    new(0.22f, 0.026f + dice.Around(0.003f), 0.3f));
                file.Box(cover, new(0, 0.033f, 0), new(0.24f, 0.004f, 0.32f));
                file.Box(cover, new(-0.118f, 0.004f, 0), new(0.004f, 0.029f, 0.32f));
                file.Box(Surfaces.Plastic.Tinted(0xF0ECE0), new(0.02f, 0.037f, -0.06f), new(0.09f, 0.001f, 0.05f));
            }
        }

        /// <summary>A desk telephone: a sloped case with a dial in its face, the handset across its forks, and a coiled cord.</summary>
        public void Telephone()
        {
            s.Bevelled(Black, default, new(0.19f, 0.03f, 0.22f), 0.012f);
            s.Taper(Black, new(0, 0.03f, -0.015f), new(0.17f, 0.055f, 0.18f), new(0.12f, 0.09f), -0.03f);
            foreach (var x in (ReadOnlySpan<float>)[-0.07f, 0.07f]) s.Box(Black, new(x, 0.085f, -0.045f), new(0.022f, 0.02f, 0.05f));
            s.Tube(Black, 0.014f, 6, new(-0.1f, 0.1f, -0.045f), new(-0.06f, 0.115f, -0.045f), new(0.06f, 0.115f, -0.045f),
                new(0.1f, 0.1f, -0.045f));
            foreach (var x in (ReadOnlySpan<float>)[-0.1f, 0.1f]) s.Lathe(Black, new(x, 0.075f, -0.045f), 8, 0.02f, 0, 0.03f, 0.012f, 0.026f, 0.03f, 0, 0.032f);

            // The dial: a pale plate, a ring of finger holes and a paper middle.
            var dial = s.At(new Vector3(0, 0.062f, 0.05f)).Tilted(34);
            dial.Cylinder(Surfaces.Plastic.Tinted(0xE8E4D8), default, 0.045f, 0.005f, 16);
            dial.Cylinder(Surfaces.Steel, new(0, 0.005f, 0), 0.04f, 0.003f, 16);
            for (var hole = 0; hole < 10; hole++)
            {
                var turn = (hole / 12f + 0.1f) * MathF.Tau;
                dial.Cylinder(Black, new(0.029f * MathF.Cos(turn), 0.008f, 0.029f * MathF.Sin(turn)), 0.0065f, 0.001f, 6);
            }

            dial.Cylinder(Surfaces.Plastic.Tinted(0xF4F0E4), new(0, 0.008f, 0), 0.015f, 0.001f, 12);
            Vector3 from = new(-0.1f, 0.08f, -0.06f), to = new(-0.17f, 0.006f, 0.05f);
            var along = Vector3.Normalize(to - from);
            var round = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY));
            var up = Vector3.Cross(round, along);
            s.Tube(Black, 0.003f, 3, [.. Enumerable.Range(0, 73).Select(i => Vector3.Lerp(from, to, i / 72f)
                + 0.008f * (round * MathF.Cos(i * MathF.Tau / 6) + up * MathF.Sin(i * MathF.Tau / 6)))]);
        }

        /// <summary>From the ceiling.</summary>
        public void CeilingFan()
        {
            s.Lathe(Grey, new(0, -0.42f, 0), 7, 0, 0, 0.11f, 0.03f, 0.11f, 0.11f, 0.015f, 0.14f, 0.015f, 0.42f);
            for (var blade = 20; blade < 360; blade += 120)
                s.At(0, 0, blade).Box(Surfaces.DarkWood, new(0, -0.36f, 0.4f), new(0.13f, 0.01f, 0.6f));
        }

        /// <summary>Floor to ceiling, from the origin along +z.</summary>
        public void CellBars(float length, float height)
        {
            for (var z = 0f; z <= length; z += 0.19f) s.Rod(Surfaces.Iron, new(0, 0, z), new(0, height, z), 0.013f, 4);
            foreach (var y in (ReadOnlySpan<float>)[0.08f, 1.05f, 2.2f])
                s.Box(Surfaces.Iron, new(0, y, length / 2), new(0.035f, 0.05f, length));
            s.Solid(new(0, 0, length / 2), new(0.08f, height, length), Layers.Metal);
        }

        /// <summary>An old office machine, its keys toward +z: a carriage with knobs and a lever, spools, and a sheet in it.</summary>
        void Typewriter()
        {
            var (body, chrome) = (Surfaces.Gloss.Tinted(0x4E6656), Surfaces.Steel);
            s.Bevelled(body, default, new(0.36f, 0.06f, 0.3f), 0.02f);
            s.Taper(body, new(0, 0.06f, -0.045f), new(0.34f, 0.07f, 0.2f), new(0.32f, 0.12f), -0.03f);
            foreach (var x in (ReadOnlySpan<float>)[-0.15f, 0.15f]) s.Cylinder(Black, new(x, -0.004f, 0), 0.018f, 0.006f, 8);
            s.At(0, -0.1505f, 180).Picture(Maker, new(0, 0.045f, 0), 0.12f, 0.03f);
            for (var row = 0; row < 4; row++)
            {
                for (var key = 0; key < 10 - row % 2; key++)
                    s.Cylinder(Black, new(-0.135f + key * 0.03f + row % 2 * 0.015f, 0.06f + row * 0.012f, 0.135f - row * 0.026f), 0.0095f,
                        0.012f, 6);
            }

            s.Box(Black, new(0, 0.058f, 0.152f), new(0.17f, 0.012f, 0.016f));
            foreach (var x in (ReadOnlySpan<float>)[-0.105f, 0.105f]) s.Cylinder(chrome, new(x, 0.13f, -0.03f), 0.03f, 0.008f, 12);
            s.Box(chrome, new(0, 0.115f, -0.155f), new(0.46f, 0.02f, 0.03f));
            s.Rod(Black, new(-0.21f, 0.15f, -0.11f), new(0.21f, 0.15f, -0.11f), 0.026f, 8);
            foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                s.Rod(Black, new(x * 0.21f, 0.15f, -0.11f), new(x * 0.25f, 0.15f, -0.11f), 0.032f, 8);
            s.Tube(chrome, 0.005f, 4, new(-0.22f, 0.165f, -0.1f), new(-0.245f, 0.2f, -0.05f), new(-0.23f, 0.205f, 0));
            s.At(new Vector3(0, 0.15f, -0.125f)).Tilted(-14).Box(Surfaces.Plastic.Tinted(0xF4F0E6), default, new(0.21f, 0.22f, 0.002f));
            s.At(new Vector3(0, 0.15f, -0.14f)).Tilted(-20).Box(chrome, default, new(0.3f, 0.08f, 0.004f));
        }
    }
}
