/*
 * Draws and drives the club's lights. Build adds the behaviour at the middle of the dance floor
 * and calls Rig, which hangs the tile rings, the ball and the lamp heads and fills the two lists.
 * LateUpdate then walks those lists each frame, taking colour, aim and brightness from the Pulse.
 * A ring's or head's place in its list is its number in those sums, so the order in which Rig adds
 * them matters. The ball turns by an Animator of its own and ignores the beat.
 */
using static Brellwick.World.Places.Nightlife.ClubArt;

namespace Brellwick.World.Leisure.Dancing;

/// <summary>The lit floor, the sweeping lamps and the mirror ball, all keeping to the music.</summary>
sealed class LightShow(Pulse pulse) : Behaviour
{
    const int TilesAcross = 10, Rings = 5;
    const float BeatsPerColour = 2, BallTurnRate = 14, BallHeight = 5;

    static readonly Colour[] FloorColours = [Magenta, Cyan, Violet, 0xFF88E8, 0x3870FF];

    static readonly Finish Tile = new(new Material(Easel.Texture(64, 64, p =>
    {
        p.Fill(0x181818);
        p.Rect(2, 2, 60, 60, 0xA0A0A0, round: 3);
        p.Rect(12, 12, 40, 40, Colour.White, round: 10, blur: 7);
    }))
    { Unlit = true });

    /// <summary>
    /// The sheet is brightest along its middle and falls to nothing at both sides and at the far
    /// end, so a beam shows no hard edge.
    /// </summary>
    static readonly Finish Shaft =
        Light(32, 64, p => p.Each((u, v, _) => new(0.45f * MathF.Pow(float.SinPi(u), 2) * (1 - v) * (1 - v * 0.5f))));
    static readonly Finish Spot = Light(16, 16, p => p.Oval(8, 8, 5, 5, Colour.White, blur: 1.2f));

    /// <summary>Diamonds that spread from the middle; each takes one colour at a time.</summary>
    static readonly Prop[] FloorRings = [.. Enumerable.Range(0, Rings).Select(ring => new Prop(s => DrawTiles(s, ring)))];

    static readonly Prop Can = new(s => s.Tilted(90).Lathe(Surfaces.Iron, default, 8, 0, -0.25f, 0.14f, -0.2f, 0.16f, 0.1f, 0, 0.08f));
    static readonly Prop Beam = new(DrawBeam);
    static readonly Prop MirrorBall = new(DrawBall);

    readonly List<ModelView> rings = [];
    readonly List<(Entity Head, ModelView Beam, Light? Lamp)> heads = [];

    public static void Build(Entity club, Pulse pulse) =>
        club.Scene.Create(nameof(LightShow), Club.DanceFloor, club).Add(new LightShow(pulse)).Rig();

    /// <summary>Picks out whoever dances in the middle of the floor.</summary>
    public static void AddFollowSpot(Entity parent)
    {
        // ClubWiring hangs this light under the onlookers, which start inactive, so it waits for
        // them to be switched on.
        var pose = Pose.Looking(Club.DanceFloor.Offset(0.8f, 2.4f, 2.6f).Position, Club.DanceFloor.Position + Vector3.UnitY);
        parent.Scene.Create("Spot", pose, parent).Add(new Light { Colour = 0xFFF0E8, Range = 5.5f, Intensity = 2.2f, SpotAngle = 80 });
    }

    protected override void LateUpdate()
    {
        var (beat, step) = (pulse.Beats, (int)(pulse.Beats / BeatsPerColour));
        for (var i = 0; i < rings.Count; i++)
        {
            var lit = (int)beat % Rings == i ? pulse.Thump : 0;
            // The halved offsets are 2, 2, 1, 1, 0 from the middle out, so neighbouring rings pair
            // up and a colour moves outwards every two beats. At beat 7 the step is 3: ring 2
            // takes colour (3 + 1) % 5 = 4 and flashes, at 0.68 + 0.4 = 1.08 of its strength.
            rings[i].Tint = FloorColours[(step + (Rings - i) / 2) % FloorColours.Length] * (0.68f + 0.14f * (i % 2) + 0.4f * lit);
        }

        for (var i = 0; i < heads.Count; i++)
        {
            var (head, beam, lamp) = heads[i];
            // The sideways swing repeats after 16 beats and the other after 12, so a head's whole
            // path takes 48. The multiples of i set the heads out of step.
            var aim = new Vector3(float.SinPi(beat / 8 + i * 0.9f), 0, float.CosPi(beat / 6 + i * 1.3f)) * 3.2f;
            head.LocalRotation = Rotations.Looking(aim + head.LocalPosition.Flat() * 0.2f - head.LocalPosition);
            beam.Tint = Palette[i % 2] * (0.75f + 0.25f * pulse.Thump);
            lamp?.Intensity = 1.7f + 0.5f * pulse.Thump;
        }
    }

    static void DrawTiles(Sketch s, int ring)
    {
        const float side = Club.FloorSide / TilesAcross, middle = (TilesAcross - 1) / 2f;
        for (var i = 0; i < TilesAcross * TilesAcross; i++)
        {
            var (x, z) = (i % TilesAcross - middle, i / TilesAcross - middle);
            // Tile centres lie on halves from -4.5 to 4.5, so |x| + |z| - 1 is a whole number from
            // 0 to 8. Beyond 4 the rings start again: a corner gives 8 % 5 = 3, and shares its
            // colour with ring 3 nearer the middle.
            if ((int)(MathF.Abs(x) + MathF.Abs(z) - 1) % Rings == ring) s.Mark(Tile, new(x * side, 0, z * side), side, side);
        }
    }

    /// <summary>Two crossed sheets along +z, which look round from any side.</summary>
    static void DrawBeam(Sketch s)
    {
        const float length = 7, mouth = 0.14f, spread = 0.85f;
        s.Tilted(90).Cylinder(Surfaces.Bulb, new(0, 0.09f, 0), 0.13f, 0.02f, 8);
        foreach (var sheet in new[] { s.Tilted(0, 45), s.Tilted(0, 135) })
        {
            // In slices, or the picture would bend along the diagonal of so tapered a sheet.
            for (var i = 0; i < 8; i++)
            {
                var (near, far) = (i / 8f, (i + 1) / 8f);
                sheet.Picture(Shaft.TwoSided().Cropped(0, near, 1, far), Edge(-1, far), Edge(-1, near), Edge(1, near), Edge(1, far));
            }
        }

        static Vector3 Edge(int side, float along) => new(side * float.Lerp(mouth, spread, along), 0, along * length);
    }

    /// <summary>With the flecks of light that it throws on floor and ceiling, so that they turn with it.</summary>
    static void DrawBall(Sketch s)
    {
        s.Sphere(Mirrors.Glowing(0.7f), new(0, BallHeight, 0), 0.5f, 14);
        s.Rod(Surfaces.Steel, new(0, BallHeight, 0), new(0, Club.HallHeight, 0), 0.012f, 3);
        var dice = new Dice(3);
        for (var i = 0; i < 150; i++)
        {
            // The square root gives equal areas equal numbers of flecks, where an even step in
            // reach would crowd the middle. Turning 137.5 degrees each time keeps them from lining
            // up in spokes.
            var (reach, fleck) = (7.6f * MathF.Sqrt((i + 1) / 150f), Spot.Tinted(0xC8D0FF).Shaded(dice.Between(0.4f, 0.8f)));
            var spot = s.At(0, 0, i * 137.5f).At(0, reach);
            spot.Mark(fleck, new(0, 0.012f, 0), 0.16f, 0.16f + reach * 0.015f);
            spot.Up(Club.HallHeight - 0.02f).Tilted(90).Picture(fleck, default, 0.18f, 0.18f + reach * 0.03f);
        }
    }

    void Rig()
    {
        rings.AddRange(FloorRings.Select(ring => ring.AddTo(Entity.Child("Tiles"))));
        MirrorBall.AddTo(Entity.Child("MirrorBall"));
        // One turn takes 360 / 14, about 25.7 seconds, and ends where it began, so the loop has no
        // jump. The clip finds the ball by its child's name.
        Entity.Add(new Animator(new(new PropClip("Turning", 360 / BallTurnRate, Ease.Linear) { Loops = true }
            .Turn("MirrorBall", (0, default), (360 / BallTurnRate, new(0, 360, 0))))));
        Entity.Child("Key", new(0, 3.4f, 3.6f)).Add(new Light { Colour = 0xFFE0E8, Range = 8, Intensity = 0.9f });

        const float edge = Club.FloorSide / 2;
        (float, float)[] hung = [(-edge, edge), (edge, edge), (edge, -edge), (-edge, -edge), (1.4f, -edge), (-1.4f, -edge)];
        // Heads 2 and 3 are the corners at -edge, the ones that get a real light below, so
        // reordering the list moves the light as well.
        foreach (var (i, (x, z)) in hung.Index())
        {
            var head = Entity.Child("Head", new(x, Club.TrussHeight - 0.25f, z));
            Can.AddTo(head);

            // Every pixel pays for every lamp, so only the pair behind the dancers really shines.
            var lamp = i is 2 or 3 ? head.Add(new Light { Colour = Palette[i % 2], Range = 13, SpotAngle = 60, Halo = 0.7f }) : null;
            heads.Add((head, Beam.AddTo(head.Child("Beam")), lamp));
        }
    }
}
