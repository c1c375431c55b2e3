namespace Brellwick.Game.Leisure.Missions;

/// <summary>Has thrown his ball into the abandoned church, and dares not go in after it.</summary>
public sealed class RecuperarBalonDial()
    : MissionGiver(Achievements.SportsSupporter, "estareEsperando", "graciasRecuperar", "graciasRecuperar2")
{
    public required ObjetoScript miBalon { get; init; }

    /// <summary>The ball, back at his feet.</summary>
    public required Entity miBalonProp { get; init; }

    public override ref MissionState State => ref game.misiones.mision2State;

    protected override bool IsFulfilled => inv.Holds(miBalon.Entity);

    public override void SetMision()
    {
        if (!miBalon.EnInventario) miBalon.Entity.Active = State == MissionState.Accepted;
        miBalonProp.Active = State == MissionState.Done;
    }

    protected override void Complete()
    {
        miBalon.Consumido();
        base.Complete();
    }
}
