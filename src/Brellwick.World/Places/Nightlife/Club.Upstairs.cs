using static Brellwick.World.Places.Nightlife.ClubArt;

namespace Brellwick.World.Places.Nightlife;

public sealed partial class Club
{
    static void DrawLounge(Sketch s)
    {
        const float height = 3.1f;
        s.Room(Lounge, height, new(Carpet, Surfaces.Emulsion.Tinted(0x487890), Soffit) { Dado = Surfaces.DarkWood, DadoHeight = 0.85f });
        foreach (var (i, x) in new[] { 2.2f, 7, 11.2f, 15.4f }.Index())
        {
            var wall = s.At(x, Lounge.Near + Walls.Skin);
            wall.Booth(0x8A6838);
            wall.Up(1.95f).SignBoard(Flyers[i + 1].Glowing(0.3f), 0.7f, 1, 0.04f);
            wall.At(2.2f, 0.4f).PottedPlant(1.3f);
        }

        s.At(9.6f, Lounge.Near + Walls.Skin).Up(height - 0.25f).NeonStrip(Magenta, 18.4f);
        s.At(Lounge.Left + Walls.Skin, 5.3f, 90).Picture(Flamingo, new(0, 1.9f, 0.02f), 2, 2);
        s.At(Lounge.Right - Walls.Skin, 4, 270).Up(2.5f).SignBoard(ToTheRoof, 0.9f, 0.26f, 0.05f);
        foreach (var x in new[] { 4.6f, 10, 15.6f })
        {
            s.At(x, 5).Up(2.5f).Pendant(height - 2.5f);
            s.Light(new(x, 2.3f, 5), new(Lamp.Tungsten, 6, 1));
        }
    }

    /// <summary>How far into the lot the stairs to the roof begin to rise, off the landing.</summary>
    internal const float StairwellFoot = 5.5f;

    static void DrawStairwell(Sketch s)
    {
        const float foot = StairwellFoot, head = 11.6f, rise = RoofLevel - UpperLevel;
        var concrete = Surfaces.Concrete;
        // Hardly any fill, so the stairwell is lit by its tubes and its corners stay dark.
        s.Room(Tower, TowerTop - UpperLevel - 0.1f, new(concrete, Surfaces.Plaster.Tinted(0xB8C0B0), concrete)
        {
            Ambient = 0x383C50,
            Bounce = 0.04f,
        });
        s.At(Tower.Centre.X, foot).Stairs(concrete, Tower.Width - 0.2f, rise, head - foot);
        s.Block(concrete, Tower with { Near = head }, 0, rise);
        s.Rod(Surfaces.Metal.Tinted(0xC03020), new(Tower.Right - 0.18f, 1, foot), new(Tower.Right - 0.18f, rise + 1, head), 0.025f);
        // Short throws, so the middle of the flight falls into shade between the two tubes; the lower one bright but tight, a pool at the
        // foot that fades up the flight and into the far corner.
        s.At(Tower.Right - Walls.Skin, 4.4f, 270).Up(2.5f).WallLamp(Lamp.Fluorescent, 3.6f, 1.7f);
        s.At(Tower.Centre.X, Tower.Far - Walls.Skin, 180).Up(rise + 2.2f).WallLamp(Lamp.Fluorescent, 5.5f);
        s.At(Tower.Right - Walls.Skin, 7.2f, 270).Picture(Decals.Graffiti[2], new(0, 2.9f, 0.01f), 2.2f, 1.1f);
        s.At(Tower.Left + Walls.Skin, 9, 90).Picture(Decals.Graffiti[9], new(0, 3.8f, 0.01f), 2.2f, 1.1f);

        // Last month's nights, pasted up the way the staff go, and the way out at the top.
        foreach (var (i, z) in new[] { 6.1f, 6.55f, 7.6f }.Index())
        {
            var (step, flyer) = ((z - foot) / (head - foot) * rise, Flyers[(i * 3 + 1) % Flyers.Length].Glowing(0));
            var at = new Vector3(0, step + 1.55f + i % 2 * 0.2f, 0.012f + i * 0.002f);
            s.At(Tower.Left + Walls.Skin, z, 90).Picture(flyer.Shaded(0.8f), at, 0.34f, 0.51f);
        }

        // The stairwell's grime runs on over the paper, so the flyers are pasted on the wall and not held in front of it.
        s.At(Tower.Left + Walls.Skin, 6.85f, 90).Picture(Decals.Streaks, new(0, 2.5f, 0.02f), 2.4f, 1.7f);

        s.At(Tower.Left + Walls.Skin, 12.8f, 90).Up(rise + 2.45f).SignBoard(ToTheRoof, 0.9f, 0.26f, 0.05f);
        // Put down by hand, two high and one beside, each barely off square: seen from the stairs with the landing below the eye, a
        // taller or more crooked stack reads as one bent thing.
        s.At(21.3f, 3, 1).Crate(0xD8A828);
        s.At(21.31f, 3, -1.5f).Up(0.3f).Crate(0xD8A828);
        s.At(20.76f, 2.86f, 92).Crate(0xD8A828);
    }
}
