/*
 * Describes one kind of game booth as data and draws it from its colours, cloths and counter
 * height; Balls, Rings and Gallery are the three filled in here. Draw moves the sketch to Pose
 * itself, while Lights and Shutter stay in the booth's own space, so they must be placed at Pose
 * by whoever shows them. Those two are built on first read and then kept, and a copy made using
 * with carries along any that are already built.
 */
using static Brellwick.World.Places.Fairground.FolkArt;

namespace Brellwick.World.Places.Fairground;

/// <summary>A game's booth. The origin is on the ground under the middle of the counter's front; the game goes on toward -z.</summary>
sealed record Booth(Pose Pose, Colour Paint, Finish Lining, Finish Fascia, Finish Backdrop, Finish Apron, float CounterHeight = 1)
{
    public const float Width = 5, Depth = 3.5f, Height = 3.3f, CounterDepth = 0.45f;

    /// <summary>
    /// The FolkArt prefix is needed, since inside this record plain Fascia means the property.
    /// </summary>
    public static readonly Booth Balls = new(Fair.BallBooth, Red, BlueChintz,
        FolkArt.Fascia(Red, Yellow, "BOCA DO PALHAÇO", "acertou, ganhou!"), BoothPictures.Circus, BoothPictures.Apron(Blue, "6 BOLAS"));

    /// <summary>
    /// The last argument lowers this counter to 0.85 instead of the default 1. The boards, apron
    /// and shutter all follow it: the shutter here is 3.3 - 0.85 = 2.45 high.
    /// </summary>
    public static readonly Booth Rings = new(Fair.RingBooth, Blue, RedChintz,
        FolkArt.Fascia(Blue, Orange, "ARGOLAS", "jogue de mansinho"), BoothPictures.Village, BoothPictures.Apron(Red, "6 ARGOLAS"), 0.85f);

    public static readonly Booth Gallery = new(Fair.GalleryBooth, Green, GreenChintz,
        FolkArt.Fascia(0x187848, Yellow, "CAÇADORES", "tiro ao alvo do sertão"), BoothPictures.Backlands,
            BoothPictures.Apron(Indigo, "6 TIROS"));

    public static readonly Booth[] All = [Balls, Rings, Gallery];

    /// <summary>What it wears while the fair is open.</summary>
    public Prop Lights => field ??= new(s =>
    {
        DrawFascia(s.At(0, 0.02f), Fascia.Glowing(0.55f));
        s.Bulbs(new(-Width / 2, Height + 0.02f, 0.16f), new(Width / 2, Height + 0.02f, 0.16f), 15);
        s.Bulbs(new(-Width / 2, 2.74f, 1.02f), new(Width / 2, 2.74f, 1.02f), 9);
        s.Light(new(0, 2.55f, -0.35f), new(0xFFE8C8, 7, 1.25f));
        s.Light(new(0.8f, 2.3f, 2.4f), new(Lamp.Tungsten, 5.5f, 0.85f));
    });

    /// <summary>The tarpaulin that it sleeps behind.</summary>
    public Prop Shutter => field ??= new(s =>
        s.Block(Surfaces.Stripes.Sized(1.2f).Tinted(Paint * 0.7f), new(0, CounterHeight, -0.06f),
            new(Width, Height - CounterHeight, 0.03f)));

    public void Draw(Sketch s)
    {
        s = s.On(Pose);
        var boards = Surfaces.Planks.Tinted(Colour.Lerp(Paint, Cream, 0.25f));
        s.Box(Surfaces.Planks, new(0, 0, -Depth / 2), new(Width, 0.04f, Depth));
        // The back wall is 0.2 thick and centred 0.1 behind Depth, so its inner face is exactly at
        // -Depth. The backdrop and lining stand 0.02 and 0.01 in front of it so that they do not
        // flicker against it.
        s.Block(boards, new(0, 0, -Depth - 0.1f), new(Width, Height, 0.2f));
        s.Block(Lining.Shaded(0.6f), new(0, Height, -Depth / 2), new(Width, 0.15f, Depth));
        s.Taper(Surfaces.Stripes.Tinted(Paint), new(0, Height + 0.15f, -Depth / 2 - 0.1f), new(Width + 0.3f, 0.9f, Depth + 0.2f),
            new(2, 0.1f));
        s.Picture(Backdrop, new(0, 2.05f, -Depth + 0.02f), Width - 0.1f, 2.5f);
        s.Pane(Lining.Shaded(0.5f), new(0, 0, -Depth + 0.01f), Width, 0.8f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            s.Block(boards, new(side * Width / 2, 0, -Depth / 2), new(0.1f, Height, Depth));
            // The wall is 0.1 thick, so an offset of 0.06 puts the cloth 0.01 clear of its face.
            // The sign of the turn makes this one face inward and the picture after it outward.
            s.At(side * (Width / 2 - 0.06f), -Depth / 2, -side * 90).Pane(Lining.Shaded(0.62f), default, Depth, Height);
            s.At(side * (Width / 2 + 0.06f), -Depth / 2, side * 90).Picture(Backdrop, new(0, 1.9f, 0), 3, 1.65f);
            s.CandyPole(new(side * Width / 2, 0, 0.05f), Height, Paint, 0.09f);
            s.Rod(Surfaces.Iron, new(side * Width / 2, 2.1f, 0.05f), new(side * Width / 2, 2.9f, 1), 0.015f, 4);
            // Adding side to the seed gives the two stacks different prizes, yet the same ones
            // each time for a given seed.
            Prizes(s.At(side * (Width / 2 - 0.42f), -0.75f, -side * 42), new Dice(s.Seed + side));
        }

        // The boards are 0.06 shallower than the top and centred under it, which leaves a lip of
        // 0.03. The apron at -0.02 hangs in that recess, ahead of the boards and behind the lip.
        s.Block(boards, new(0, 0, -CounterDepth / 2), new(Width, CounterHeight - 0.04f, CounterDepth - 0.06f));
        s.Block(Surfaces.Wood, new(0, CounterHeight - 0.04f, -CounterDepth / 2), new(Width, 0.04f, CounterDepth));
        s.Picture(Apron, new(0, CounterHeight / 2, -0.02f), Width - 0.2f, CounterHeight - 0.14f);
        s.Up(Height - 0.05f).Awning(Width + 0.2f, 1, 0.33f, Paint);
        DrawFascia(s, Fascia.TwoSided());
        s.At(0, -Depth / 2).GroundShadow(Width, Depth);
    }

    static void DrawFascia(Sketch s, Finish picture) => s.Picture(picture, new(0, Height + 0.85f, 0.08f), Width + 0.4f, 1.8f);

    static void Prizes(Sketch s, Dice dice)
    {
        Colour[] furs = [0xC88848, 0xF8A0C0, 0x80B8F0, 0xF8E070, 0xF0E8E0];
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // Shelves stand at 1.15, 1.7 and 2.25, just within the uprights, which are 2.3 high.
            var level = s.Up(1.15f + shelf * 0.55f);
            level.Box(Surfaces.Wood, new(0, -0.03f, 0), new(0.8f, 0.03f, 0.3f));
            foreach (var x in (ReadOnlySpan<float>)[-0.19f, 0.19f])
            {
                // The left place on the top shelf holds the ball and the other five hold teddies.
                // The dice are used in turn, so adding a throw changes the prizes that come after
                // it.
                if (shelf == 2 && x < 0) level.At(new Vector3(x, 0.15f, 0)).BeachBall(dice.Pick<Colour>(Brights));
                else level.At(x, 0, dice.Around(20)).Scaled(dice.Between(0.95f, 1.2f)).Teddy(dice.Pick<Colour>(furs));
            }
        }

        foreach (var x in (ReadOnlySpan<float>)[-0.39f, 0.39f]) s.Box(Surfaces.DarkWood, new(x, 0, -0.13f), new(0.04f, 2.3f, 0.04f));
    }
}
