/*
 * Counts the favour as done once every listed bottle's entity is gone, and lets the bottles be
 * picked up only while the mission is Accepted.
 */
namespace Brellwick.Game.Leisure.Missions;

/// <summary>Wants the bottles that litter the park put in the bin.</summary>
public sealed class RecogerBotellasDial() : MissionGiver(Achievements.GreatEnvironmentalist, "vuelveCuandoRecojas2", Thanks, "yaRecogio")
{
    const string Thanks = "muchasGracias";

    public required IReadOnlyList<ObjetoScript> Botellas { get; init; }

    public override ref MissionState State => ref game.misiones.mision1State;

    protected override bool IsFulfilled => Botellas.All(bottle => bottle.Entity.IsGone);

    public override void SetMision()
    {
        foreach (var bottle in Botellas) bottle.PuedeSerRecogido = State == MissionState.Accepted;
    }

    protected override Talk Define() => base.Define().Answer("rsp1", _ =>
    {
        Accept();
        Say("vuelveCuandoRecojas");
    });

    /// <summary>
    /// Replaces the base's conversation, whose thanks leaf would have called Complete, so the
    /// reward and the Done state must be triggered here.
    /// </summary>
    protected override void Thank()
    {
        Remark(Thanks);
        Complete();
    }
}
