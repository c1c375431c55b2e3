namespace Brellwick.Game.Plot;

/// <summary>The kidnapper's scenes and the police's, for the days to switch on. All start switched off.</summary>
public sealed class PlotCast : Component
{
    // Day 3, and the cordon round the church on the two days after
    public required SecuestradorScript SecuestradorD3 { get; init; }
    public required Entity IglesiaBlockerD3 { get; init; }
    public required Entity AvisoPoliciaD3 { get; init; }
    public required Entity PoliciaIglesiaBlocker { get; init; }

    // Day 6
    public required Entity DanielMuerteTriggerer { get; init; }
    public required SecuestradorScript secuestradorD6 { get; init; }
    public required Entity PoliciaTriggererD6 { get; init; }

    // Day 8
    public required SecuestroScript secuestro { get; init; }
}
