/*
 * Holds the hand-set face of each person in the story, as plain data with no logic. A Look carries
 * one of them as its Face, and anything left out keeps the default that Features gives it. The
 * limits that Crowd puts on its random faces are not applied here, so each value counts as written
 * and may pass 1 or fall below -1.
 */
namespace Brellwick.World.Figures;

/// <summary>The faces of <see cref="Looks"/>, each at rest in the expression that sums its owner up.</summary>
static class Faces
{
    /// <summary>
    /// Eye size 0.6 and nose length -0.5 both lie outside what Crowd allows, where eyes stop at
    /// -0.1 and noses at -0.15.
    /// </summary>
    public static readonly Features Durira = new()
    {
        Lips = 0.8f,
        NoseWidth = 0.5f,
        NoseLength = -0.5f,
        EyeSize = 0.6f,
        EyeTilt = 0.4f,
        Cheeks = 0.5f,
        Smile = 0.5f,
        BrowArch = 0.5f,
        EyeGap = 0.4f,
        MouthWidth = 0.4f,
        Earrings = 0xE0B450,
    };

    /// <summary>
    /// The chin is exactly at Crowd's adult minimum of 0.4 and the jaw just above its 0.2, so there
    /// is little room to lower either.
    /// </summary>
    public static readonly Features Daniel = new()
    {
        // Narrow and long over a weak but grown jaw; a small chin and big eyes made him a schoolboy.
        Jaw = 0.3f,
        Chin = 0.4f,
        Length = 1,
        Width = -0.6f,
        NoseLength = 0.7f,
        MouthWidth = -0.3f,
        EyeSize = -0.25f,
        Worry = 1,
        Freckles = 0.25f,
        Set = 0.9f,
        Tired = 0.4f,
        Smile = 0.1f,
        Smirk = -0.4f,
        Beard = Beard.Stubble,
    };

    /// <summary>
    /// Smile goes past 1 and works together with Grin, which Crowd does not set for its people.
    /// </summary>
    public static readonly Features Manager = new()
    {
        Jaw = 0.7f,
        Chin = 0.7f,
        Width = 0.4f,
        MouthWidth = 0.8f,
        EyeGap = -0.5f,
        NoseLength = 0.5f,
        Smile = 1.3f,
        Grin = 1,
        Worry = 0.35f,
        EyeSize = -0.3f,
        BrowWeight = 0.8f,
        BrowArch = 0.7f,
        Beard = Beard.Moustache,
        Iris = 0x5C6A66,
    };

    /// <summary>
    /// The lipstick goes through Colour.Hex because a bare number has no WithAlpha. At 0.4 it is
    /// fainter than the 0.75 that Crowd uses.
    /// </summary>
    public static readonly Features Maria = new()
    {
        // A long face over a firm jaw, with smaller eyes and a longer nose: bigger eyes in a narrow face read as a girl's.
        Length = 1.4f,
        Width = -0.25f,
        Jaw = 0.8f,
        Chin = 0.8f,
        Cheeks = -0.8f,
        NoseLength = 0.6f,
        EyeSize = -0.7f,
        Set = 0.9f,
        Lips = 0.4f,
        EyeTilt = 0.3f,
        Worry = 0.6f,
        Tired = 0.7f,
        Hooded = 0.65f,
        Smile = -0.35f,
        Lipstick = Colour.Hex(0x9A3A44).WithAlpha(0.4f),
        Earrings = 0xC8C8C8,
    };

    /// <summary>
    /// Smile at -0.9 is sterner than the -0.6 that Crowd gives a thug.
    /// </summary>
    public static readonly Features Helena = new()
    {
        Length = 0.6f,
        Width = -0.5f,
        Chin = 0.7f,
        Cheeks = -0.4f,
        EyeSize = -0.3f,
        NoseWidth = -0.7f,
        NoseLength = 0.3f,
        EyeTilt = 0.7f,
        BrowArch = 1,
        BrowWeight = -0.5f,
        Worry = -0.7f,
        Smile = -0.9f,
        Smirk = -0.8f,
        Quirk = 1,
        Hooded = 0.9f,
        Flush = 0.45f,
        Iris = 0x5683A6,
        Lipstick = 0xB02238,
        EyeShadow = 0x5A3A5C,
        Earrings = 0xE0B450,
    };

    /// <summary>
    /// Beard and earrings can be set together, although Crowd gives beards only to men and earrings
    /// only to women.
    /// </summary>
    public static readonly Features Zizara = new()
    {
        Length = 0.9f,
        Jaw = 0.5f,
        NoseLength = 0.25f,
        Chin = 0.8f,
        Width = -0.4f,
        MouthWidth = 0.8f,
        EyeSize = -0.25f,
        Cheeks = -0.3f,
        Set = 0.9f,
        Smile = 0.5f,
        Smirk = 1.2f,
        Quirk = -0.9f,
        Hooded = 0.7f,
        EyeTilt = 0.3f,
        Worry = -0.35f,
        BrowArch = 0.6f,
        Iris = 0x5E8A4E,
        Beard = Beard.Stubble,
        Earrings = 0xD8D8D8,
    };

    /// <summary>
    /// SmoothLids is set beside smaller, more tilted eyes. Crowd shifts both along with the flag,
    /// but here they must be written out by hand.
    /// </summary>
    public static readonly Features Park = new()
    {
        Width = 0.4f,
        Cheeks = 0.6f,
        NoseLength = -0.5f,
        EyeSize = -0.5f,
        EyeTilt = 0.6f,
        SmoothLids = true,
        BrowArch = -0.4f,
        Smile = 0.6f,
        Quirk = 0.6f,
        Iris = 0x2E1E16,
        Glasses = 0x8A8478,
    };

    /// <summary>
    /// Only the face is set here. Dirt on skin and clothes is Grime, which belongs to the Look.
    /// </summary>
    public static readonly Features HomelessMan = new()
    {
        Cheeks = -0.7f,
        NoseWidth = 0.6f,
        NoseLength = 0.6f,
        BrowWeight = 1,
        Worry = 0.8f,
        Tired = 0.8f,
        Hooded = 0.5f,
        Beard = Beard.Full,
    };

    /// <summary>
    /// Full cheeks suit an older face: Crowd caps them at 0.2 for people under thirty.
    /// </summary>
    public static readonly Features Landlord = new()
    {
        Width = 0.8f,
        Jaw = 0.8f,
        Cheeks = 1,
        NoseWidth = 0.8f,
        BrowWeight = 0.9f,
        Smile = 0.9f,
        Grin = 0.5f,
        Quirk = 0.5f,
        Flush = 0.6f,
        Beard = Beard.Moustache,
    };

    public static readonly Features ArgentineMan = new()
    {
        Length = 0.8f,
        NoseLength = 1,
        NoseWidth = -0.3f,
        BrowWeight = 0.5f,
        Smirk = 0.6f,
        Hooded = 0.8f,
        Iris = 0x6A8474,
        Beard = Beard.Goatee,
    };

    /// <summary>
    /// Smile and Grin nearly match those of Manager, at 1.2 against 1.3 and 1 for both.
    /// </summary>
    public static readonly Features NewManager = new()
    {
        Cheeks = 0.7f,
        Lips = 0.6f,
        NoseWidth = 0.3f,
        Smile = 1.2f,
        Grin = 1,
        BrowArch = 0.5f,
        Lipstick = Colour.Hex(0x8E3038).WithAlpha(0.7f),
        Earrings = 0xEEE6D8,
    };

    public static readonly Features Reporter = new()
    {
        EyeSize = 0.5f,
        NoseWidth = -0.4f,
        BrowArch = 0.7f,
        Smile = 0.7f,
        Grin = 0.6f,
        Iris = 0x6A5A2A,
        Lipstick = 0xB4484C,
        EyeShadow = 0x7A5440,
        Earrings = 0xE0B450,
    };

    /// <summary>
    /// Lipstick and EyeShadow serve as pallor here, in bluish greys. Shut eyes are not a matter for
    /// this face: Look.Lifeless decides that.
    /// </summary>
    public static readonly Features Ghost = new()
    {
        Length = 0.9f,
        Cheeks = -1,
        EyeSize = 0.5f,
        Worry = 0.8f,
        Tired = 1,
        Smile = -0.5f,
        Iris = 0xA8C4D0,
        Lipstick = 0x8494A8,
        EyeShadow = 0x3A4658,
    };
}
