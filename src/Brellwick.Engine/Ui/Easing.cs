namespace Brellwick.Engine.Ui;

/// <summary>Curves from 0 to 1 for things that arrive on screen.</summary>
public static class Easing
{
    /// <summary>Starts fast and settles.</summary>
    public static float Out(float t) => 1 - MathF.Pow(1 - Maths.Clamp01(t), 3);

    /// <summary>Goes a little too far before it settles.</summary>
    public static float Overshoot(float t)
    {
        const float Spring = 1.7f;
        var left = Maths.Clamp01(t) - 1;
        return 1 + (Spring + 1) * left * left * left + Spring * left * left;
    }

    /// <summary>Rises over the first <paramref name="rise"/> of the way, holds, and falls over the last <paramref name="fall"/>.</summary>
    public static float InAndAway(float t, float rise, float fall) => Out(t / rise) * Maths.Smooth((1 - t) / fall);
}
