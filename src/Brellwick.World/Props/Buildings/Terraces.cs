namespace Brellwick.World.Props.Buildings;

/// <summary>Rows of houses in which no two neighbours share a height or a colour.</summary>
public static class Terraces
{
    const float UsualWidth = 6.6f;

    static readonly Colour[] Paints =
        [0xE8C468, 0x78B4B0, 0xE09888, 0xE4DCC8, 0x88A4D0, 0xD88450, 0xD8D8D0, 0xC8A0C0, 0xF0DC9C, 0x78A8C8, 0xA4C488, 0xC86860];

    /// <summary>
    /// From the origin along +x, fronts on z = 0 and facing -z. The shops, with nulls for homes, are dealt from the left.
    /// </summary>
    public static void Terrace(this Sketch s, float length, float depth, bool openLeft = false, bool openRight = false,
        Finish? mural = null, params Shop?[] shops)
    {
        var dice = new Dice(s.Seed);
        var count = Math.Max(1, (int)MathF.Round(length / UsualWidth));
        var (left, paint, storeys, previousYard) = (0f, dice.Below(Paints.Length), dice.Below(3), false);
        for (var i = 0; i < count; i++)
        {
            var right = i == count - 1 ? length : length * (i + 1) / count + dice.Around(0.8f);
            paint = (paint + 1 + dice.Below(3)) % Paints.Length;
            storeys = storeys == 1 ? dice.Pick(0, 2, 2) : dice.Chance(0.75f) ? 1 : 2 - storeys;
            var inside = i > 0 && i < count - 1 && count > 3;
            var yard = inside && !previousYard && shops.ElementAtOrDefault(i) is null && dice.Chance(0.6f);
            var setback = yard ? FrontYards.Depth : 0;
            if (yard) s.At(left, 0).FrontYard(right - left, Paints[paint], dice);
            s.At(left, setback).House(new(right - left, depth - setback, storeys + 1, Paints[paint], dice.Below(60000))
            {
                Shop = shops.ElementAtOrDefault(i),
                Mural = mural,
                OpenLeft = openLeft && i == 0,
                OpenRight = openRight && i == count - 1,
            });
            (left, previousYard) = (right, yard);
        }
    }
}
