namespace Brellwick.Game.Market.Tasks;

/// <summary>A mess on the floor that costs a fault, once a night, when a customer walks into it.</summary>
public sealed class Nuisance : GameBehaviour
{
    const int Complaints = 10;
    const float Earshot = 3;

    bool penalizarOnce;

    public required TaskTarget Mess { get; init; }
    public required Chore Chore { get; init; }
    public required Fault Fault { get; init; }

    /// <summary>Cleaned up this far, it no longer bothers anyone.</summary>
    public float HarmlessFrom { get; init; } = 1;

    protected override void OnEnable() => penalizarOnce = false;

    protected override void OnTriggerEnter(Entity other)
    {
        if (penalizarOnce || !Mess.NeedsWork || Mess.Progress >= HarmlessFrom || other.TryGet<NPCClienteScript>() is not { } cliente)
        {
            return;
        }
        penalizarOnce = true;
        game.market.Faults.AñadirFalta(Fault);
        cliente.Say(new(Chore.Name, "dgs"), Complaints, Earshot);
    }
}
