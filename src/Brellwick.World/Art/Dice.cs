namespace Brellwick.World.Art;

/// <summary>Repeatable variety for art: the same seed always gives the same street. The rules use the scene's chance instead.</summary>
public sealed class Dice(int seed)
{
    int rolls;

    /// <summary>A seed that, unlike a string's hash code, is the same in every run.</summary>
    public static int SeedOf(string text) => text.Aggregate(17, (sum, letter) => sum * 31 + letter);

    public float Between(float least, float most) => float.Lerp(least, most, Noise.Hash(rolls++, seed, 7));

    public float Around(float spread) => Between(-spread, spread);

    public int Below(int count) => Math.Min((int)Between(0, count), count - 1);

    public bool Chance(float share) => Between(0, 1) < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];
}
