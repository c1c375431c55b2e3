namespace Brellwick.World.Figures.Traits;

/// <summary>How hair is cut or tied.</summary>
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

    /// <summary>A bob whose fringe is swept to one side.</summary>
    SweptBob,
}
