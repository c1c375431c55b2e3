/*
 * Dresses the condominium's rooms with damp, litter and stray light. The Area extensions turn a
 * place along a wall into a pose that faces the room; the Sketch extensions draw at whatever pose
 * the sketch has been moved to. Rot walks the walls and hands each spot to RotAt, which passes
 * over those near an opening and may call Rubble. One Dice runs through all of Rot, so adding or
 * removing a draw changes the marks that follow. Rubble and StrewnPapers start their own from the
 * sketch's seed.
 */
namespace Brellwick.World.Places.Condominium;

/// <summary>The marks of neglect, and the light that leaks into a dead building.</summary>
static class Decay
{
    public static readonly Colour Moon = 0x9CB8F0;

    // Points on the face of a room's wall, looking into the room.
    extension(Area room)
    {
        // The x or z passed in is a plan coordinate, not a distance from the corner. Yaw 0 looks
        // toward +z, so this wall is the one at the room's smallest z, and Walls.Skin brings the
        // point clear of its surface.
        public Pose SouthWall(float x, float y = 0) => new(x, y, room.Near + Walls.Skin, 0);
        public Pose NorthWall(float x, float y = 0) => new(x, y, room.Far - Walls.Skin, 180);
        public Pose WestWall(float z, float y = 0) => new(room.Left + Walls.Skin, y, z, 90);
        public Pose EastWall(float z, float y = 0) => new(room.Right - Walls.Skin, y, z, 270);
    }

    extension(Sketch s)
    {
        /// <summary>Damp, mould, fallen plaster, cobwebs and litter all round a room, clear of its doorways.</summary>
        /// <param name="soiled">The floor is stained too.</param>
        public void Rot(Area room, float height, bool soiled = true)
        {
            // Seeding from the room's corner gives a room the same marks at each drawing:
            // Storeroom, at (5, 0), gets 185. Moving a room reshuffles its decay.
            var dice = new Dice((int)(room.Left * 37 + room.Near * 101));
            // The step equals the 2.3 m width of RotAt's damp picture, so neighbouring patches
            // meet without overlapping. In the cell, 5 m wide, the spots are x = 1.3 and 3.6.
            for (var x = room.Left + 1.3f; x < room.Right - 1.1f; x += 2.3f)
                foreach (var spot in new[] { room.SouthWall(x), room.NorthWall(x) }) RotAt(s.At(spot), height, dice);
            for (var z = room.Near + 1.3f; z < room.Far - 1.1f; z += 2.3f)
                foreach (var spot in new[] { room.WestWall(z), room.EastWall(z) }) RotAt(s.At(spot), height, dice);
            // One mark for each 14 square metres or part of it, mould and stain by turns. The cell
            // has 27.5, so it gets two.
            for (var i = 0; soiled && i < room.Width * room.Depth / 14; i++)
            {
                // A 1.7 by 1.4 m mark reaches 1.1 m from its middle at any angle, so a margin of
                // 1.2 m keeps it from running into a wall. The room must be more than 2.4 m each
                // way for the range to hold.
                var floor = s.At(dice.Between(room.Left + 1.2f, room.Right - 1.2f), dice.Between(room.Near + 1.2f, room.Far - 1.2f));
                floor.At(0, 0, dice.Around(180)).Mark(i % 2 == 0 ? RuinPictures.Mould : Decals.Stain, default, 1.7f, 1.4f);
            }

            // Since the north wall's pose is turned by 180 degrees, both of these corners lie at
            // the -x end of their own pose, and one crop of the web fits both.
            foreach (var corner in new[] { room.SouthWall(room.Left + 0.55f), room.NorthWall(room.Right - 0.55f) })
                s.At(corner).Picture(RuinPictures.Cobweb.Cropped(1, 0, 0, 1), new(0, height - 0.45f, 0.12f), 0.9f, 0.9f);
        }

        public void Rubble(float radius, int lumps = 9)
        {
            var dice = new Dice(s.Seed);
            s.Mark(Decals.Stain, default, radius * 3, radius * 3);
            for (var i = 0; i < lumps; i++)
            {
                var size = dice.Between(0.07f, 0.24f);
                var stone = dice.Chance(0.3f) ? Surfaces.Concrete.Tinted(0xB8704C) : Surfaces.Concrete;
                // The stone is sunk by 1 cm so that its tilt shows less of a gap beneath. A size
                // of 0.2 gives a base of 0.2 by 0.26 m and a height of 0.09 m.
                s.At(dice.Around(radius), dice.Around(radius), dice.Around(180)).Tilted(dice.Around(20))
                    .Taper(stone, new(0, -0.01f, 0), new(size, size * 0.45f, size * 1.3f), new(size * 0.7f, size * 0.8f));
            }
        }

        public void StrewnPapers(float radius, int count = 7)
        {
            var dice = new Dice(s.Seed);
            // Each sheet lies 0.6 mm above the last, so that overlapping papers do not flicker;
            // the seventh is at 3.6 mm.
            for (var i = 0; i < count; i++)
                s.At(dice.Around(radius), dice.Around(radius), dice.Around(180))
                    .Mark(RuinPictures.Form.Shaded(0.55f), new(0, i * 0.0006f, 0), 0.2f, 0.28f);
        }

        /// <summary>Standing water, in which the lamps glint.</summary>
        public void Seepage(float size) =>
            s.Mark(Decals.Puddle, new(0, 0.004f, 0), size, size * 0.8f);

        /// <summary>A pipe with a collar every so often.</summary>
        public void PipeRun(Colour paint, float radius, Vector3 from, Vector3 to)
        {
            var (metal, along) = (Surfaces.Metal.Tinted(paint), (to - from).Direction());
            s.Rod(metal, from, to, radius, 7);
            // The first collar is 0.6 m along, so a 4 m pipe has them at 0.6 and 2.8, and one no
            // longer than 0.6 m has none.
            for (var at = 0.6f; at < Vector3.Distance(from, to); at += 2.2f)
                s.Rod(Surfaces.Rust, from + along * at, from + along * (at + 0.08f), radius * 1.25f, 7);
        }

        /// <summary>Light that slants through dust from an opening to the floor, and the panes that it draws there.</summary>
        public void Moonbeam(Vector3 from, Vector3 to, float width, float strength = 0.3f)
        {
            var glow = RuinPictures.Beam.Tinted(Moon * strength);
            // The beam runs a quarter further than the floor, so its end is buried and the floor
            // cuts it off.
            var (beam, length) = (s.At(Pose.Looking(from, to)), Vector3.Distance(from, to) * 1.25f);
            // Three sheets crossed at 0, 60 and 120 degrees give the beam body from any side; 180
            // would repeat the first.
            for (var roll = 0; roll < 180; roll += 60)
            {
                beam.Tilted(0, roll).Picture(glow,
                    new(-width * 0.8f, 0, length), new(-width / 2, 0, 0), new(width / 2, 0, 0), new(width * 0.8f, 0, length));
            }

            // The panes turn with the beam's heading but keep a brightness of their own: strength
            // alters the beam alone.
            s.At(to, Rotations.YawOf(to - from))
                .Mark(RuinPictures.Panes.Tinted(Moon * 0.3f), new(0, 0.006f, 0), width * 1.4f, width * 1.7f);
        }

        /// <summary>A barred pane with the night behind it, fixed to a wall by its middle.</summary>
        public void MoonlitWindow(float width, float height)
        {
            // The layers must keep their order outward from the wall: frame front at 0.025,
            // glowing pane at 0.03, bars at 0.07.
            s.Box(Surfaces.Iron, new(0, -height / 2 - 0.05f, 0.01f), new(width + 0.1f, height + 0.1f, 0.03f));
            s.Pane(Surfaces.Emulsion.Tinted(Moon).Glowing(0.9f), new(0, -height / 2, 0.03f), width, height);
            // Bars stand 0.19 m apart until a seventh of the width is more, which keeps wide
            // windows from filling with iron: 2.1 m gives seven bars, 0.3 m apart.
            for (var x = -width / 2 + 0.12f; x < width / 2; x += MathF.Max(0.19f, width / 7))
                s.Rod(Surfaces.Iron, new(x, -height / 2, 0.07f), new(x, height / 2, 0.07f), MathF.Max(0.014f, width / 90), 4);
            s.Box(Surfaces.Iron, new(0, -0.015f, 0.07f), new(width, 0.03f, 0.02f));
        }

        /// <summary>A bulkhead lamp behind a wire guard, fixed to a wall.</summary>
        public void CagedLamp(Colour colour, float range, float intensity = 1)
        {
            s.Bevelled(Surfaces.Iron, new(0, -0.09f, 0.02f), new(0.28f, 0.18f, 0.05f), 0.02f);
            // Stretched along x only, the bulb still ends at 0.125 from the wall, just inside the
            // guard wires at 0.13.
            s.Scaled(1.6f, 1, 1).Sphere(Surfaces.Bulb.Tinted(colour), new(0, 0, 0.06f), 0.065f, 6);
            foreach (var x in new[] { -0.05f, 0.05f })
                s.Tube(Surfaces.Iron, 0.006f, 3, new(x, -0.08f, 0.04f), new(x, -0.05f, 0.13f), new(x, 0.05f, 0.13f), new(x, 0.08f, 0.04f));
            s.Light(new(0, 0, 0.2f), new(colour, range, intensity, Halo: 0.6f));
        }

        /// <summary>A tube fitting that hangs from the ceiling by one end.</summary>
        public void DeadTube()
        {
            s.Rod(Surfaces.Rubber, new(0.6f, 0, 0), new(0.55f, -0.5f, 0), 0.005f, 3);
            // The fitting is fixed at x = -0.6 and rolled by 24 degrees, which drops its far end,
            // 1.25 m along, by about 0.5 m to where the cord ends. Change the angle, length or
            // cord together.
            var fitting = s.At(-0.6f, 0).Tilted(0, -24);
            fitting.Box(Surfaces.Metal.Shaded(0.7f), new(0.62f, -0.05f, 0), new(1.25f, 0.05f, 0.18f));
            fitting.Rod(Surfaces.Gloss, new(0.05f, -0.07f, 0), new(1.2f, -0.07f, 0), 0.018f, 4);
        }

        public void Placard(Finish sign, float width, float height) => s.Picture(sign, new(0, 0, 0.02f), width, height);
    }

    static void RotAt(Sketch wall, float height, Dice dice)
    {
        var here = wall.ToDrawing(default);
        // Half the opening's width plus half the damp patch keeps marks off it: a 1.3 m doorway
        // clears 1.8 m around its middle, on adjoining walls too. Returning before any draw means
        // that moving an opening also changes the marks on later spots.
        if (wall.Openings.Any(cut => Vector3.Distance(cut.Sill.Flat(), here.Flat()) < cut.Opening.Width / 2 + 1.15f)) return;
        wall.Picture(Decals.Damp, new(0, 0.5f, 0.005f), 2.3f, 1);
        if (dice.Chance(0.6f)) wall.Picture(Decals.Streaks, new(dice.Around(0.3f), height - 0.9f, 0.006f), 1.6f, 1.8f);
        // Mould and bare bricks exclude each other; bricks come up in 0.65 × 0.3, about one spot
        // in five, with their fallen rubble below. The growing z offsets keep overlapping pictures
        // from flickering.
        if (dice.Chance(0.35f))
            wall.Picture(RuinPictures.Mould, new(dice.Around(0.2f), height - dice.Between(0.6f, 1), 0.007f), 1.8f, 1.4f);
        else if (dice.Chance(0.3f))
        {
            wall.Picture(Decals.BareBricks, new(0, dice.Between(0.7f, 1.8f), 0.008f), 1.3f, 1);
            wall.At(0, 0.35f).Rubble(0.3f, 6);
        }

        if (dice.Chance(0.4f)) wall.Mark(Decals.Litter.Shaded(0.6f), new(0, 0.002f, 0.7f), 1.6f, 1.2f);
    }
}
