/*
 * Draws street fixtures, from poles and phones to fences and walls, each in its own frame with
 * solids to match its bulk. The simple ones stand at the origin, while Fence and YardWall take two
 * ground points and turn a frame to run between them. YardWall hands its face to Neglect, which
 * walks along it adding damp and, by chance, defacement and weeds. The static finishes hold small
 * painted textures shared between drawings.
 */
namespace Brellwick.World.Props;

/// <summary>What the town has put on its pavements.</summary>
public static class StreetFurniture
{
    public const float PoleHeight = 8.6f;

    static readonly Finish Keypad = Finish.Painted(48, 80, p =>
    {
        p.Fill(0x3858A0);
        p.Rect(18, 8, 24, 10, 0x98B088);
        // Three columns by four rows: i = 7 is column 1, row 2, at (27, 41).
        for (var i = 0; i < 12; i++) p.Rect(19 + i % 3 * 8, 25 + i / 3 * 8, 6, 6, 0xD0D0D0, 1);
        p.Rect(18, 64, 24, 3, 0x101010);
        p.Rect(4, 8, 9, 46, 0x18181C, 4);
    });

    static readonly Finish Hazard = Finish.Tiling(64, 0.6f, p =>
    {
        p.Fill(0xE8E4D8);
        // The stripe shifts by 64, one whole tile, from top to bottom, so it meets itself when
        // repeated. Its lower end passes the tile's right edge and needs the wrapping.
        p.Wrapped(() => p.Shape(0xE06420, 0, 0, 32, 0, 96, 64, 64, 64));
        p.Mottle(4, 4, 0.2f);
    });

    extension(Sketch s)
    {
        /// <summary>A concrete pole whose wires run along x; its lamp reaches out toward +z.</summary>
        public void UtilityPole(bool lamp = true)
        {
            var dice = new Dice(s.Seed);
            s.Taper(Surfaces.Concrete, default, new(0.3f, PoleHeight, 0.3f), new(0.15f));
            s.Taper(Surfaces.Plaster, default, new(0.32f, 1.1f, 0.32f), new(0.3f));
            s.Box(Surfaces.DarkWood, new(0, PoleHeight - 0.45f, 0), new(0.1f, 0.1f, 1.8f));
            // Stands at -0.8, 0 and 0.8; the limit of 1 leaves room for float rounding.
            for (var z = -0.8f; z < 1; z += 0.8f) s.Cylinder(Surfaces.Concrete, new(0, PoleHeight - 0.35f, z), 0.045f, 0.16f, 4);
            // Yaw 0 is left out, which keeps the poster off the +z side, where the lamp reaches
            // out. The 0.145 just clears the pole, which has tapered to a half-width of about
            // 0.136 here.
            s.At(0, 0, dice.Pick(90, 180, 270)).Picture(dice.Pick([.. Decals.Posters]), new(0, 1.6f, 0.145f), 0.26f, 0.39f);
            if (dice.Chance(0.3f)) s.Cylinder(Surfaces.Metal.Tinted(0x889090), new(0, 6.5f, -0.42f), 0.3f, 0.95f, 8);
            else s.At(new Vector3(0.15f, 5.3f, -0.13f)).Tilted(90).Hoop(Surfaces.Rubber, default, 0.28f, 0.025f, 8);
            s.Solid(default, new(0.3f, 3, 0.3f));
            // The solid and the dice draws come before this, so a pole without a lamp still blocks
            // the way and looks otherwise the same for the same seed.
            if (!lamp) return;

            s.Tube(Surfaces.Steel.Shaded(0.6f), 0.03f, 4, new(0, 5.7f, 0), new(0, 6.5f, 0.7f), new(0, 6.75f, 1.8f));
            s.Bevelled(Surfaces.Metal.Tinted(0x909494), new(0, 6.68f, 2), new(0.3f, 0.16f, 0.66f), 0.06f);
            s.At(new Vector3(0, 6.67f, 2.08f)).Scaled(1, 0.6f, 1.7f).Sphere(Surfaces.Bulb.Tinted(Lamp.Sodium), default, 0.13f, 6);
            s.Light(new(0, 6.5f, 2.08f), new(Lamp.Sodium, 15, 2.6f, Halo: 1.7f) { SpotAngle = 175 });
        }

        /// <summary>A payphone under its fibreglass hood.</summary>
        public void PublicPhone()
        {
            var hood = Surfaces.Gloss.Tinted(0x3888C8);
            s.Tube(Surfaces.Metal.Tinted(0x808484), 0.05f, 6, new(0, 0, -0.36f), new(0, 1.3f, -0.36f));
            // A deep shell open to the front, darker inside, with a pale lip, so that it reads as a hood and not a disc.
            var shell = s.At(new Vector3(0, 1.68f, 0.12f)).Scaled(0.8f, 1.25f, 1).Tilted(-70);
            // The two inner surfaces meet at radius 0.42, height 0.34. The outer one must stay
            // larger than both, as at the lip, 0.5 against 0.48, or the lining would show through.
            shell.Lathe(hood.Shaded(0.28f), default, 18, 0, 0.64f, 0.27f, 0.56f, 0.42f, 0.34f);
            shell.Lathe(hood.Shaded(0.55f), default, 18, 0.42f, 0.34f, 0.47f, 0.08f, 0.48f, -0.05f);
            shell.Lathe(hood, default, 18, 0.5f, -0.03f, 0.5f, 0.3f, 0.44f, 0.5f, 0.3f, 0.64f, 0, 0.71f);
            shell.Hoop(Surfaces.Plastic.Tinted(0xE8ECEC), new(0, -0.04f, 0), 0.49f, 0.022f, 18);
            s.Box(hood.Shaded(0.5f), new(0, 1.3f, -0.22f), new(0.26f, 0.44f, 0.2f));
            // The box's front is at z = -0.12, so the keypad sits 0.005 before it.
            s.Picture(Keypad, new(0, 1.52f, -0.115f), 0.25f, 0.42f);
            s.Wire(new(0.09f, 1.42f, -0.1f), new(0, 1.3f, -0.12f), 0.22f, 0.007f);
            s.Solid(new(0, 0, -0.15f), new(0.7f, 2.2f, 0.6f));
        }

        public void LitterBin()
        {
            var orange = Surfaces.Plastic.Tinted(0xE07028);
            s.Rod(Surfaces.Iron, new(0, 0, -0.2f), new(0, 1.2f, -0.2f), 0.03f);
            s.Taper(orange, new(0, 0.45f, 0), new(0.3f, 0.5f, 0.24f), new(0.42f, 0.34f));
            s.Bevelled(orange, new(0, 0.93f, 0), new(0.45f, 0.24f, 0.37f), 0.06f);
            s.Pane(Surfaces.Rubber, new(0, 1, 0.19f), 0.28f, 0.09f);
            s.Mark(Decals.Litter, default, 1.2f, 1.2f);
            s.Solid(default, new(0.4f, 1.15f, 0.4f));
        }

        public void SignPost(Finish sign, float width, float height, float top = 2.7f)
        {
            s.Rod(Surfaces.Metal.Tinted(0x909494), default, new(0, top, 0), 0.03f);
            // A carton is placed by its underside, so the sign's upper edge meets the post's top:
            // with top 2.7 and height 0.6 it starts at 2.1.
            s.Carton(sign, Surfaces.Iron, new(0, top - height, 0), new(width, height, 0.07f));
            s.Solid(default, new(0.1f, top, 0.1f));
        }

        /// <summary>Striped boards on trestles, along x.</summary>
        public void RoadBarrier(float width = 2.2f)
        {
            foreach (var y in (ReadOnlySpan<float>)[0.45f, 0.85f]) s.Box(Hazard, new(0, y, 0.06f), new(width, 0.22f, 0.03f));
            // The trestles stand 0.2 in from the ends, at -0.9 and 0.9 for the default width.
            foreach (var x in (ReadOnlySpan<float>)[-width / 2 + 0.2f, width / 2 - 0.2f])
                s.At(x, 0).Extrude(Surfaces.Wood, 0.05f, -0.35f, 0, -0.04f, 1.1f, 0.04f, 1.1f, 0.12f, 0, 0.05f, 0, 0, 0.9f, -0.28f, 0);
            s.Solid(default, new(width, 1.1f, 0.3f), Layers.Madera);
        }

        /// <summary>A builder's skip full of rubble, along z.</summary>
        public void Skip()
        {
            // After the width of 1.6 come pairs of z and height, tracing the side from the narrow
            // base out to 1.4 and back in to 1.1 at the rim.
            s.Extrude(Surfaces.Metal.Sized(2.4f).Tinted(0xC89828), 1.6f, -0.85f, 0, -1.4f, 0.8f, -1.1f, 1.15f, 1.1f, 1.15f, 1.4f, 0.8f,
                0.85f, 0);
            // A flattened ball centred near the rim: its upper part heaps to 1.49, and the rest is
            // hidden in the skip.
            s.Up(1.14f).Scaled(0.72f, 0.35f, 1.05f).Sphere(Surfaces.HollowBrick, default, 1, 6);
            s.Beam(Surfaces.Wood, new(0.3f, 1.2f, 0), new(-0.3f, 1.8f, 1.2f), 0.2f, 0.04f);
            s.GroundShadow(1.7f, 2.4f);
            s.Solid(default, new(1.6f, 1.3f, 2.6f), Layers.Metal);
        }

        /// <summary>Wire mesh on posts.</summary>
        public void Fence(Vector2 from, Vector2 to, float height)
        {
            var length = Vector2.Distance(from, to);
            // The yaw points z along the fence, and taking off 90 lays x along it instead, as the
            // pane and rail need.
            var run = s.At((from.X + to.X) / 2, (from.Y + to.Y) / 2, Rotations.YawOf(new(to.X - from.X, 0, to.Y - from.Y)) - 90);
            // Rounding up keeps bays to 3 m at most: 7 m gives three bays of 2.33 and four posts.
            // The ends must differ, since a zero length gives zero bays to divide by below.
            var (pipe, bays) = (Surfaces.Metal.Tinted(0x788480), (int)MathF.Ceiling(length / 3));
            run.Pane(Surfaces.WireMesh.Shaded(0.75f), default, length, height);
            run.Rod(pipe, new(-length / 2, height, 0), new(length / 2, height, 0), 0.025f, 4);
            for (var i = 0; i <= bays; i++) run.At(length * i / bays - length / 2, 0).Rod(pipe, default, new(0, height, 0), 0.04f);
            run.Solid(default, new(length, height, 0.1f), Layers.Metal);
        }

        /// <summary>A long outside wall with a coping, defaced on the side to the right of its way.</summary>
        public void YardWall(Finish finish, Vector2 from, Vector2 to, float height = 2.6f)
        {
            s.Wall(finish, from, to, height);
            s.Beam(Surfaces.Concrete, new(from.X, height + 0.04f, from.Y), new(to.X, height + 0.04f, to.Y), 0.32f, 0.08f);
            // Neglect runs toward its own -x, and adding 90 turns that way from the first point to
            // the second: for a wall along +x the yaw is 180.
            var face = s.At(from.X, from.Y, Rotations.YawOf(new(to.X - from.X, 0, to.Y - from.Y)) + 90);
            face.At(0, Walls.Skin).Neglect(Vector2.Distance(from, to));
        }

        /// <summary>Damp, weeds, posters and graffiti along the foot of a wall that faces +z and runs from the origin toward -x.</summary>
        public void Neglect(float length)
        {
            var dice = new Dice(s.Seed);
            // Patches 3.6 wide step by 3.4, so neighbours overlap by 0.2. A length of 10 gets two,
            // centred at 1.8 and 5.2, and a length of 3 gets none. The last may overrun the end by
            // less than 0.2.
            for (var x = 1.8f; x < length - 1.6f; x += 3.4f)
            {
                var wall = s.At(-x, 0);
                wall.Picture(Decals.Damp, new(0, 0.55f, 0.005f), 3.6f, 1.1f);
                if (dice.Chance(0.7f)) wall.Defacement(dice);
                if (dice.Chance(0.6f)) wall.At(dice.Around(1.5f), 0.1f).Weeds(dice.Between(0.3f, 0.7f));
            }
        }
    }
}
