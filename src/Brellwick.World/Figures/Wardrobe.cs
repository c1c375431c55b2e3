/*
 * Builds an Outfit for a member of the crowd from a role, a sex, an age and a Dice. For is the way
 * in: it either writes the clothes out itself or takes a base from Casual, Smart or Party, and for
 * some roles overrides parts of that base using a with expression. The palettes are shared and
 * only read; chance comes from the dice passed in. Draws happen in the order the code is written,
 * so adding, removing or moving a pick shifts every later draw from the same dice.
 */
namespace Brellwick.World.Figures;

/// <summary>Dresses the crowd.</summary>
static class Wardrobe
{
    /// <summary>
    /// The names are loose. Bright also holds a near-black, 0x2A2A30, and the off-white 0xD8D2C4
    /// that Pale has too, so code that needs contrast must test the drawn colour and not the
    /// palette it came from.
    /// </summary>
    static readonly Colour[] Bright =
        [0xA8463C, 0xCCA040, 0x42805A, 0x3A6898, 0xC0703E, 0xD8D2C4, 0x3A8488, 0xB86478, 0x6A4E80, 0x2A2A30, 0x7A8440, 0x7A2E38];
    static readonly Colour[] Pale = [0xD8D2C4, 0xA4B8C8, 0xCCB890, 0xAEBEA0, 0xCCAAA4, 0xB4B0AC];
    static readonly Colour[] Sober = [0x2E323C, 0x4A4038, 0x3C4A3C, 0x5C5C60, 0x2C3A58, 0x4E3232, 0x8A7858];
    static readonly Colour[] Denim = [0x3C5478, 0x2A3650, 0x5E7898, 0x2A2C32];

    /// <summary>
    /// The named roles are matched before the age test, so years matters for Street alone: 56 gives
    /// the older wardrobe and 55 still gives Casual. In the arms that use with, the base makes all
    /// its draws first and the overrides draw after it. Sleeves is worked out from Top when the
    /// record is constructed, so an override that changed Top would keep the old sleeves; the arms
    /// here leave Top alone.
    /// </summary>
    public static Outfit For(Role role, bool male, int years, Dice dice) => role switch
    {
        Role.Police => new(Top.Shirt, 0x8492A2, Bottom.Trousers, 0x39414E)
        {
            Tucked = true,
            Over = Over.Armour,
            OverColour = 0x23272F,
            Legend = "POLÍCIA",
            Shoes = Shoes.Leather,
            Hat = dice.Chance(0.7f) ? Headwear.Peaked : Headwear.None,
            HatColour = 0x39414E,
        },
        Role.Guard => new(Top.Polo, 0x222226, Bottom.Trousers, 0x222226)
        {
            Accent = 0x222226,
            Tucked = true,
            Legend = "SEGURANÇA",
            Shoes = Shoes.Leather,
        },
        Role.Cook => new(Top.Shirt, 0xE8E4DA, Bottom.Trousers, dice.Pick(Sober))
        {
            Sleeves = Sleeves.Rolled,
            Over = Over.Apron,
            OverColour = dice.Pick<Colour>(0x9A2C28, 0x2A2A30, 0x2E5C44),
            Hat = Headwear.Beanie,
            HatColour = 0xE8E4DA,
        },
        Role.Vendor => Casual(male, dice) with
        {
            Over = Over.Apron,
            OverColour = dice.Pick(Bright),
            Hat = dice.Chance(0.6f) ? Headwear.Cap : Headwear.None,
        },
        Role.Office => Smart(male, dice) with { Over = dice.Pick(Over.None, Over.Blazer), Tie = male ? dice.Pick(Sober) : null },
        Role.Sport => new(dice.Pick(Top.Vest, Top.TShirt), dice.Pick(Bright), male ? Bottom.Shorts : Bottom.Leggings, dice.Pick(Sober))
        {
            Pattern = male ? dice.Pick(Pattern.Bands, Pattern.Plain) : Pattern.Plain,
            Accent = dice.Pick(Bright),
            ShoeColour = male ? dice.Pick(Sober) : dice.Pick(Bright),
        },
        Role.Club => Party(male, dice),
        Role.Homeless => new(dice.Pick(Top.Jumper, Top.Hoodie, Top.TShirt), dice.Pick(Sober), Bottom.Trousers, dice.Pick(Sober))
        {
            Over = dice.Pick(Over.Jacket, Over.None),
            OverColour = dice.Pick(Sober),
            Shoes = Shoes.Sandals,
            Hat = dice.Pick(Headwear.Beanie, Headwear.Cap, Headwear.None),
            HatColour = dice.Pick(Sober),
        },
        Role.Thug => new(dice.Pick(Top.Vest, Top.Hoodie, Top.TShirt), dice.Pick<Colour>(0x26262A, 0xC8C4B8, 0x4A2A2A), Bottom.Jeans,
            dice.Pick(Denim))
        {
            Hat = dice.Pick(Headwear.None, Headwear.Beanie, Headwear.Cap),
        },
        _ when years > 55 => Smart(male, dice) with
        {
            Pattern = male ? dice.Pick(Pattern.Checks, Pattern.Plain) : dice.Pick(Pattern.Flowers, Pattern.Dots),
            Bottom = male ? Bottom.Trousers : Bottom.LongSkirt,
            Over = dice.Pick(Over.None, Over.Cardigan),
            Hat = male && dice.Chance(0.3f) ? Headwear.Brimmed : Headwear.None,
        },
        _ => Casual(male, dice),
    };

    static Outfit Casual(bool male, Dice dice)
    {
        // A garment listed twice has two places in the draw: a man has six places, two of them
        // T-shirts.
        var top = male
            ? dice.Pick(Top.TShirt, Top.TShirt, Top.Polo, Top.Shirt, Top.Hoodie, Top.Vest)
            : dice.Pick(Top.TShirt, Top.Blouse, Top.Blouse, Top.Vest, Top.Jumper);
        var bottom = male
            ? dice.Pick(Bottom.Jeans, Bottom.Jeans, Bottom.Shorts, Bottom.Trousers)
            : dice.Pick(Bottom.Jeans, Bottom.Jeans, Bottom.Skirt, Bottom.LongSkirt, Bottom.Leggings);
        var colour = dice.Pick(dice.Chance(0.7f) ? Bright : Pale);
        // Trousers and skirts take sober colours, and jeans take denim. The accent is chosen
        // against the top by its green channel alone: above 0.62 it is sober, otherwise pale, so
        // the pattern stands out. A hoodie skips the jacket roll and a woman skips the cap roll,
        // because && stops early, so the number of draws differs from person to person.
        return new(top, colour, bottom, dice.Pick(bottom == Bottom.Jeans ? Denim : Sober))
        {
            Pattern = top switch
            {
                Top.TShirt => dice.Pick(Pattern.Print, Pattern.Print, Pattern.Stripes, Pattern.Plain, male ? Pattern.Bands : Pattern.Plain),
                Top.Shirt => dice.Pick(Pattern.Checks, Pattern.Flowers, Pattern.Plain),
                Top.Blouse => dice.Pick(Pattern.Flowers, Pattern.Dots, Pattern.Plain),
                _ => dice.Pick(Pattern.Plain, Pattern.Plain, Pattern.Stripes),
            },
            Accent = dice.Pick(colour.G > 0.62f ? Sober : Pale),
            Over = top != Top.Hoodie && dice.Chance(0.22f) ? Over.Jacket : Over.None,
            OverColour = dice.Pick(dice.Chance(0.4f) ? Denim : Sober),
            Shoes = bottom is Bottom.Shorts or Bottom.Skirt or Bottom.LongSkirt ? Shoes.Sandals : Shoes.Trainers,
            ShoeColour = dice.Pick(dice.Chance(0.3f) ? Pale : Sober),
            Hat = male && dice.Chance(0.18f) ? Headwear.Cap : Headwear.None,
            HatColour = dice.Pick(Bright),
        };
    }

    /// <summary>
    /// Base for Office and for older Street people. Sleeves replaces the short default that a shirt
    /// or blouse would get. OverColour and HatColour are filled in although no coat or hat is set
    /// here, so callers can add Over or Hat without choosing a colour.
    /// </summary>
    static Outfit Smart(bool male, Dice dice) =>
        new(male ? Top.Shirt : Top.Blouse, dice.Pick(Pale), male ? Bottom.Trousers : dice.Pick(Bottom.Trousers, Bottom.Skirt),
            dice.Pick(Sober))
        {
            Sleeves = dice.Pick(Sleeves.Short, Sleeves.Rolled, Sleeves.Long),
            Tucked = male,
            Accent = dice.Pick(Sober),
            OverColour = dice.Pick(Sober),
            Shoes = Shoes.Leather,
            HatColour = 0xB8A070,
        };

    static Outfit Party(bool male, Dice dice)
    {
        // Drawn once, ahead of the branch, so that a woman's lower garment can repeat the top's
        // colour, which it does on half the rolls.
        var colour = dice.Pick(Bright);
        return male
            ? new(dice.Pick(Top.Shirt, Top.TShirt), colour, Bottom.Jeans, dice.Pick(Denim))
            {
                Pattern = dice.Pick(Pattern.Plain, Pattern.Flowers),
                Over = dice.Pick(Over.None, Over.None, Over.Blazer),
                ShoeColour = 0xE4E0D4,
            }
            : new(dice.Pick(Top.Vest, Top.Blouse), colour, dice.Pick(Bottom.Skirt, Bottom.Skirt, Bottom.Leggings),
                dice.Chance(0.5f) ? colour : 0x222228)
            {
                Pattern = dice.Pick(Pattern.Plain, Pattern.Dots),
                Shoes = Shoes.Leather,
            };
    }
}
