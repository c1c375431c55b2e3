namespace Brellwick.World.Places.Civic;

/// <summary>The station's desks and what lies on them.</summary>
static class PoliceFurniture
{
    public const float DeskHeight = 0.75f;

    static readonly Finish Grey = Surfaces.Metal.Tinted(0x8C9498), Black = Surfaces.Gloss.Tinted(0x242428);

    extension(Sketch s)
    {
        /// <summary>Not solid, so that somebody can be sat on it.</summary>
        public void SteelChair()
        {
            var vinyl = Surfaces.Plastic.Tinted(0x40584C);
            s.Bevelled(vinyl, new(0, 0.41f, 0), new(0.42f, 0.04f, 0.42f), 0.015f);
            s.Bevelled(vinyl, new(0, 0.64f, -0.22f), new(0.42f, 0.22f, 0.04f), 0.015f);
            foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
            {
                s.Tube(Grey, 0.012f, 4, new(x, 0, 0.2f), new(x, 0.4f, 0.18f), new(x, 0.4f, -0.2f), new(x, 0.84f, -0.24f));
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
            top.At(0, -0.05f, 180).Typewriter();
            // The taller piles by the clerk and none above the shoulders, so that whoever comes to the desk still sees them.
            for (var i = 0; i < piles; i++) top.At(i % 2 == 0 ? 0.55f : -0.55f, i / 2 * 0.32f - 0.16f).Files(3 + (i * 3 + piles) % 5);
        }

        public void Files(int count)
        {
            var dice = new Dice(s.Seed);
            for (var i = 0; i < count; i++)
            {
                var file = s.At(new Vector3(dice.Around(0.015f), i * 0.04f, 0), dice.Around(10));
                file.Box(Surfaces.Plastic.Tinted(0xE4E0D0), default, new(0.22f, 0.032f, 0.3f));
                file.Box(Surfaces.Plastic.Tinted(dice.Pick<Colour>(0xC8A868, 0xC8A868, 0x6888A8, 0xB87870)), new(0, 0.032f, 0),
                    new(0.24f, 0.008f, 0.32f));
            }
        }

        public void Telephone()
        {
            s.Taper(Black, default, new(0.18f, 0.08f, 0.22f), new(0.14f, 0.1f), -0.04f);
            s.Tube(Black, 0.022f, 5, new(-0.11f, 0.07f, -0.04f), new(-0.08f, 0.115f, -0.04f), new(0.08f, 0.115f, -0.04f),
                new(0.11f, 0.07f, -0.04f));
            s.At(new Vector3(0, 0.045f, 0.06f)).Tilted(38).Cylinder(Surfaces.Plastic, default, 0.04f, 0.008f);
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

        void Typewriter()
        {
            s.Taper(Surfaces.Plastic.Tinted(0x78907C), default, new(0.34f, 0.11f, 0.32f), new(0.32f, 0.14f), -0.08f);
            s.Rod(Black, new(-0.21f, 0.125f, -0.11f), new(0.21f, 0.125f, -0.11f), 0.024f, 6);
            s.At(new Vector3(0, 0.13f, -0.13f)).Tilted(-18).Box(Surfaces.Plastic, default, new(0.21f, 0.17f, 0.003f));
            for (var row = 0; row < 3; row++) s.Box(Black, new(0, 0.025f + row * 0.028f, 0.13f - row * 0.045f), new(0.27f, 0.02f, 0.03f));
        }
    }
}
