namespace Brellwick.Game.Flow;

/// <summary>How far the side missions have come, and what two minor characters remember.</summary>
public sealed class LogrosMisionesScript : Component
{
    [Saved] public bool ViejoVariedadesIntro, habloFantasma;

    /// <summary>The bottles, the ball and the drink; the last two are kept free for missions to come.</summary>
    [Saved] public MissionState mision1State, mision2State, mision3State, mision4State, mision5State;
}
