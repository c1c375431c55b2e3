namespace Brellwick.World.Screens.Pictures;

/// <summary>The crosshairs, the faces of the on-screen controls, and the masks laid over Durira's view.</summary>
public static class PlayerIcons
{
    public static readonly Texture Door = Artwork.Symbol("M5 3.6 14 1v22l-9-2.6z", "M16.5 4H19v16h-2.5", cuts: "M11.2 11.5v1.4");

    public static readonly Texture Hand = Artwork.Symbol(
        "M6.9 12h12.9v3.5c0 4.5-2.4 7-6.3 7-2.7 0-4.3-1.2-5.8-3.5z",
        "M8.2 13V5M11.7 12V3M15.1 12V4M18.5 13V7M8.5 18 4 12.5");

    public static readonly Texture Mouth = Artwork.Symbol(
        "M1 12c3-2.5 5-6 8-6 1.3 0 2 1 3 1s1.7-1 3-1c3 0 5 3.5 8 6-3 4-6 7-11 7S4 16 1 12z", cuts: "M3 12c3 0 6-.6 9 .2 3-.8 6-.2 9-.2");

    public static readonly Texture Eye = Artwork.Symbol(
        "M8.5 12a3.5 3.5 0 1 0 7 0 3.5 3.5 0 1 0-7 0z",
        "M1.7 12C4.5 7.5 8 5.5 12 5.5s7.5 2 10.3 6.5c-2.8 4.5-6.3 6.5-10.3 6.5S4.5 16.5 1.7 12z");

    public static readonly Texture Pointing = Artwork.Symbol(
        "M7.9 12h12.9v3.5c0 4.5-2.4 7-6.3 7-2.7 0-4.3-1.2-5.8-3.5z", "M9.2 13V2M12.7 12V9.5M16.1 12v-2M19.5 13v-2M9.5 18 5 13.5");

    public static readonly Texture Sprint = Artwork.Symbol("", "M5 5.5 11.5 12 5 18.5M13 5.5 19.5 12 13 18.5");
    public static readonly Texture Jump = Artwork.Symbol("", "M12 16V3.5M6.5 9 12 3.5 17.5 9M5 21h14");
    public static readonly Texture Drop = Artwork.Symbol("", "M12 3v12M7 10.5l5 5 5-5M4 16.5V21h16v-4.5");
    public static readonly Texture Pause = Artwork.Symbol("M6 4h4.2v16H6zM13.8 4H18v16h-4.2z");
    public static readonly Texture Question = Artwork.Symbol("", "M7.5 8c0-6 9.5-6 9.5 0 0 3.5-5 3.5-5 7.5M12 20.2v.1");

    public static readonly Texture Ring = Mask(128, (x, y) => Edge(MathF.Abs(Radius(x, y) - 0.86f), 0.09f, 0.02f));

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static readonly Texture Vignette = Mask(128, (x, y) => Maths.Smooth(Maths.Share(0.45f, 1.35f, Radius(x, y))));

    /// <summary>A band round the edges, for a moment's sting that leaves the middle of her view alone.</summary>
    public static readonly Texture Rim = Mask(128, (x, y) => Maths.Smooth(Maths.Share(0.7f, 1.15f, Radius(x, y))));

    /// <summary>Two overlapping holes, for a box twice as wide as it is high.</summary>
    public static readonly Texture Eyepieces = Mask(256, (x, y) => 1 - Edge(Radius(2 * MathF.Abs(x) - 0.58f, y), 0.88f, 0.06f));

    static Texture Mask(int pixels, Func<float, float, float> cover) =>
        Texture.FromFormula(pixels, pixels, (u, v) => Colour.White.WithAlpha(cover(2 * u - 1, 2 * v - 1)), repeats: false);

    static float Radius(float x, float y) => MathF.Sqrt(x * x + y * y);

    static float Edge(float distance, float at, float softness) => Maths.Smooth(Maths.Share(at + softness, at - softness, distance));
}
