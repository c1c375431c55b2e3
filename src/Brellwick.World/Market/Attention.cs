namespace Brellwick.World.Market;

/// <summary>The customer at the till looks at Durira once they have put their basket down.</summary>
sealed class Attention : GameBehaviour
{
    const float Range = 4;

    public required NPCClienteScript Customer { get; init; }
    public required LookAt Gaze { get; init; }

    protected override void Update()
    {
        var attentive = game.market.ClientePagando == Customer && !Customer.CanastaActual.Active
            && Entity.DistanceTo(master.Entity) < Range;
        (Gaze.Target, Gaze.Weight) = (master.MainCam, Maths.Towards(Gaze.Weight, attentive ? 0.9f : 0, 2 * Time.Delta));
    }
}
