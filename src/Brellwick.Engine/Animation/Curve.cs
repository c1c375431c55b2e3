/*
 * Evaluates a vector at any moment from its timed keys. At returns the end values outside the
 * keys, otherwise finds the surrounding pair by binary search and blends it by the ease. Flowing
 * and Natural also ask Slope for the rate of change at both keys.
 */
namespace Brellwick.Engine.Animation;

/// <summary>A vector that changes over time, given by keys in rising order. It holds still before the first and after the last.</summary>
public sealed class Curve(Ease ease, params (float Seconds, Vector3 Value)[] keys)
{
    internal bool IsConstant { get; } = Array.TrueForAll(keys, key => key.Value == keys[0].Value);

    public Vector3 At(float seconds)
    {
        if (seconds <= keys[0].Seconds) return keys[0].Value;
        if (seconds >= keys[^1].Seconds) return keys[^1].Value;

        // The first key after the moment: long sways have hundreds of keys.
        int next = 1, last = keys.Length - 1;
        // The early returns leave the last key later than the moment, so the pair found has a span
        // above zero. With keys at 0, 1, 2 and 3, a time of 1.5 ends on next = 2.
        while (next < last)
        {
            var middle = (next + last) / 2;
            if (keys[middle].Seconds <= seconds) next = middle + 1;
            else last = middle;
        }
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Seconds - from.Seconds;
        var t = (seconds - from.Seconds) / span;
        return ease switch
        {
            Ease.Linear => Vector3.Lerp(from.Value, to.Value, t),
            Ease.Smooth => Vector3.Lerp(from.Value, to.Value, Maths.Smooth(t)),
            _ => Vector3.Lerp(from.Value, to.Value, Maths.Smooth(t)) + span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t),
        };
    }

    Vector3 Slope(int key)
    {
        var (before, after) = (keys[Math.Max(key - 1, 0)], keys[Math.Min(key + 1, keys.Length - 1)]);
        var slope = (after.Value - before.Value) / (after.Seconds - before.Seconds);
        if (ease == Ease.Flowing) return slope;
        if (key == 0 || key == keys.Length - 1) return default;

        var into = (keys[key].Value - before.Value) / (keys[key].Seconds - before.Seconds);
        var onward = (after.Value - keys[key].Value) / (after.Seconds - keys[key].Seconds);
        // On each axis this is 2ab / (a + b): slopes 1 and 3 give 1.5, and opposite signs give 0.
        // The tiny term prevents 0 / 0 where both are flat.
        return 2 * Vector3.Max(into * onward, default) * (into + onward) / ((into + onward) * (into + onward) + new Vector3(1e-9f));
    }
}
