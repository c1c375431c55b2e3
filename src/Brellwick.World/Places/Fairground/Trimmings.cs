/*
 * Supplies the shared decorations of the fairground: lights with a soft glare, striped canvas,
 * painted poles and prizes, drawn as extension methods on Sketch. The lights pair a solid shape
 * with flat pictures of Haze, which add brightness around it. Festoon and Bulbs place their lights
 * through Bulb, while Awning and Canopy finish their cloth with the private Scallop. Upright and
 * Round turn a share of a full circle into a point, and the round shapes here take their corners
 * from Round. Methods without a position argument draw at the sketch's origin, so the caller moves
 * the sketch first.
 */
using static Brellwick.World.Places.Fairground.FolkArt;

namespace Brellwick.World.Places.Fairground;

/// <summary>Canvas, bulbs and prizes: what every ride and booth is hung with.</summary>
static class Trimmings
{
    public static readonly Finish Canvas = Surfaces.Fabric.TwoSided();
    public static readonly Colour WarmBulb = 0xFFD080;

    // The wheel is a landmark: its tubes must not dim with distance.
    static readonly Finish Tubing = new(new Material { Glow = 2, BeyondFog = true });

    /// <summary>
    /// Brightness falls from 1.12 squared, about 1.25, at the centre to zero at half the texture's
    /// width, so the square picture shows no edge. Max has to come before the squaring: in a corner
    /// the bracket is about -0.46, which squared would light it again at 0.21. With additive
    /// blending the black part adds nothing.
    /// </summary>
    static readonly Material Haze = new(Easel.Texture(32, 32, p => p.Each((u, v, _) =>
        new Vector4(MathF.Pow(Math.Max(0, 1.12f - 2.24f * Vector2.Distance(new(u, v), new(0.5f))), 2)))))
    { Blend = Blend.Additive, Unlit = true, TwoSided = true };

    /// <summary>A point of an upright circle round the origin, clockwise from the top.</summary>
    public static Vector3 Upright(float radius, float turns) => new(radius * float.SinPi(2 * turns), radius * float.CosPi(2 * turns), 0);

    /// <summary>
    /// A point of a level circle at height y. Turns count from +z toward +x: 0 gives (0, y, radius)
    /// and 0.25 gives (radius, y, 0).
    /// </summary>
    public static Vector3 Round(float radius, float turns, float y = 0) =>
        new(radius * float.SinPi(2 * turns), y, radius * float.CosPi(2 * turns));

    extension(Sketch s)
    {
        /// <summary>A lit bulb, with its glare facing +z.</summary>
        public void Bulb(Vector3 at, Colour colour, float size = 0.045f)
        {
            s.Lathe(Surfaces.Bulb.Tinted(colour), at, 4, 0, -size * 0.75f, size * 0.65f, 0, 0, size * 0.75f);
            // The glare is moved forward by the bulb's size so that the bulb does not cut through
            // it. At the default size it measures 0.36 across.
            s.Picture(new Finish(Haze).Tinted(colour), at + new Vector3(0, 0, size), size * 8, size * 8);
        }

        public void Bulbs(Vector3 from, Vector3 to, int count)
        {
            // Both ends get a bulb, hence count - 1: five bulbs stand at 0, 0.25, 0.5, 0.75 and 1.
            // The count must be at least two, as one would divide zero by zero.
            for (var i = 0; i < count; i++) s.Bulb(Vector3.Lerp(from, to, i / (count - 1f)), WarmBulb);
        }

        /// <summary>A hanging cable of lit bulbs.</summary>
        public void Festoon(Vector3 from, Vector3 to, float sag)
        {
            s.Wire(from, to, sag, 0.008f);
            // Spacing follows the straight distance, not the longer sagging cable. Five metres
            // gives 7 parts and, as the loop leaves both ends bare, 6 bulbs; under 1.3 metres
            // there are none.
            var count = (int)(Vector3.Distance(from, to) / 0.65f);
            for (var i = 1; i < count; i++)
            {
                var socket = s.At(RoundShapes.Hanging(from, to, sag, (float)i / count), Rotations.YawOf(to - from)).Up(-0.05f);
                // Even places are warm white. Odd ones go through the bright colours in turn, i =
                // 1, 3, 5 giving Bright(0), Bright(1), Bright(2), softened a little with cream.
                var colour = i % 2 == 0 ? WarmBulb : Colour.Lerp(Bright(i / 2), Cream, 0.15f);
                socket.Bulb(default, colour);
                // Bulb's own glare is flat and faces one way, so a second one at right angles
                // keeps the light visible from the side. Its 0.36 matches the glare of a default
                // bulb.
                socket.At(0, 0, 90).Picture(new Finish(Haze).Tinted(colour), default, 0.36f, 0.36f);
            }
        }

        /// <summary>A coloured fluorescent tube in the plane z = 0 or parallel to it, with its glare.</summary>
        public void Neon(Vector3 from, Vector3 to, Colour colour, float radius = 0.075f)
        {
            s.Rod(Tubing.Tinted(colour), from, to, radius, 3);
            // Taken before from and to are moved below. A quarter of the length is added at each
            // end, so the glare is one and a half times as long as the tube.
            var along = (to - from) * 0.25f;
            // The cross product with z lies in the tube's plane at right angles to it, which is
            // why the tube must keep a constant z. The glare reaches seven radii to each side and
            // sits one radius forward, at the tube's front.
            var (across, front) = (Vector3.Cross(along.Direction(), Vector3.UnitZ) * radius * 7, new Vector3(0, 0, radius));
            (from, to) = (from - along + front, to + along + front);
            s.Picture(new Finish(Haze).Tinted(colour * 0.8f), from - across, from + across, to + across, to - across);
        }

        /// <summary>Striped canvas that slopes down from the x axis toward +z, and ends in a scalloped edge.</summary>
        public void Awning(float width, float reach, float drop, Colour stripe)
        {
            // Doubling and adding one makes the count odd, so both outer strips have the stripe
            // colour. A width of 3 gives 4 * 2 + 1 = 9 strips of a third of a metre.
            var count = (int)(width / 0.64f) * 2 + 1;
            for (var i = 0; i < count; i++)
            {
                float left = width * i / count - width / 2, right = left + width / count;
                var cloth = Canvas.Tinted(i % 2 == 0 ? stripe : Cream);
                s.Face(cloth, new(left, 0, 0), new(left, -drop, reach), new(right, -drop, reach), new(right, 0, 0));
                s.Scallop(cloth, new(left, -drop, reach), new(right, -drop, reach), 0.2f);
            }
        }

        /// <summary>A round tent roof in gores of two colours, its eaves at the origin's height.</summary>
        public void Canopy(float radius, float rise, int gores, Colour one, Colour other, float fringe)
        {
            // The gore count should be even, or two gores of the first colour meet where the
            // circle closes.
            for (var i = 0; i < gores; i++)
            {
                var (cloth, from, to) = (Canvas.Tinted(i % 2 == 0 ? one : other), (float)i / gores, (i + 1f) / gores);
                // Halfway in, the cloth has climbed only 38% of the rise, so the roof is shallow
                // at the eaves and steeper toward the peak. Neighbours compute the same points for
                // their common edge and leave no gap.
                Vector3 left = Round(radius / 2, from, rise * 0.38f), right = Round(radius / 2, to, rise * 0.38f);
                s.Face(cloth, Round(radius, to), right, left, Round(radius, from));
                s.Face(cloth, right, new(0, rise, 0), left);
                if (fringe > 0) s.Scallop(cloth, Round(radius, from), Round(radius, to), fringe);
            }
        }

        /// <summary>A pole painted in bands.</summary>
        public void CandyPole(Vector3 foot, float height, Colour band, float radius = 0.07f)
        {
            // Bands are stretched to fill the pole exactly: a height of 2.5 gives 7 bands of about
            // 0.357.
            var count = (int)(height / 0.35f);
            for (var i = 0; i < count; i++)
            {
                s.Lathe(Surfaces.Metal.Tinted(i % 2 == 0 ? band : Cream), foot, 6, radius, height * i / count, radius,
                    height * (i + 1) / count);
            }

            s.Solid(foot, new(radius * 2, height, radius * 2));
        }

        /// <summary>A plush bear, sitting, 40 cm tall.</summary>
        public void Teddy(Colour fur)
        {
            var (plush, pale) = (Surfaces.Fabric.Tinted(fur), Surfaces.Fabric.Tinted(Cream));
            // Body and head are one profile of radius and height pairs, with the neck pinched to
            // 0.06 at 0.22.
            s.Lathe(plush, default, 7, 0.08f, 0, 0.115f, 0.08f, 0.06f, 0.22f, 0.098f, 0.27f, 0.09f, 0.35f, 0, 0.39f);
            s.Sphere(pale, new(0, 0.28f, 0.08f), 0.04f, 4);
            s.Taper(Surfaces.Rubber, new(0, 0.285f, 0.112f), new(0.008f, 0.018f, 0.012f), new(0.028f, 0.012f));
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                s.Lathe(plush, new(side * 0.075f, 0.375f, 0), 4, 0.02f, -0.03f, 0.042f, 0.01f, 0, 0.045f);
                // A tilt of 90 lays the legs flat and forward; the arms at 125 droop below that.
                // Side mirrors both the place and the turn.
                s.At(new Vector3(side * 0.06f, 0.2f, 0.01f), side * 50).Tilted(125)
                    .Lathe(plush, default, 4, 0.04f, 0, 0.042f, 0.11f, 0, 0.15f);
                s.At(new Vector3(side * 0.05f, 0.04f, 0.04f), side * 25).Tilted(90)
                    .Lathe(plush, default, 4, 0.05f, 0, 0.05f, 0.14f, 0, 0.15f);
                s.Pane(Surfaces.Rubber, new(side * 0.037f, 0.315f, 0.093f), 0.018f, 0.02f);
            }
        }

        public void BeachBall(Colour colour, float radius = 0.15f)
        {
            s.Sphere(Surfaces.Gloss.Tinted(colour), default, radius, 7);
            // The band keeps the full radius, while the sphere has shrunk to about 0.97 of it at
            // the band's edges, so the band stays outside.
            s.Tilted(20, 35).Lathe(Surfaces.Gloss.Tinted(Cream), default, 7, radius, -radius * 0.25f, radius, radius * 0.25f);
        }

        /// <summary>The paper balloon of the June feasts, hanging from the origin.</summary>
        public void PaperBalloon(Finish paper, int colour, float size = 1)
        {
            var balloon = s.Scaled(size);
            for (var i = 0; i < 6; i++)
            {
                // Two six-sided pyramids share this ring, one rising to -0.08 and one falling to
                // -1.05. Their corners are listed in opposite orders so that both kinds of facet
                // wind the same way seen from outside.
                Vector3 left = Round(0.36f, i / 6f, -0.45f), right = Round(0.36f, (i + 1) / 6f, -0.45f);
                balloon.Face(paper.Tinted(Bright(colour + i % 2)), right, new(0, -0.08f, 0), left);
                // Colours are swapped against the upper half. With colour 4 the top runs 4, 5, 4
                // and the bottom 5, 4, 5, so no facet matches the one beside or above it.
                balloon.Face(paper.Tinted(Bright(colour + 1 - i % 2)), left, new(0, -1.05f, 0), right);
            }

            // The tail's top, -1.35 + 0.35 = -1, reaches just above the lower tip at -1.05, which
            // joins the two.
            balloon.Taper(paper.Tinted(Cream), new(0, -1.35f, 0), new(0.12f, 0.35f, 0.12f), new(0.04f));
        }

        void Scallop(Finish cloth, Vector3 from, Vector3 to, float depth)
        {
            // A point at a share of the way along the edge, lowered by a fraction of the depth. At
            // a depth of 0.2 the hem hangs 0.11 at its ends and 0.2 between the quarter points,
            // which makes the scallop.
            Vector3 Hem(float share, float down) => Vector3.Lerp(from, to, share) - new Vector3(0, depth * down, 0);
            s.Face(cloth, from, Hem(0, 0.55f), Hem(0.25f, 1), Hem(0.75f, 1), Hem(1, 0.55f), to);
        }
    }
}
