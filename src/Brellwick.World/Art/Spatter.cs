namespace Brellwick.World.Art;

/// <summary>As much of a murder as is ever shown.</summary>
public static class Spatter
{
    public static readonly Finish Blood = Finish.Painted(128, 128, p =>
    {
        Colour dark = 0x40080A;
        for (var i = 0; i < 12; i++) p.Oval(64 + p.Dice.Around(24), 64 + p.Dice.Around(24), p.Dice.Between(8, 22), p.Dice.Between(8, 22), dark);
        for (var i = 0; i < 16; i++) p.Oval(64 + p.Dice.Around(56), 64 + p.Dice.Around(56), p.Dice.Between(1, 4), p.Dice.Between(1, 4), dark);
        p.Mottle(5, 5, 0.25f);
    }, Blend.Transparent);
}
