/*
 * Paints the logo in layers from back to front: houses, lamp, the shadows of the letters, the
 * letters and a rule beneath them. Name walks the row of letters and lets a callback draw each at
 * its own origin, so shadow and face share one layout. The lamp post is placed to rise from the I,
 * which ties LampX to the letter widths. Houses and wear get their irregularity from Dice objects
 * made with fixed numbers.
 */
namespace Brellwick.World.Screens.Pictures;

/// <summary>The game's name, with the hillside's houses on its back and its I grown into a street lamp.</summary>
public static class Logo
{
    /// <summary>
    /// Left and Top are the corner of the first letter, and Height matches the 84 units of the
    /// outlines. LampX is the right edge of the I: the six letters before it advance 307, so it
    /// spans 350 to 364.
    /// </summary>
    const float Left = 43, Top = 132, Height = 84, LampX = 364;

    static readonly Colour Chalk = 0xFFF5E2, Sodium = 0xFFA63A, Slate = 0x4B3F6B;

    /// <summary>
    /// Outlines start at the letter's top left corner. Inner contours run against the outer one,
    /// which leaves them as holes. Advance is the step to the next letter, not the width: the
    /// second L steps 34 though it is 37 wide, tucking the W closer. The steps add up to 427, the
    /// length of the rule.
    /// </summary>
    static readonly (string Outline, float Advance)[] Letters =
    [
        ("M0 0h26c11 0 17 6 17 17v9c0 7-3 12-9 14 7 2 11 7 11 16v10c0 12-6 18-18 18H0z"
            + "M14 13v22h9c4 0 6-2 6-6V19c0-4-2-6-6-6zM14 47v24h10c4 0 6-2 6-6V53c0-4-2-6-6-6z", 52),
        ("M0 0h26c12 0 18 6 18 18v12c0 8-3 13-9 16l11 38H31L22 50h-8v34H0zM14 13v24h9c4 0 7-2 7-6V19c0-4-3-6-7-6z", 53),
        ("M0 0h38v13H14v21h20v13H14v24h24v13H0z", 45),
        ("M0 0h14v71h23v13H0z", 44),
        ("M0 0h14v71h23v13H0z", 34),
        ("M0 0h14l7 56 9-56h12l9 56 7-56h14L59 84H44l-8-50-8 50H13z", 79),
        ("M0 0h14v84H0z", 22),
        ("M43 28H29v-9c0-5-2-7-7-7s-8 2-8 7v46c0 5 3 7 8 7s7-2 7-7V54h14v11c0 13-7 20-21 20S0 78 0 65V19C0 6 8-1 22-1s21 7 21 20z", 50),
        ("M0 0h14v35L31 0h15L28 37l20 47H32L19 52l-5 9v23H0z", 48),
    ];

    public static readonly Texture Picture = Artwork.Picture(512, 256, 4, art =>
    {
        Hillside(art);
        Lamp(art);
        // A pass of its own, so that all shadows lie beneath all letters. In a single pass each
        // shadow would fall on the letter before it.
        Name(art, (letter, outline) => letter.At(0, 3, below => below.Fill(outline, Pigment.Faint(Colour.Black, 0.7f, blur: 4))));
        Name(art, (letter, outline) => letter.Fill(outline, (Chalk, Sodium)).Within(outline, Wear));
        art.Block(Left, Top + Height + 8, 427, 2.5f, Sodium);
    });

    static void Name(Artwork art, Action<Artwork, string> draw)
    {
        var x = Left;
        foreach (var (outline, advance) in Letters)
        {
            art.At(x, Top, letter => draw(letter, outline));
            x += advance;
        }
    }

    static void Wear(Artwork letter)
    {
        var dice = new Dice(7);
        // Squaring the roll gathers the marks near the foot: 0.5 gives 84 - 0.25 * 70 = 66.5, and
        // none is centred above 14. Marks beyond a narrow letter are cut off by the clip around
        // this call.
        letter.Repeat(46, _ => letter.Oval(
            dice.Between(0, 72), Height - MathF.Pow(dice.Between(0, 1), 2) * 70, dice.Between(0.2f, 0.9f), dice.Between(0.2f, 1.6f),
                Pigment.Faint(0x6A3210, 0.45f)));
    }

    static void Hillside(Artwork art)
    {
        var dice = new Dice(11);
        // Back row first, so that nearer rows overlap it. Higher tiers stand higher, span less and
        // are darker.
        foreach (var (tier, from, to) in new[] { (3, 84f, 160f), (2, 62f, 215f), (1, 50f, 272f), (0, Left, 325f) })
        {
            for (var x = from; x < to;)
            {
                var (width, height) = (dice.Between(17, 27), dice.Between(15, 25));
                // In tier 3 a height of 20 puts the roof at 132 - 6 - 51 - 20 = 55. The wall still
                // runs down to 126, so no gap opens behind the row in front.
                var roof = Top - 6 - tier * 17 - height;
                House(art, new(x, roof, width, Top - 6 - roof), Slate * (1.5f - tier * 0.2f + dice.Between(-0.15f, 0.15f)), dice);
                x += width + 1;
            }
        }
    }

    static void House(Artwork art, Rect wall, Colour colour, Dice dice)
    {
        art.Block(wall.X, wall.Y, wall.Width, wall.Height, (colour, colour * 0.6f))
            .Block(wall.X - 1, wall.Y - 1, wall.Width + 2, 1.8f, colour * 1.35f);
        // Below 0.35 the roof gets the blue shape, from there to 0.65 the thin lines, and
        // otherwise nothing. The dice are shared by the whole hillside, so an added or removed
        // roll changes what follows.
        var roll = dice.Between(0, 1);
        if (roll < 0.35f) art.Fill($"M{wall.X + 4} {wall.Y - 1}l-1-5 4.5-1.5 4.5 1.5-1 5z", 0x4F86C6);
        else if (roll < 0.65f) art.Line($"M{wall.Right - 5} {wall.Y}v-10m-4 2h8m-6.5 3h5", colour * 1.35f, 0.7f);
        // Windows stand 8 apart and must start more than 6 before the right edge: a wall 20 wide
        // gets two, at 3.5 and 11.5, and one 17 wide gets one.
        for (var x = wall.X + 3.5f; x < wall.Right - 6; x += 8)
        {
            var lit = dice.Between(0, 1) < 0.55f;
            if (lit) art.Glow(x + 2, wall.Y + 7.5f, 9, Sodium, 0.5f);
            art.Block(x, wall.Y + 5, 4, 5.5f, lit ? Colour.Hex(0xFFD58A) : colour * 0.4f);
        }
    }

    static void Lamp(Artwork art)
    {
        // PostX is 357, the middle of the I's 14 wide stem, and the bulb hangs 62 to its right.
        // The light is painted before the post and arm, so these stay crisp over it.
        const float PostX = LampX - 7, BulbX = PostX + 62, BulbY = 42;
        art.Line($"M{PostX} 66Q290 96 212 66M{PostX} 74Q310 108 262 88", Slate * 1.9f, 0.9f)
            .Fill($"M{BulbX - 9} {BulbY}h18L{BulbX + 52} {Top - 3}H{BulbX - 48}z",
                new Pigment(Sodium.WithAlpha(0.75f), Sodium.WithAlpha(0.12f)) { Blur = 2 })
            .Glow(BulbX, BulbY + 2, 40, Sodium, 0.8f)
            .Fill($"M{PostX - 7} {Top + 1}l3.5-9 1-72h5l1 72 3.5 9z", Chalk)
            .Line($"M{PostX} 56c0-16 14-22 50-20", Chalk, 4.4f)
            .Oval(BulbX, BulbY, 9, 4.5f, 0xFFF0C0)
            .Fill($"M{BulbX - 16} {BulbY - 1}c0-11 28-12 31 0z", Chalk)
            .At(BulbX + 9, Top - 0.5f, Traveller, scale: 0.46f);
    }

    /// <summary>
    /// Drawn upwards from the feet at y = 0, so that At can stand the figure on the letters by its
    /// feet. At scale 0.46 it is about 46 units tall.
    /// </summary>
    static void Traveller(Artwork art) => art
        .Disc(0, -91, 8.5f, Chalk).Line("M-6-94c-8 2-8 12-9 18", Chalk, 5)
        .Fill("M-9-80h18l3 26 4 22h-31l4-22z", Chalk)
        .Line("M-5-34l-2 32M6-34l2 32M9-77l8 20 2 18M-9-77l-5 20 1 12", Chalk, 6)
        .Block(11, -35, 25, 20, Chalk, 2.5f);
}
