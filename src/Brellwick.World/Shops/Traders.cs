/*
 * Holds the looks of the sellers and of three people with errands, as fixed data that the wiring
 * reads when it stands a figure. Seven are written out in full with a seed of their own, while the
 * rest come from Crowd.Person under a text key, two of them then altered by a with expression. A
 * look says nothing of place or speech; ShopWiring joins those to it.
 */
namespace Brellwick.World.Shops;

/// <summary>How the sellers look, and those with a favour to ask.</summary>
static class Traders
{
    /// <summary>
    /// These stay above the looks that use them, since static fields are set in written order and a
    /// colour set later would still be at its default. They are softer than pure tones: Black is
    /// 0x1C1614.
    /// </summary>
    static readonly Colour Black = 0x1C1614, Grey = 0xC4C0BA, White = 0xF0ECE0, Dark = 0x2A2A30;

    /// <summary>
    /// Seeds run from 701 to 707 without a repeat, so a new look needs a number outside that run.
    /// Face settings go below zero as well as above, here from -0.5 for the eyes' size to 0.9 for
    /// the smile, and what is left out keeps its default.
    /// </summary>
    public static readonly Look RestaurantOwner = new(Sex.Male, 52, 0xDCB088, Haircut.Parted, 0x28221E,
        new(Top.Shirt, White, Bottom.Trousers, Dark) { Over = Over.Apron, OverColour = 0xA01C1C, Sleeves = Sleeves.Rolled })
    {
        Seed = 701,
        Height = 1.7f,
        Weight = 0.3f,
        Manner = Manner.HandsBehind,
        Face = new() { SmoothLids = true, EyeSize = -0.5f, EyeTilt = 0.5f, Width = 0.5f, Cheeks = 0.6f, NoseLength = -0.4f, Smile = 0.9f },
    };

    public static readonly Look RestaurantCook = new(Sex.Female, 49, 0xE0B690, Haircut.Bun, Black,
        new(Top.Blouse, 0x88A8B8, Bottom.Trousers, Dark) { Over = Over.Apron, OverColour = White })
    {
        // Of the looks that ShopWiring stands behind its counters and stalls, this alone is marked
        // as an extra, and its figure is also the one that gets no talk.
        Seed = 702,
        IsExtra = true,
        Face = new() { SmoothLids = true, EyeSize = -0.4f, EyeTilt = 0.5f, Cheeks = 0.4f, NoseLength = -0.5f },
    };

    public static readonly Look PizzaCook = new(Sex.Male, 44, 0xD29E78, Haircut.Curls, Black,
        new(Top.TShirt, 0xB82C24, Bottom.Trousers, White) { Over = Over.Apron, OverColour = White })
    {
        Seed = 703,
        Weight = 0.85f,
        Manner = Manner.HandOnHip,
        Face = new() { Beard = Beard.Moustache, Cheeks = 0.8f, Jaw = 0.6f, BrowWeight = 0.9f, Flush = 0.6f, Hooded = 0.6f, Quirk = 0.5f },
    };

    /// <summary>
    /// Glasses takes the colour of the frames instead of a yes or no, as Earrings does in other
    /// looks here.
    /// </summary>
    public static readonly Look Storekeeper = new(Sex.Male, 74, 0xB57C56, Haircut.Balding, Grey,
        new(Top.Shirt, 0x7898B0, Bottom.Trousers, 0x5C5040) { Pattern = Pattern.Checks, Over = Over.Cardigan, OverColour = 0x7C6038 })
    {
        Seed = 704,
        Height = 1.69f,
        Stoop = 9,
        Manner = Manner.HandsBehind,
        Face = new() { Beard = Beard.Moustache, Glasses = 0x6A3A2A, Smile = 0.6f, Worry = 0.4f, NoseWidth = 0.5f },
    };

    /// <summary>
    /// Tie is likewise given as a colour, and he wears nothing over the shirt, so it stays in view.
    /// </summary>
    public static readonly Look Barman = new(Sex.Male, 29, 0x86563A, Haircut.Shaved, Black,
        new(Top.Shirt, White, Bottom.Trousers, Dark) { Sleeves = Sleeves.Rolled, Tucked = true, Tie = 0xC82888 })
    {
        Seed = 705,
        Height = 1.82f,
        Muscle = 0.7f,
        Face = new() { Beard = Beard.Goatee, Smirk = 0.7f, Smile = 0.5f, Lips = 0.5f, NoseWidth = 0.4f, Earrings = 0xD0D0D0 },
    };

    public static readonly Look HotDogSeller = new(Sex.Female, 56, 0x86563A, Haircut.Bun, 0x58504C,
        new(Top.Blouse, 0xD86838, Bottom.Skirt, 0x384868) { Pattern = Pattern.Flowers, Over = Over.Apron, OverColour = White })
    {
        Seed = 706,
        Weight = 0.8f,
        Manner = Manner.HandsBehind,
        Face = new() { Smile = 1, Cheeks = 0.9f, Lips = 0.5f, NoseWidth = 0.5f, Earrings = 0xE0B450 },
    };

    public static readonly Look FortuneTeller = new(Sex.Female, 61, 0xC99068, Haircut.LongCurls, 0xA8A0A8,
        new(Top.Blouse, 0x702878, Bottom.LongSkirt, 0x981C30) { Pattern = Pattern.Dots, Accent = 0xF0C860, Sleeves = Sleeves.Long })
    {
        Seed = 707,
        HeadTilt = 5,
        Face = new() { Hooded = 0.9f, BrowArch = 1, Smirk = 0.4f, EyeShadow = 0x5A3A7C, Lipstick = 0x8E2038, Earrings = 0xE0B450 },
    };

    /// <summary>
    /// The key is the name of the talk script that ShopWiring gives this seller, and the same goes
    /// for the ice cream seller. It is plain text, so renaming the script's class will not change
    /// it.
    /// </summary>
    public static readonly Look PopcornSeller = Crowd.Person("Feria1DialScript", Sex.Male, Age.Middle, Role.Vendor);
    public static readonly Look IceCreamSeller = Crowd.Person("Feria2DialScript", Sex.Female, Age.Young, Role.Vendor);

    /// <summary>
    /// The with expression copies the person and swaps the whole outfit; the other settings stay as
    /// Crowd.Person made them.
    /// </summary>
    public static readonly Look Tidier = Crowd.Person("RecogerBotellasDial", Sex.Female, Age.Old) with
    {
        Outfit = new(Top.Blouse, White, Bottom.LongSkirt, 0x585070) { Over = Over.Cardigan, OverColour = 0x58985C },
    };

    public static readonly Look BallOwner = Crowd.Person("RecuperarBalonDial", Sex.Male, Age.Young, Role.Sport);

    /// <summary>
    /// Outfit and Face are both replaced whole, not merged, so a feature that Crowd.Person had
    /// given his face is lost unless it is listed here again.
    /// </summary>
    public static readonly Look ThirstyMan = Crowd.Person("TraerBebidaDial", Sex.Male, Age.Middle) with
    {
        Weight = 1,
        Outfit = new(Top.Vest, 0xE0D8B8, Bottom.Shorts, 0x40608C),
        Face = new() { Beard = Beard.Stubble, Flush = 1, Tired = 0.9f, Hooded = 0.8f, Cheeks = 0.8f, Jaw = 0.7f, NoseWidth = 0.7f },
    };
}
