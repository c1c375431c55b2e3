namespace Brellwick.Game.Leisure.Missions;

/// <summary>After a load, sets out each mission as it stood. Those who have had their favour have gone home.</summary>
public sealed class MisionesController : Component, IRestored
{
    public required IReadOnlyList<MissionGiver> Givers { get; init; }

    public void Restored()
    {
        foreach (var giver in Givers)
        {
            giver.SetMision();
            if (giver.State == MissionState.Done) giver.Entity.Active = false;
        }
    }
}
