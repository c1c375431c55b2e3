/*
 * Holds the named characters' looks as ready-made values, and makes officers and thugs on demand
 * by handing a number to Crowd.Person. A character's other states are mostly copies of a base
 * look, so an edit to the base reaches each copy that does not override that property. Static
 * initialisers run from top to bottom, so shared values and base looks must stand above what uses
 * them, and Named below all the looks it gathers. Named is filled by hand, so a new look must be
 * added there too. Kidnapper also feeds Mask, which shapes its plate on that look's head.
 */
namespace Brellwick.World.Figures;

/// <summary>The people of the story, each to be known at a glance on any day.</summary>
public static class Looks
{
    /// <summary>
    /// Declared ahead of the looks because their initialisers read these; placed lower, they would
    /// still be unset when Durira is built.
    /// </summary>
    static readonly Colour Black = 0x1C1614, Denim = 0x3C5478;

    /// <summary>
    /// Shared by Durira and Daniel, who each copy it and add a badge name, so a change of colour
    /// here re-dresses both. It carries no name itself.
    /// </summary>
    static readonly Outfit Uniform = new(Top.Polo, 0xA83430, Bottom.Trousers, 0x272C3A) { Accent = 0xE0B448, Badge = true, ShopLogo = true };

    public static readonly Look Durira = new(Sex.Female, 23, 0x85543A, Haircut.Puff, Black,
        Uniform with { ShoeColour = 0xD8D4CA, BadgeName = "DURIRA" })
    {
        Seed = 1,
        Height = 1.7f,
        Face = Faces.Durira,
    };

    /// <summary>
    /// The whole outfit is replaced, not adjusted, so the uniform's badge, name and logo go with
    /// it. The shoe colour is repeated because it would otherwise be lost as well.
    /// </summary>
    public static readonly Look DuriraCasual = Durira with
    {
        Outfit = new(Top.Blouse, 0xE2A72E, Bottom.Jeans, Denim) { ShoeColour = 0xD8D4CA, Pattern = Pattern.Stripes, Accent = 0xF2E6C8 },
    };

    /// <summary>
    /// DanielsMother starts from this look's face, so reshaping his changes hers wherever she does
    /// not override it. ArmFit raises his negative weight and muscle to 0 when it measures how far
    /// a trunk stands out, so his arms get no extra lean for build.
    /// </summary>
    public static readonly Look Daniel = new(Sex.Male, 24, 0xD9A684, Haircut.Mop, 0x3E2A1E, Uniform with { BadgeName = "DANIEL" })
    {
        Seed = 2,
        HeadTilt = 3,
        Manner = Manner.Shy,
        Height = 1.74f,
        Weight = -0.6f,
        Muscle = -0.8f,
        Stoop = 6,
        Face = Faces.Daniel,
    };

    public static readonly Look DanielCasual = Daniel with { Outfit = new(Top.Hoodie, 0x4C7462, Bottom.Jeans, Denim) };

    /// <summary>
    /// Copied from the uniformed look, not the casual one, so he still wears the polo and his name
    /// badge. Only the wounds, the lifeless flag and the skin differ.
    /// </summary>
    public static readonly Look DanielDead = Daniel with { Wounded = true, Lifeless = true, Skin = 0xB0927E };

    /// <summary>
    /// Kidnapper copies whatever it does not override, including the weight of 0.45, and Mask
    /// builds its shell from Kidnapper's head. A change to the face here can therefore alter the
    /// fit of the mask.
    /// </summary>
    public static readonly Look Manager = new(Sex.Male, 48, 0xCF9A76, Haircut.Slicked, 0x35302E,
        new(Top.Shirt, 0xCFDAE4, Bottom.Trousers, 0x3A3836)
        {
            Sleeves = Sleeves.Rolled,
            Tucked = true,
            Tie = 0x9A2424,
            Badge = true,
            BadgeName = "GERENTE",
            Shoes = Shoes.Leather,
        })
    {
        Seed = 3,
        HeadTilt = -4,
        Manner = Manner.HandsBehind,
        Height = 1.84f,
        Weight = 0.45f,
        Muscle = -0.4f,
        Face = Faces.Manager,
    };

    /// <summary>The manager by night. <see cref="Mask"/> hides who he is.</summary>
    public static readonly Look Kidnapper = Manager with
    {
        // The coat squares him up, and its sleeves are fitted to that bulk.
        Muscle = 0.5f,
        Grime = 0.35f,
        Face = Manager.Face with { Worry = -0.9f, Smile = 0.3f, Grin = 0, Smirk = 0.7f, Hooded = 0.4f },
        Outfit = new(Top.RollNeck, 0x1E1E22, Bottom.Trousers, 0x232326)
        {
            Over = Over.Coat,
            OverColour = 0x4D4638,
            Gloves = 0x1F1B1A,
            Shoes = Shoes.Leather,
            Hat = Headwear.Beanie,
            HatColour = 0x1E1E22,
        },
    };

    /// <summary>
    /// The vest is a case of its own in ArmFit: with no coat over it, it stands 0.002 off the chest
    /// where a blouse or shirt stands 0.006, and drapes by 0.1 instead of a woman's usual 0.4.
    /// </summary>
    public static readonly Look Maria = new(Sex.Female, 28, 0xBE8660, Haircut.Long, 0x241814,
        new(Top.Vest, 0xB85C78, Bottom.Shorts, 0x48608A) { Shoes = Shoes.Sandals, ShoeColour = 0x8A3A4A })
    {
        Seed = 4,
        Manner = Manner.Cold,
        // A grown woman's frame, lean rather than slight: a waif's build made her read as a girl beside Daniel.
        Height = 1.65f,
        Weight = -0.05f,
        Muscle = 0.2f,
        Face = Faces.Maria,
    };

    /// <summary>
    /// Seed, face and build stay Maria's; only hair and clothes change. The new outfit starts
    /// afresh, so the sandals and their colour do not carry over.
    /// </summary>
    public static readonly Look MariaInCostume = Maria with
    {
        Haircut = Haircut.FringedBob,
        Hair = 0xE884B0,
        Outfit = new(Top.Polo, 0x2A2838, Bottom.LongSkirt, 0x2A2838)
        {
            Over = Over.Apron,
            OverColour = 0xEEE8E2,
            Hat = Headwear.CatEars,
            Shoes = Shoes.Leather,
        },
    };

    /// <summary>
    /// Taken from Maria and not from the costume, so she has her own hair, vest and shorts here.
    /// </summary>
    public static readonly Look MariaDying = Maria with
    {
        Wounded = true,
        Grime = 0.5f,
        Skin = 0xB08C72,
        Face = Maria.Face with { Tired = 1, Worry = 1 },
    };

    /// <summary>
    /// ArmFit counts her weight of -0.15 as 0 when measuring how far the trunk reaches, but uses it
    /// as it is for the turn of a hand on the hip.
    /// </summary>
    public static readonly Look Helena = new(Sex.Female, 36, 0xE4B89A, Haircut.Wavy, 0xCDAC70,
        new(Top.Blouse, 0x22202A, Bottom.Leggings, 0x26242C)
        {
            Over = Over.Blazer,
            OverColour = 0x8E2842,
            Shoes = Shoes.Leather,
            ShoeColour = 0x8A1C30,
        })
    {
        Seed = 5,
        HeadTilt = 4,
        Manner = Manner.HandOnHip,
        Height = 1.72f,
        Weight = -0.15f,
        Face = Faces.Helena,
    };

    /// <summary>
    /// The outfit is left alone, so she still wears the blazer and shoes of the base look. Lipstick
    /// is cleared and the smirk, quirk and hooded eyes set to 0 because the copied face would
    /// otherwise bring them along.
    /// </summary>
    public static readonly Look HelenaCaptive = Helena with
    {
        Grime = 0.8f,
        Face = Helena.Face with { Worry = 1, Tired = 1, Lipstick = Colour.Clear, Smirk = 0, Quirk = 0, Hooded = 0, Smile = -0.5f },
    };

    public static readonly Look Zizara = new(Sex.Male, 26, 0xE0AE88, Haircut.Spiky, 0xC9A968,
        new(Top.TShirt, 0xE6E2D8, Bottom.Jeans, 0x2A3040)
        {
            Over = Over.Jacket,
            OverColour = 0x2C2628,
            Pattern = Pattern.Print,
            Accent = 0x86C82A,
            ShoeColour = 0xE6E2D8,
        })
    {
        Seed = 6,
        HeadTilt = -5,
        Manner = Manner.Folded,
        Height = 1.8f,
        Weight = -0.3f,
        Muscle = 0.4f,
        Face = Faces.Zizara,
    };

    public static readonly Look Park = new(Sex.Male, 39, 0xDAB08A, Haircut.Parted, 0x18161A,
        new(Top.Shirt, 0xE4E2DA, Bottom.Trousers, 0x33363E)
        {
            Over = Over.Blazer,
            OverColour = 0xA58A62,
            Tie = 0x2C3E5C,
            Tucked = true,
            Shoes = Shoes.Leather,
        })
    {
        Seed = 7,
        Manner = Manner.HandsBehind,
        Height = 1.75f,
        Weight = -0.2f,
        Face = Faces.Park,
    };

    public static readonly Look HomelessMan = new(Sex.Male, 61, 0xA87652, Haircut.Mop, 0x8E8880,
        new(Top.Jumper, 0x6E4A3A, Bottom.Trousers, 0x4E4A40)
        {
            Over = Over.Jacket,
            OverColour = 0x555C40,
            Hat = Headwear.Beanie,
            HatColour = 0x7A3A30,
            Shoes = Shoes.Sandals,
        })
    {
        Seed = 8,
        Height = 1.72f,
        Weight = -0.5f,
        Stoop = 10,
        Grime = 0.9f,
        Face = Faces.HomelessMan,
    };

    /// <summary>
    /// At weight 1 his weight alone adds 7 degrees to the lean ArmFit gives the upper arms; the
    /// manager's 0.45 adds 3.15.
    /// </summary>
    public static readonly Look Landlord = new(Sex.Male, 64, 0xD49C7A, Haircut.Balding, 0xB4B0A8,
        new(Top.Shirt, 0xD8C690, Bottom.Trousers, 0x5A4A3C)
        {
            Pattern = Pattern.Checks,
            Accent = 0x8A5A3A,
            Tucked = true,
            Shoes = Shoes.Sandals,
        })
    {
        Seed = 9,
        Height = 1.68f,
        Weight = 1,
        Stoop = 4,
        Face = Faces.Landlord,
    };

    public static readonly Look ArgentineMan = new(Sex.Male, 34, 0xE4B89A, Haircut.Bob, 0x5E4028,
        new(Top.TShirt, 0xE8E8E4, Bottom.Jeans, 0x4A5E7C) { Pattern = Pattern.Bands, Accent = 0x7CB4DC })
    {
        Seed = 10,
        Manner = Manner.HandOnHip,
        Height = 1.82f,
        Face = Faces.ArgentineMan,
    };

    /// <summary>
    /// Her face is her son's with eight values replaced, which keeps the family likeness. It reads
    /// Daniel, so it must stay below him.
    /// </summary>
    public static readonly Look DanielsMother = new(Sex.Female, 58, 0xD9A888, Haircut.Bun, 0x7C7068,
        new(Top.Blouse, 0xE0D6C4, Bottom.LongSkirt, 0x3C3846)
        {
            Pattern = Pattern.Flowers,
            Accent = 0x8A6A9A,
            Over = Over.Cardigan,
            OverColour = 0x6A5A7C,
            Shoes = Shoes.Leather,
        })
    {
        Seed = 11,
        Manner = Manner.Shy,
        Height = 1.58f,
        Weight = 0.55f,
        Stoop = 6,
        Face = Daniel.Face with
        {
            Length = 0,
            Width = 0.3f,
            Cheeks = 0.7f,
            Jaw = 0.2f,
            EyeSize = 0.2f,
            Tired = 0.5f,
            Glasses = 0x7A4A3A,
            Earrings = 0xEEE6D8,
        },
    };

    /// <summary>
    /// The badge bears a job title, the same one as Manager's, where the shop staff's badges bear
    /// their own names.
    /// </summary>
    public static readonly Look NewManager = new(Sex.Female, 37, 0x9C6846, Haircut.LongCurls, 0x2E1C14,
        new(Top.Shirt, 0xECE8E0, Bottom.Trousers, 0x2C3A58)
        {
            Over = Over.Blazer,
            OverColour = 0x2C3A58,
            Badge = true,
            BadgeName = "GERENTE",
            Tucked = true,
            Shoes = Shoes.Leather,
        })
    {
        Seed = 12,
        Height = 1.69f,
        Weight = 0.25f,
        Face = Faces.NewManager,
    };

    public static readonly Look Reporter = new(Sex.Female, 32, 0xDDAA84, Haircut.Bob, 0x6A3420,
        new(Top.Blouse, 0xECE8E0, Bottom.Skirt, 0x1E6E78) { Over = Over.Blazer, OverColour = 0x1E6E78, Shoes = Shoes.Leather })
    {
        Seed = 13,
        Manner = Manner.Holding,
        Height = 1.68f,
        Weight = -0.2f,
        Face = Faces.Reporter,
    };

    public static readonly Look Ghost = new(Sex.Male, 45, 0xC4D2D8, Haircut.Parted, 0x6E7C88,
        new(Top.Shirt, 0xDCE6EA, Bottom.Trousers, 0x74848F)
        {
            Over = Over.Blazer,
            OverColour = 0x8494A0,
            Tie = 0x4E5A66,
            Tucked = true,
            Shoes = Shoes.Leather,
            ShoeColour = 0x5A6670,
        })
    {
        Seed = 14,
        Height = 1.8f,
        Weight = -0.9f,
        Face = Faces.Ghost,
    };

    /// <summary>Everyone the story names, in every outfit they wear: nobody in the crowd may be taken for one of them.</summary>
    public static IReadOnlyList<Look> Named { get; } =
    [
        Durira, DuriraCasual, Daniel, DanielCasual, Manager, Kidnapper, Maria, MariaInCostume, MariaDying, Helena, HelenaCaptive,
        Zizara, Park, HomelessMan, Landlord, ArgentineMan, DanielsMother, NewManager, Reporter, Ghost,
    ];

    /// <summary>The same number is always the same officer.</summary>
    public static Look Policeman(int number) =>
        Crowd.Person(9000 + number, Sex.Male, number % 3 == 2 ? Age.Young : Age.Middle, Role.Police);

    /// <summary>
    /// Even numbers give a middle-aged man and odd ones a young man: 0 asks the crowd for person
    /// 9100, 1 for 9101. Officers count up from 9000, so an officer numbered 100 would share person
    /// number 9100 with the first thug, though not the role.
    /// </summary>
    public static Look Thug(int number) => Crowd.Person(9100 + number, Sex.Male, number % 2 == 0 ? Age.Middle : Age.Young, Role.Thug);
}
