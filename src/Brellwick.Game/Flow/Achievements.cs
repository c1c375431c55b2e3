/*
 * Numbers the achievements from 0 to 26, with no gap or repeat. Since the achievements file keeps
 * entries under these numbers, changing one would tie an existing entry to a different
 * achievement; a new one can take 27.
 */
namespace Brellwick.Game.Flow;

/// <summary>The achievements' ids, which the achievements file keeps them under.</summary>
public static class Achievements
{
    public const int TimeForReforms = 0, GenerousPerson = 1, TragedyAverted = 2, TooNaive = 3, GoodHeart = 4;
    public const int HongKongLetters = 5, Live = 6, Suspect = 7, UnderstandingPerson = 8, Crazy = 9;
    public const int GreatDancer = 10, BestOfTheFair = 11, GrandoSmokio = 12, HandOfGod = 13, Amogus = 14;
    public const int ManOfCulture = 15, Floppa = 16, EmployeeOfTheMonth = 17, Earworm = 18, SuspiciousActivities = 19;
    public const int BeatItChick = 20, GreatEnvironmentalist = 21, SportsSupporter = 22, SupportingBadHabits = 23;
    public const int FutureEmployeeOfTheMonth = 24, Motorcyclist = 25, What = 26;
}
