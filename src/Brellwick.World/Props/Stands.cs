/*
 * Draws two things set up in the open: a motorcycle taxi shelter and a string of flags. The
 * shelter is a fixed arrangement round the origin, open toward +z, of its own timber and props
 * drawn by other methods. Bunting works instead between two given points and fits its flags to the
 * distance.
 */
namespace Brellwick.World.Props;

/// <summary>What people put up in the open for work or for a feast.</summary>
public static class Stands
{
    static readonly Finish MotoTaxiSign = Signs.Lit(0xF0C828, 0x181818, 4.4f, "MOTO-TÁXI", "rápido · dia e noite");
    static readonly Colour[] FlagColours = [0xE04838, 0xF0C838, 0x40A860, 0x4080D0, 0xF0F0E8, 0xE070B0];

    extension(Sketch s)
    {
        public void MotoTaxiShelter()
        {
            s.Block(Surfaces.Planks.Tinted(0xD8B848), new(0, 0, -0.9f), new(3.6f, 2.3f, 0.06f));
            s.Up(2.45f).Tilted(-7).Box(Surfaces.Corrugated, default, new(4, 0.04f, 2.3f));
            foreach (var x in (ReadOnlySpan<float>)[-1.75f, 1.75f]) s.Block(Surfaces.DarkWood, new(x, 0, 0.85f), new(0.09f, 2.55f, 0.09f));
            s.At(new Vector3(0, 2.85f, 1.05f)).SignBoard(MotoTaxiSign, 2.6f, 0.59f);
            s.At(-0.6f, -0.5f).Bench();
            s.At(1, -0.4f, -20).PlasticChair(0xE8E4D8);
            // The back wall's front face is at z = -0.87, so the posters clear it by 0.01.
            s.Picture(Decals.Posters[0], new(1, 1.6f, -0.86f), 0.5f, 0.75f);
            s.Picture(Decals.Posters[3], new(-0.9f, 1.55f, -0.86f), 0.5f, 0.75f);
            s.At(0, -0.94f, 180).Defacement(new Dice(s.Seed));
            s.At(-2.5f, 0.8f, -12).Motorbike(0xB82820);
            s.At(-2.3f, 2).TrafficCone();
            s.Mark(Decals.Stain, new(1.6f, 0, 1.4f), 1.2f, 1.2f);
            s.At(new Vector3(0, 2.5f, 0.8f)).TubeLight();
            s.Light(new(0, 2.2f, 2), new(Lamp.Fluorescent, 6, 0.9f));
        }

        /// <summary>A string of paper flags.</summary>
        public void Bunting(Vector3 from, Vector3 to, float sag)
        {
            s.Wire(from, to, sag, 0.005f);
            // Flags hang at the inner divisions only: 4 m gives a count of 11 and ten flags, and
            // under 0.72 m there are none.
            var count = (int)(Vector3.Distance(from, to) / 0.36f);
            for (var i = 1; i < count; i++)
            {
                var paper = Surfaces.Fabric.TwoSided().Tinted(FlagColours[i % FlagColours.Length]).Glowing(0.12f);
                // Takes the same ends and sag as the wire, so that the flags stay on it. The tilt
                // comes from i alone: -8 for i = 1, 13 for i = 4, -10 for i = 5.
                s.At(RoundShapes.Hanging(from, to, sag, (float)i / count), Rotations.YawOf(to - from)).Tilted(0, i * 7 % 30 - 15)
                    .Face(paper, new(0, 0, -0.12f), new(0, 0, 0.12f), new(0, -0.3f, 0));
            }
        }
    }
}
