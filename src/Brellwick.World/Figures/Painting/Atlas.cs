namespace Brellwick.World.Figures.Painting;

/// <summary>The one texture that a figure wears. Bodies are painted in millimetres, as if they were paper dolls.</summary>
static class Atlas
{
    public const int Width = 512, Height = 512;

    public static readonly Patch Head = new(new(0, 0, 256, 240), new(-125, 113, 125, -118));
    public static readonly Patch Front = new(new(0, 240, 168, 512), new(-235, 1575, 235, 850));
    public static readonly Patch Back = new(new(168, 240, 256, 512), Front.Units);

    /// <summary>Limbs go round from the inner side: a quarter of the way is the front.</summary>
    public static readonly Patch Leg = new(new(256, 0, 384, 200), new(0, 1020, 480, 60));
    public static readonly Patch Arm = new(new(256, 200, 320, 328), new(0, 1440, 300, 850));
    public static readonly Patch Skirt = new(new(320, 200, 384, 328), new(0, 1035, 450, 330));

    /// <summary>Close up, hair is seen as near as a face, so it has as many pixels across as the face has.</summary>
    public static readonly Patch Hair = new(new(256, 328, 512, 512), new(0, 100, 100, 0));

    public static readonly Patch Hand = new(new(384, 0, 480, 192), new(0, 200, 100, 0));
    public static readonly Patch Mouth = new(new(480, 0, 512, 32), new(0, 100, 100, 0));
    public static readonly Patch Blank = new(new(480, 32, 512, 64), new(-1, 1, 1, -1));
    public static readonly Patch Shoe = new(new(384, 192, 512, 256), new(-62, 100, 194, 0));

    public static Texture Paint(Physique build)
    {
        var look = build.Look;
        var (width, height) = look.IsExtra ? (344, 384) : (Width, Height);
        void Lay(Easel easel)
        {
            var (head, top, limbs) = (new HeadShape(look), new TopPainter(build), new LimbPainter(build));
            easel.Canvas.Scale((float)width / Width, (float)height / Height);
            Head.Paint(easel, new FacePainter(head).Paint);
            Hair.Paint(easel, new HairPainter(head).Strands);
            Mouth.Paint(easel, new FacePainter(head).Teeth);
            Front.Paint(easel, top.Front);
            Back.Paint(easel, top.Back);
            Arm.Paint(easel, limbs.Arm);
            Leg.Paint(easel, limbs.Leg);
            Skirt.Paint(easel, limbs.Skirt);
            Hand.Paint(easel, limbs.Hand);
            Shoe.Paint(easel, limbs.Shoe);
            Blank.Paint(easel, p => p.Fill(Colour.White));
        }

        // Passers-by are many, and stretched to powers of two they would take twice the memory for no more detail.
        return look.IsExtra ? Easel.Exact(width, height, Lay, look.Seed) : Easel.Texture(width, height, Lay, seed: look.Seed);
    }
}
