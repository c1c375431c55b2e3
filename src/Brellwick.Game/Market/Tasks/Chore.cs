namespace Brellwick.Game.Market.Tasks;

/// <summary>The rules of one of the nine tasks. Its name is also the section of its texts.</summary>
/// <param name="Pool">Each shift has one task from each of the pools 1 to 3.</param>
/// <param name="Rate">The progress that a second of holding, or one press, makes.</param>
public sealed record Chore(string Name, int Pool, Labour Labour, float Rate)
{
    const float PerPress = 0.035f;

    public static readonly Chore Caja = new("CajaTareaScript", 1, Labour.Hold, 0.25f) { UsesUpTools = true };
    public static readonly Chore Charco = new("CharcoTareaScript", 1, Labour.HoldWalking, 0.075f);
    public static readonly Chore Jabon = new("TareaJabonScript", 1, Labour.Pump, PerPress);
    public static readonly Chore Barrer = new("BarrerTareaScript", 2, Labour.HoldWalking, 0.1f);
    public static readonly Chore Basuras = new("BasurasTareaScript", 2, Labour.Click, 1) { UsesUpTools = true };
    public static readonly Chore Poceta = new("TareaPocetaScript", 2, Labour.Pump, PerPress);
    public static readonly Chore Carteles = new("TareaCartelesScript", 3, Labour.Hold, 0.33f)
    {
        UsesUpTools = true,
        NeedsEveryTarget = true,
    };
    public static readonly Chore Insectos = new("TareaInsectosScript", 3, Labour.Hold, 0.33f);
    public static readonly Chore Spray = new("TareaSprayScript", 3, Labour.Pump, PerPress);

    public static readonly IReadOnlyList<Chore> All = [Caja, Charco, Jabon, Barrer, Basuras, Poceta, Carteles, Insectos, Spray];

    /// <summary>Its tools are things to deliver, and it is done when all of them are.</summary>
    public bool UsesUpTools { get; init; }

    /// <summary>Otherwise one of its targets is drawn for the night.</summary>
    public bool NeedsEveryTarget { get; init; }
}
