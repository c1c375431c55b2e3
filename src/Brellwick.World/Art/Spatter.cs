/*
 * Paints one 128 by 128 see-through picture when the class is first used, from ovals scattered at
 * random by the easel's own dice.
 */
namespace Brellwick.World.Art;

/// <summary>As much of a murder as is ever shown.</summary>
public static class Spatter
{
    public static readonly Finish Blood = Finish.Painted(128, 128, p =>
    {
        for (var i = 0; i < 12; i++) Blot(p, spread: 24, p.Dice.Between(8, 22));
        for (var i = 0; i < 16; i++) Blot(p, spread: 56, p.Dice.Between(1, 4));
        p.Mottle(5, 5, 0.25f);
    }, Blend.Transparent);

    /// <summary>
    /// The 64 is half the picture's 128, so resizing the picture means changing it and the spreads
    /// too.
    /// </summary>
    static void Blot(Easel p, float spread, float radius) =>
        p.Oval(64 + p.Dice.Around(spread), 64 + p.Dice.Around(spread), radius, radius * p.Dice.Between(0.7f, 1.3f), 0x40080A);
}
