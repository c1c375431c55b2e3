namespace Brellwick.World.Figures.Traits;

public enum Haircut
{
    Shaved,
    Balding,
    Short,
    Parted,
    Slicked,
    Spiky,
    Mop,
    Curls,
    Afro,
    Bob,
    FringedBob,
    Long,
    Wavy,
    LongCurls,
    Ponytail,
    Bun,
    Puff,
}
