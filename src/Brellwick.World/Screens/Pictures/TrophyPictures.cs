/*
 * Paints the badges when the class is first used and finds them again by trophy. Each entry gives
 * Badge a ground colour and a drawing, and Badge adds the background, the rounded corners and the
 * border. Longer drawings are methods at the end: Airmail, BigWheel, Wildcat and Rat are drawn
 * about the origin and placed with At, while Locomotive, Motorbike and OpenHand use the square's
 * own coordinates. Of chooses between the two tables and never returns Locked, so a caller that
 * wants it must ask for it.
 */
using static Brellwick.World.Screens.Pictures.Motifs;

namespace Brellwick.World.Screens.Pictures;

/// <summary>A badge for every achievement and ending, each drawn on a square of 100.</summary>
public static class TrophyPictures
{
    /// <summary>
    /// Passed to Badge while the tables below are being filled. Static fields are set in textual
    /// order, so moved below the tables they would still be unset and the grounds would come out
    /// wrong. Some also colour details, such as Ocean in the airmail stripes, Teal in the eye at
    /// the keyhole and Moss in the football pitch, so a change here reaches further than
    /// backgrounds.
    /// </summary>
    static readonly Colour Rose = 0xB2406A, Teal = 0x1F8A8A, Plum = 0x6A44A8, Ocean = 0x2B62B0, Moss = 0x3A8A48;
    /// <summary>
    /// Used only as grounds, but bound to stay above the tables for the same reason.
    /// </summary>
    static readonly Colour Ember = 0xD0702A, Dusk = 0x3C3868;

    /// <summary>
    /// The shackle is drawn before the body, which starts at y = 46 and hides the shackle's ends at
    /// 48.
    /// </summary>
    public static readonly Texture Locked = Badge(0x3A3644, art => art
        .Line("M37 48V38a13 13 0 0 1 26 0v10", 0x7A7488, 6).Block(28, 46, 44, 33, (0x8A8498, 0x625C70), 5).Disc(50, 59, 4.5f, 0x28242F)
        .Line("M50 60v9", 0x28242F, 4));

    /// <summary>
    /// Keyed by the numbers that Trophy.Id carries for achievements; a repeated key would replace
    /// the earlier badge without an error. Order inside a drawing matters: the bars of BeatItChick
    /// come last to stand before the face, and the eye of SuspiciousActivities is clipped to the
    /// keyhole. The pupils of Amogus stay outside Twin so that both look the same way. The dancer
    /// is 100 tall at 0.74 with her feet at y = 92, which leaves room above for her hair.
    /// </summary>
    static readonly Dictionary<int, Texture> ByAchievement = new()
    {
        [Achievements.TimeForReforms] = Badge(Teal, art => art
            .Shadow(50, 80, 38).At(50, 60, sofa => sofa.Sofa(Cherry)).Sparkle(78, 24, 9).Sparkle(24, 26, 6)
            .Sparkle(62, 16, 4)),
        [Achievements.GenerousPerson] = Badge(Rose, art => art
            .At(54, 36, note => note.Banknote(0x6FC08A), angle: -14).At(58, 44, note => note.Banknote(0x7FB4E0), angle: 8)
            .OpenHand().Heart(24, 24, 9, Cream)),
        [Achievements.TragedyAverted] = Badge(Ocean, art => art
            .Fill("M50 12c10 7 20 9 31 9 0 34-8 54-31 68C27 75 19 55 19 21c11 0 21-2 31-9z", (Cream, Steel))
            .Fill("M50 20c8 5 15 7 24 8-1 26-7 41-24 53-17-12-23-27-24-53 9-1 16-3 24-8z", (0x3A78D0, 0x1D3670))
            .Write("?", 50, 48, 44, Gold)),
        [Achievements.TooNaive] = Badge(Plum, art => art
            .Line("M56 0v40c0 8 4 14 4 24a14 14 0 0 1-28 0v-9l6 6", Steel, 3.6f).Heart(57, 50, 22, (0xFF7A8A, Cherry))
            .Line("M56 0v36", Steel, 3.6f).Sparkle(24, 28, 6)),
        [Achievements.GoodHeart] = Badge(Teal, art => art
            .Glow(50, 56, 40, Gold).Heart(50, 58, 19, (0xFF7A8A, Cherry))
            .Line("M22 84V46a28 28 0 0 1 56 0v38M33 84V46c0-14 7-26 17-28M67 40c-1-11-8-20-17-22M22 42h56M50 18v-7", Gold, 2.6f)
            .Line("M78 50l15 6v34l-15-6M86 54v32", Gold, 2.6f).Block(17, 82, 66, 6, Gold, 3)),
        [Achievements.HongKongLetters] = Badge(Ember, art => art
            .At(50, 52, angle: -8, draw: Airmail)),
        [Achievements.Live] = Badge(Ocean, art => art
            .Television(screen => screen.At(16, 27, guest => guest.Disc(50, 19, 17, Soot).Bust(Brown, Gold).Eyes()
            .Fill("M30 44c-4-32 44-32 40 0-4-16-36-16-40 0z", Soot).Fill("M42 59h16c-2 9-14 9-16 0z", Cream), 0.56f)
            .Disc(23, 37, 3, Cherry))),
        [Achievements.Suspect] = Badge(Dusk, art => art
            .Bust(Pale, 0x9A8058).Eyes(glance: 2).Line("M45 62h10M37 42l9 2M63 42l-9 2", Soot, 1.8f)
            .Twin(50, side => side.Fill("M27 58l21 26-6 16-20-22z", 0xB89A68)).Fill("M31 34l4-20c8 3 22 3 30 0l4 20z", 0x4A3A30)
            .Block(31, 28, 38, 6, Soot).Oval(50, 36, 33, 4.5f, 0x4A3A30)),
        [Achievements.UnderstandingPerson] = Badge(Plum, art => art
            .Fill("M8 52c22-34 62-34 84 0-22 30-62 30-84 0z", Cream).Disc(50, 51, 19, (0x58C0C0, 0x1F6A80))
            .Heart(50, 52, 13, Cherry).Disc(42, 42, 3, Cream)
            .Line("M8 52c22-34 62-34 84 0M26 34l-5-8M41 27l-2-9M59 27l2-9M74 34l5-8", Soot, 3)),
        [Achievements.Crazy] = Badge(Moss, art => art
            .Bust(Tan, Cream).Fill("M27 38 54 4l19 34c-14-5-32-5-46 0z", (Colour.White, 0x8A94A4))
            .Line("M54 4 44 22l10 4-4 8M56 16l7 12", 0x77808F, 1)
            .Disc(42, 46, 6, Cream).Disc(59, 46, 4.5f, Cream).Disc(40, 44, 1.8f, Soot).Disc(61, 48, 1.8f, Soot)
            .Line("M40 61l4 3 4-3 4 3 4-3 4 2", Soot, 1.8f)),
        [Achievements.GreatDancer] = Badge(0xA82C98, art => art
            .Fill("M50 0 8 100h84z", Pigment.Faint(0x7AF0FF, 0.25f)).Shadow(50, 92, 24).Sparkle(20, 26, 8)
            .Sparkle(82, 58, 6)
            .At(48, 92, scale: 0.74f, draw: dancer => dancer.Person(Brown, Gold, Cream, "M10-76l13-14 10-20M-10-76l-14 12 13 12",
                "M-4-48l-10 22-8 23M4-48l16 18-4 27").DurirasHair())),
        [Achievements.BestOfTheFair] = Badge(Dusk, art => art
            .At(50, 45, BigWheel)),
        [Achievements.GrandoSmokio] = Badge(Ember, Locomotive),
        [Achievements.HandOfGod] = Badge(Moss, art => art
            .Line("M10 100V26h80v74", Cream, 3)
            .Repeat(7, i => art.Line($"M{20 + i * 10} 26v74M10 {36 + i * 10}h80", Pigment.Faint(Cream, 0.25f), 1))
            .Line("M40 104l4-34", 0x8FC8F0, 17).Line("M44 68l1-8M37 58l-3-15M43 56l-1-17M49 56l2-16M54 60l5-13M37 66l-10-8", Tan, 6.4f)
            .Oval(45, 62, 11.5f, 11, Tan).Football(64, 26, 16)),
        [Achievements.Amogus] = Badge(Teal, art => art
            .Line("M38 30v-9h24v9", Cream, 4).Block(14, 28, 72, 54, (Cream, 0xCFC4B4), 8).Block(43, 54, 14, 24, Cherry, 2)
            .Block(37, 60.5f, 26, 11, Cherry, 2)
            .Twin(50, side => side.Oval(35, 43, 9, 6, Colour.White).Line("M25 40h20", Soot, 2.6f)).Disc(40, 44, 3.2f, Soot)
            .Disc(70, 44, 3.2f, Soot)),
        [Achievements.ManOfCulture] = Badge(Rose, art => art
            .Bust(Pale, Soot).Eyes().Ring(58, 46, 6.5f, Gold, 1.6f).Line("M64 49c5 10 4 20 1 28", Gold, 1)
            .Block(33, 6, 34, 28, Soot, 2).Block(33, 25, 34, 5, Gold).Oval(50, 33, 27, 4, Soot)
            .Twin(50, side => side.Fill("M50 57c-6-3-10 4-16-1 1 9 12 8 16 4z", 0x5A3624).Fill("M50 84l-11-6v12z", Cherry))),
        [Achievements.Floppa] = Badge(Ember, art => art
            .Television(screen => screen.At(44, 60, Wildcat))),
        [Achievements.EmployeeOfTheMonth] = Badge(Ocean, art => art
            .Block(18, 10, 64, 78, (Gold, 0xB87A20), 3)
            .Within(Artwork.Rounded(24, 16, 52, 56, 1), photo => photo.Block(24, 16, 52, 56, 0xCFE8E0)
            .At(19, 12, man => man.Bust(Brown, Cherry).Eyes().Fill("M30 42c-4-30 44-30 40 0-4-12-36-12-40 0z", Soot)
                .Fill("M41 59h18c-2 9-16 9-18 0z", Cream), 0.62f)).Repeat(3, i => art.Star(38 + i * 12, 80, 5.4f, Cream))),
        [Achievements.Earworm] = Badge(0xA82C98, art => art
            .Disc(44, 54, 33, Soot).Repeat(3, i => art.Ring(44, 54, 17 + i * 5.5f, 0x4A4258, 1))
            .Disc(44, 54, 11, Gold).Disc(44, 54, 2, Soot)
            .Line("M66 46V18l21-5v27M66 25l21-5", Cream, 3.6f).Oval(61, 47, 6.5f, 5, Cream).Oval(82, 41, 6.5f, 5, Cream)),
        [Achievements.SuspiciousActivities] = Badge(Timber, art => art
            .Disc(50, 50, 38, (Gold, 0xA86A1C))
            .Within("M50 20a19 19 0 0 1 11 34l7 26H32l7-26a19 19 0 0 1 11-34z", hole => hole
            .Block(0, 0, 100, 100, Soot).Fill("M33 40c9-13 25-13 34 0-9 11-25 11-34 0z", Cream).Disc(54, 39, 6.5f, Teal)
            .Disc(54, 39, 3, Soot))),
        [Achievements.BeatItChick] = Badge(Dusk, art => art
            .Fill("M22 92C12 4 88 4 78 92z", (0xFFE28A, 0xD0A040)).Bust(Pale, Rose).Eyes()
            .Fill("M29 46c-2-32 44-32 42 0-10-4-18-10-21-17-3 7-11 13-21 17z", 0xFFDD7A)
            .Line("M37 40l9 3M63 40l-9 3", 0x8A6020, 1.8f).Line("M44 64q6-5 12 0", Cherry, 2.4f)
            .Line("M12 0v100M32 0v100M68 0v100M88 0v100M0 84h100", 0x8A92A4, 3.6f)),
        [Achievements.GreatEnvironmentalist] = Badge(Moss, art => art
            .Line("M18 40a34 34 0 0 1 50-19M82 60a34 34 0 0 1-50 19", 0xC8F5A8, 6)
            .Fill("M76 29l-17-1 10-15zM24 71l17 1-10 15z", 0xC8F5A8)
            .At(43, 77, bottle => bottle.Bottle(0x8FE0D0, Cream), 0.88f, 16)),
        [Achievements.SportsSupporter] = Badge(Ocean, art => art
            .Block(0, 76, 100, 24, (0x4AA85A, Moss * 0.7f)).Shadow(56, 82, 22)
            .Line("M8 36h16M4 48h16M10 60h14", Pigment.Faint(Cream, 0.7f), 3).Football(57, 48, 28)),
        [Achievements.SupportingBadHabits] = Badge(Rose, art => art
            .Shadow(50, 88, 34).At(30, 88, can => can.Bottle(0x9A5418, Cream), 1.05f, -6)
            .At(70, 88, can => can.Bottle(0x9A5418, Cream), 1.05f, 6).At(50, 91, can => can.Bottle(0xB8681C, Cream), 1.2f)),
        [Achievements.FutureEmployeeOfTheMonth] = Badge(Teal, art => art
            .Block(22, 14, 56, 76, Timber, 4).Block(27, 21, 46, 63, Cream, 1).Block(39, 9, 22, 13, Steel, 3)
            .Repeat(4, i => art.Line($"M33 {30 + i * 13}l8 8m0-8-8 8", Cherry, 3).Line($"M48 {34 + i * 13}h19", 0x9A9080, 2.4f))),
        [Achievements.Motorcyclist] = Badge(Ember, Motorbike),
        [Achievements.What] = Badge(Dusk, art => art
            .Glow(50, 48, 46, 0x9AF0E0)
            .Fill("M26 86V42c0-36 48-36 48 0v44l-8-8-8 9-8-9-8 9-8-9z", (Colour.White, Colour.Hex(0x9AD8E8).WithAlpha(0.5f)))
            .Twin(50, side => side.Oval(41, 40, 4.5f, 6.5f, Soot)).Oval(50, 57, 4.5f, 7, Soot)),
    };

    /// <summary>
    /// Tower numbers its windows from the top left, four to a row, so window 6 is the third in the
    /// second row, while 1 and 7 are the second in the first row and the last in the second. In
    /// SecondNeutral the glow follows the tower and so lights it, and the rat goes on top. Good
    /// covers the whole square with its own sky, so its ground colour and Badge's glow don't show
    /// behind it.
    /// </summary>
    static readonly Dictionary<Ending, Texture> ByEnding = new()
    {
        [Ending.FirstNeutral] = Badge(Dusk, art => art
            .Fill("M82 9a11 11 0 1 1-11 18 12 12 0 0 0 11-18z", Cream)
            .At(44, 100, tower => tower.Tower(0x7A7098, window => window == 6), 0.82f)),
        [Ending.SecondNeutral] = Badge(Plum * 0.8f, art => art
            .At(50, 100, tower => tower.Tower(0x5A5080, window => window is 1 or 7), 0.9f).Glow(50, 80, 46, Gold)
            .At(50, 84, Rat)),
        [Ending.Good] = Badge(0x5AA0D8, art => art
            .Block(0, 0, 100, 100, (0x5A90D0, 0xFFC890)).Glow(50, 66, 60, Cream, 0.9f).Disc(50, 66, 21, 0xFFF0B0)
            .Fill("M0 100V62h13v8h9V58h13v18h14v-5h13v7h9V64h14v-8h15v44z", (0x6A4A78, 0x382A50))
            .Line("M20 28q5-5 9 0 4-5 9 0M62 20q4-4 7 0 3-4 7 0", 0x382A50, 1.8f)),
    };

    /// <summary>
    /// The flag decides the table, not the number, so an ending and an achievement may share an id.
    /// The cast to Ending doesn't check the value; an id without a badge in its table fails at the
    /// lookup with KeyNotFoundException.
    /// </summary>
    public static Texture Of(Trophy trophy) => trophy.IsEnding ? ByEnding[(Ending)trophy.Id] : ByAchievement[trophy.Id];

    /// <summary>
    /// The drawing runs inside the rounded clip, on top of the ground and a faint glow, so it may
    /// run past the edges: bars, sleeves and pitches are cut off cleanly. The border is stroked
    /// afterwards, outside the clip. It is inset by 0.7, half its width of 1.4, so its outer edge
    /// meets the edge of the square instead of being cut in half.
    /// </summary>
    static Texture Badge(Colour ground, Action<Artwork> draw) => Artwork.Picture(100, 100, 2.56f, art => art
        .Within(Artwork.Rounded(0, 0, 100, 100, 11),
            inside => draw(inside.Block(0, 0, 100, 100, (ground, ground * 0.5f)).Glow(50, 42, 56, Cream, 0.2f)))
        .Line(Artwork.Rounded(0.7f, 0.7f, 98.6f, 98.6f, 10.4f), Pigment.Faint(Cream, 0.25f), 1.4f));

    /// <summary>
    /// Returns the Artwork so that the badge can chain on after it. The cuff is painted last to
    /// cover the end of the wrist, and starts at x = -2 so that the badge's edge cuts it off and
    /// the arm seems to come from outside.
    /// </summary>
    static Artwork OpenHand(this Artwork art) => art
        .Fill("M14 68c12-9 22-8 32-5l14 1c6 1 6 7 1 8l19-10c6-2 9 4 4 8L60 85c-12 3-28-2-40 2z", (Tan, Tan * 0.8f))
        .Line("M44 73l17-1", Tan * 0.65f, 1.4f)
        .Fill("M-2 68l17-4 8 25-25 7z", Cream);

    /// <summary>
    /// The striped border is what is left of twelve slanted stripes, clipped to the envelope, once
    /// a cream panel 4 smaller on each side covers the middle. The stripes lean 52 to the left on
    /// their way down, so they must start well beyond the right edge, the last at x = 85, to fill
    /// the lower right corner. Being centred on the origin, the envelope turns about its middle.
    /// </summary>
    static void Airmail(Artwork art) => art
        .Within(Artwork.Rounded(-38, -26, 76, 52, 3), edge => edge.Block(-38, -26, 76, 52, Cream)
            .Repeat(12, i => edge.Line($"M{-36 + i * 11} -28l-52 56", i % 2 == 0 ? Cherry : Ocean, 4)))
        .Block(-34, -22, 68, 44, Cream).Block(14, -18, 16, 19, Cherry).Write("港", 22, -9, 12, Cream)
        .Ring(10, -4, 8, Pigment.Faint(Soot, 0.5f), 1).Line("M-26 2h26M-26 9h38M-26 16h20", 0x6A6078, 2);

    /// <summary>
    /// The hub is the origin and the legs reach y = 50, so placing it at y = 45 puts the feet at
    /// 95. Legs and hub are drawn last, in front of spokes and cabins.
    /// </summary>
    static void BigWheel(Artwork art) => art
        .Glow(0, 0, 48, Gold, 0.4f).Ring(0, 0, 30, Cream, 2).Ring(0, 0, 17, Cream, 1).Repeat(8, i =>
        {
            // SinCosPi takes half turns and returns the sine first. i / 4 therefore steps by 45
            // degrees: i = 1 gives 0.707 for both, a point at 21.2, 21.2 on the rim of radius 30.
            var (sin, cos) = float.SinCosPi(i / 4f);
            // The rim point is worked out, rather than the drawing turned with At, so that the
            // cabins hang level all the way round. The point is the middle of the cabin's flat
            // top, with 6 to either side.
            art.Line($"M0 0L{cos * 30} {sin * 30}", Cream, 1.2f)
                .Fill($"M{cos * 30 - 6} {sin * 30}h12v4c0 7-12 7-12 0z", i % 2 == 0 ? Cherry : 0x58C8E0);
        }).Line("M-18 50 0 0l18 50", Gold, 3.6f).Disc(0, 0, 5, Gold);

    /// <summary>
    /// The engine faces right, so the puffs shrink and fade towards the left. The wheels stand at x
    /// = 25, 46 and 67, and the rod drawn over them runs from 25 to 67; change the spacing and the
    /// rod must follow. They reach down to 85, just above the rail at 87.
    /// </summary>
    static void Locomotive(Artwork art) => art
        .Disc(68, 24, 7, Cream).Disc(56, 16, 9, Cream).Disc(41, 13, 7, Pigment.Faint(Cream, 0.8f))
        .Disc(28, 15, 5, Pigment.Faint(Cream, 0.6f))
        .Fill("M66 48l-3-15h16l-3 15z", Soot).Block(36, 46, 48, 24, (0x3AA060, 0x1C5A38), 8).Block(14, 36, 26, 34, 0x24784A, 2)
        .Block(10, 32, 34, 6, Soot, 2).Block(20, 42, 14, 12, Gold, 2)
        .Fill("M12 68h70l11 14H78v-7H12z", Cherry).Repeat(3, i => art.Disc(25 + i * 21, 76, 9, Soot).Ring(25 + i * 21, 76, 5, Steel, 1.6f))
        .Line("M25 79h42M0 87h100", Steel, 2.4f);

    /// <summary>
    /// The ears come first so that the head covers their roots. Only the left half is described and
    /// Twin mirrors it about x = 0; the single stroke below the nose becomes both sides of the
    /// mouth. On the badge the television's screen clips it.
    /// </summary>
    static void Wildcat(Artwork art) => art
        .Twin(0, side => side.Fill("M-16-6l-4-17 15 9z", 0x5A3624).Line("M-20-22q-2-5-6-3", Soot, 1.6f))
        .Oval(0, 1, 18, 16, (0xD89A58, 0xB0763C)).Oval(0, 9, 8, 5.5f, Cream).Fill("M-3 4h6L0 8z", Soot)
        .Twin(0, side => side.Oval(-7.5f, -2, 4, 2.4f, 0xD8F0A0).Disc(-7.5f, -2, 1.6f, Soot).Line("M-12-4h8M0 8l-3 3", Soot, 1.1f));

    /// <summary>
    /// One wheel at x = 23 is mirrored about 50 to give the other at 77, and the fork and rear arm
    /// end on those same centres. With its tyre a wheel reaches 15.5 below its hub, to 83.5, where
    /// the shadow lies. It faces right: the lamp's glow is at the front and the speed lines trail
    /// at the left.
    /// </summary>
    static void Motorbike(Artwork art) => art
        .Shadow(50, 84, 42).Twin(50, side => side.Ring(23, 68, 12.5f, Soot, 6).Disc(23, 68, 4, Steel))
        .Line("M77 68 64 34l-8-2M23 68l18-14", Steel, 3.4f).Block(38, 56, 22, 15, 0x555060, 3).Line("M52 73H30l-18-6", Steel, 3)
        .Fill("M10 47l32 3c4-10 18-10 25-5l-5 13H30z", (0xFFE060, 0xE0A020)).Line("M16 45l25 3", Soot, 5).Disc(72, 41, 4.5f, Cream)
        .Glow(80, 41, 18, Cream).Line("M6 24h22M14 33h22", Pigment.Faint(Cream, 0.6f), 2.6f);

    /// <summary>
    /// The tail goes under the body, which hides where it joins. The snout points right and ends at
    /// 38, 1, where the nose is set. The feet lie at y = 7, so placed at 84 the rat stands at 91,
    /// in front of the tower's door.
    /// </summary>
    static void Rat(Artwork art) => art
        .Line("M-24 2c-16 2-20-12-10-20", 0xE0A0A0, 2.4f).Fill("M-27 6c-2-30 34-34 46-16L38 1c-8 6-20 5-30 5z", Soot)
        .Disc(14, -16, 7, Soot).Disc(14, -16, 4, 0xE0A0A0).Disc(25, -4, 1.8f, Cherry).Disc(38, 1, 2, 0xE0A0A0)
        .Line("M-14 7h9M10 7h8", 0xE0A0A0, 2.4f);
}
