namespace Brellwick.Game.Talks;

/// <summary>The colour of a stranger's lines: any that is bright enough to read.</summary>
public static class SpeakerColour
{
    const int Darkest = 77;

    public static string Any(Chance chance) => $"#{Ink(chance):X2}{Ink(chance):X2}{Ink(chance):X2}FF";

    static int Ink(Chance chance) => chance.Range(Darkest, byte.MaxValue + 1);
}
