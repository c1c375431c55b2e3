namespace Brellwick.World.Figures;

/// <summary>Makes up people. The same seed always gives the same person.</summary>
public static class Crowd
{
    static readonly Colour[] Skins = [0xE4B89A, 0xDCAC88, 0xD29E78, 0xC99068, 0xB57C56, 0x9E6846, 0x86563A, 0x6E452F];

    public static Look Person(int seed, Sex? sex = null, Age? age = null, Role role = Role.Street)
    {
        var dice = new Dice(seed);
        var male = (sex ?? dice.Pick(Sex.Female, Sex.Male)) == Sex.Male;
        var years = (age ?? dice.Pick(Age.Young, Age.Young, role == Role.Club ? Age.Young : Age.Middle, Age.Middle)) switch
        {
            Age.Young => 22 + dice.Below(8),
            Age.Middle => 33 + dice.Below(22),
            _ => 62 + dice.Below(17),
        };
        var shade = dice.Between(0, Skins.Length - 1.01f);
        var skin = Colour.Lerp(Skins[(int)shade], Skins[(int)shade + 1], shade % 1);
        var (dark, burly) = (shade / Skins.Length, role is Role.Thug or Role.Guard or Role.Police);
        var outfit = Wardrobe.For(role, male, years, dice);
        // The thinnest builds read as children, so even the slightest have some flesh on them, and the youngest most of all.
        var weight = Math.Clamp(Math.Max(dice.Between(-0.45f, 0.65f), years < 30 ? -0.2f : -1) + (years > 35 ? 0.3f : 0), -1, 1);
        var cut = Unlike(Cut(dice, male, years, dark, outfit.Hat), male, outfit);
        return new(male ? Sex.Male : Sex.Female, years, skin, cut,
            HairColour(dice, years, dark), outfit)
        {
            Seed = seed,
            IsExtra = true,
            Height = (male ? 1.76f : 1.65f) + dice.Around(0.07f) + (burly ? 0.04f : 0) - (years > 60 ? 0.04f : 0),
            Weight = weight,
            Muscle = burly ? dice.Between(0.4f, 1) : dice.Around(0.6f) + (male && years < 30 ? 0.25f : 0),
            Stoop = years > 60 ? dice.Between(5, 13) : dice.Between(-1, 3),
            Face = Face(dice, male, years, dark, weight, role),
            Grime = role == Role.Homeless ? dice.Between(0.6f, 1) : 0,
            Manner = role == Role.Police || (male && years > 60) ? Manner.HandsBehind : Habit(dice, male, weight),
            HeadTilt = dice.Around(3),
        };
    }

    /// <summary>Someone by the name of their part, say "NPC2Dials44".</summary>
    public static Look Person(string name, Sex? sex = null, Age? age = null, Role role = Role.Street) =>
        Person(Dice.SeedOf(name), sex, age, role);

    // A heavy body's own hips and forearms are further than a hand or arm laid on them reaches, so they hang loose instead.
    static Manner Habit(Dice dice, bool male, float weight) =>
        dice.Pick(Manner.Loose, Manner.Loose, weight < 0.25f ? Manner.Folded : Manner.Loose,
            male || weight >= 0.25f ? Manner.Loose : Manner.HandOnHip);

    static Haircut Cut(Dice dice, bool male, int years, float dark, Headwear hat)
    {
        if (hat != Headwear.None) return male ? Haircut.Short : dice.Pick(Haircut.Bob, Haircut.Long, Haircut.Bun);
        return (male, curly: dice.Chance(dark * 1.25f - 0.1f), years) switch
        {
            (true, _, > 45) when dice.Chance(0.45f) => Haircut.Balding,
            (true, true, < 40) => dice.Pick(Haircut.Shaved, Haircut.Curls, Haircut.Curls, Haircut.Afro),
            (true, true, _) => dice.Pick(Haircut.Shaved, Haircut.Curls),
            (true, _, < 35) => dice.Pick(Haircut.Short, Haircut.Parted, Haircut.Slicked, Haircut.Spiky, Haircut.Short),
            (true, _, _) => dice.Pick(Haircut.Short, Haircut.Parted, Haircut.Slicked, Haircut.Shaved),
            (_, _, > 55) => dice.Pick(Haircut.Bun, Haircut.Curls, Haircut.Bob),
            (_, true, _) => dice.Pick(Haircut.Afro, Haircut.LongCurls, Haircut.LongCurls, Haircut.Puff, Haircut.Bun),
            // A fringe cut straight across is a schoolgirl's or a wig's; a grown woman's is swept aside.
            _ => dice.Pick(Haircut.Bob, Haircut.SweptBob, Haircut.Long, Haircut.Wavy, Haircut.Ponytail, Haircut.Ponytail, Haircut.Bun),
        };
    }

    // The hair and the top are what a glance across a street takes in: sharing both with someone of the story makes a double.
    static Haircut Unlike(Haircut cut, bool male, Outfit outfit)
    {
        Haircut[] others = male ? [cut, Haircut.Short, Haircut.Shaved, Haircut.Curls] : [cut, Haircut.Ponytail, Haircut.Bob, Haircut.Bun];
        return others.First(other => !Looks.Named.Any(named => named.IsMale == male && named.Haircut == other
            && Near(named.Outfit.TopColour, outfit.TopColour)));
    }

    static bool Near(Colour a, Colour b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.35f;

    static Beard Whiskers(Dice dice, int years) =>
        dice.Pick(Beard.None, Beard.None, Beard.Stubble, Beard.Stubble, Beard.Goatee, Beard.Full,
            years > 35 ? Beard.Moustache : Beard.None) is var beard && beard == Beard.None && years < 30 ? Beard.Stubble : beard;

    static Colour HairColour(Dice dice, int years, float dark)
    {
        var born = dark > 0.45f
            ? dice.Pick<Colour>(0x1C1614, 0x241814, 0x34221A)
            : dice.Pick<Colour>(0x1C1614, 0x34221A, 0x4E3220, 0x6A4628, 0x7A3A20, 0xB89452);
        // Grey comes in from the temples through the forties; by the late sixties little of the first colour is left.
        return Colour.Lerp(born, 0xC8C4BE, Maths.Share(42, 66, years + dice.Around(7)));
    }

    // A short face over a small jaw and chin, big or wide-set eyes over a button nose, or round cheeks unmarked by folds read as a
    // child's at any age, so every face stays this side of them.
    static readonly Features Adult = new()
    {
        Length = 0.75f,
        Jaw = 0.2f,
        Chin = 0.4f,
        EyeSize = -0.1f,
        EyeGap = 0.35f,
        NoseLength = -0.15f,
        Cheeks = 0.2f,
        Set = 0.3f,
    };

    static Features Face(Dice dice, bool male, int years, float dark, float weight, Role role)
    {
        var smoothLids = dark < 0.4f && dice.Chance(0.14f);
        var madeUp = !male && role != Role.Homeless && (role == Role.Club || dice.Chance(0.4f));
        // In their twenties the face is already long, the jaw set and the cheeks lean: nobody reads as a child.
        var grown = years < 30 ? 1 : 0;
        return new()
        {
            Width = dice.Around(0.6f) + weight * 0.4f - 0.1f * grown,
            Length = Math.Max(dice.Around(0.8f) + 0.3f * grown, Adult.Length),
            Jaw = Math.Max(dice.Around(0.7f) + weight * 0.4f + (male ? 0.35f : 0.15f) * grown, Adult.Jaw),
            // Past sixty the cheeks fall toward the jaw, however round they were.
            Cheeks = grown == 1 ? Math.Min(dice.Around(0.5f) + weight * 0.6f - 0.25f, Adult.Cheeks)
                : dice.Around(0.5f) + weight * 0.6f - 0.6f * Maths.Share(55, 75, years),
            NoseWidth = dice.Around(0.5f) + dark * 1.2f - 0.45f,
            // A nose goes on growing, and an old one is long over a thinning lip.
            NoseLength = Math.Max(dice.Around(0.6f) + 0.3f - dark * 0.7f, Adult.NoseLength) + 0.3f * Maths.Share(55, 75, years),
            Lips = dice.Around(0.45f) + dark * 1.3f - 0.5f,
            Smile = role == Role.Thug ? -0.6f : dice.Between(-0.3f, 0.9f),
            Worry = role == Role.Thug ? -1 : dice.Around(0.5f),
            EyeSize = Math.Min(dice.Around(0.6f) - (smoothLids ? 0.4f : 0) - 0.25f * grown, Adult.EyeSize),
            EyeTilt = dice.Around(0.5f) + (smoothLids ? 0.5f : 0),
            SmoothLids = smoothLids,
            Iris = dark < 0.3f && !smoothLids
                ? dice.Pick<Colour>(0x4A2C18, 0x6A5A2A, 0x5E8A5E, 0x5683A6)
                : dice.Pick<Colour>(0x4A2C18, 0x382216, 0x64401E),
            Chin = Math.Max(dice.Around(1) + 0.3f * grown, Adult.Chin),
            EyeGap = Math.Min(dice.Around(1), Adult.EyeGap),
            MouthWidth = dice.Around(0.9f),
            BrowWeight = dice.Around(0.8f),
            BrowArch = dice.Around(0.9f),
            Hooded = dice.Between(-0.2f, 0.7f),
            Smirk = dice.Around(0.45f),
            Quirk = dice.Around(0.5f),
            Beard = !male ? Beard.None : role == Role.Homeless ? Beard.Full : Whiskers(dice, years),
            Lipstick = madeUp ? dice.Pick<Colour>(0xA82838, 0x8E3048, 0xB8585C, 0x7A2A2A).WithAlpha(0.75f) : Colour.Clear,
            EyeShadow = madeUp && dice.Chance(0.6f) ? dice.Pick<Colour>(0x5A3A5C, 0x6A4630, 0x2E4A5E) : Colour.Clear,
            // Rosy cheeks on a smooth face are a child's.
            Flush = dice.Between(0, 0.5f) * (grown == 1 ? 0.4f : 1),
            // Age lines take over from these folds as the years go on.
            Set = float.Lerp(Adult.Set, 0.8f, Maths.Share(60, 30, years)),
            // Freckles over rosy cheeks are a child's; on a grown face they are faint.
            Freckles = dark < 0.4f && dice.Chance(0.2f) && grown == 0 ? 0.25f : 0,
            Tired = dice.Between(0, 0.4f),
            Glasses = role is not (Role.Thug or Role.Homeless) && dice.Chance(years > 55 ? 0.5f : 0.1f)
                ? dice.Pick<Colour>(0x2A2422, 0x8A8478, 0x6A3A2A)
                : null,
            Earrings = !male && dice.Chance(0.65f) ? dice.Pick<Colour>(0xE0B450, 0xD0D0D0) : null,
        };
    }
}
