namespace Brellwick.Game.Market.Tasks;

/// <summary>A fridge's glass door: grime to spray off on its night, and otherwise an ordinary door.</summary>
public sealed class SprayMugreScript : TaskTarget
{
    // Or the last few presses of the spray would fling the door open.
    const float Respite = 1.5f;

    double opensAt;

    public required normalDoorScriptIndirect door { get; init; }

    protected override void Idle()
    {
        ray.NoInteraccion();
        if (Time.Now >= opensAt) door.InteractionIndirect();
    }

    protected override void Worked() => opensAt = Time.Now + Respite;
}
