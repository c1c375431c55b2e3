namespace Brellwick.Game.Market;

// Who comes in, and when.
public sealed partial class MarketController
{
    const int FullShop = 4;
    const float ThiefDelay = 5;

    readonly List<DelayedCall> pendingThieves = [];
    DelayedCall? spawner;

    public required ShopFloor Floor { get; init; }
    public required IReadOnlyList<Template> Customers { get; init; }
    public required IReadOnlyList<Template> Thieves { get; init; }
    public bool spawnearClientes { get; set; } = true;

    /// <summary>Seconds between two rolls for a newcomer.</summary>
    public float clientesSpawnRate { get; set; } = 24;

    /// <summary>The customers and thieves who have yet to be dealt with.</summary>
    public List<Shopper> Clientes { get; } = [];

    /// <summary>The chance in ten that a roll brings a customer: the night starts busy and tails off.</summary>
    public static int CustomerOdds(float worked, bool shopEmpty) => worked switch
    {
        > 0 and < 0.33f => shopEmpty ? 10 : 7,
        > 0.33f and < 0.75f => shopEmpty ? 10 : 5,
        > 0.75f => 3,
        _ => 5,
    };

    public NPCClienteScript SpawnearCliente() => Admit<NPCClienteScript>(Customers);

    public NPCLadronScript SpawnearLadron()
    {
        game.tutorial.tutorialLadron();
        return Admit<NPCLadronScript>(Thieves);
    }

    void Spawner()
    {
        if (Clientes.Count < FullShop && Chance.Range(0, 10) < CustomerOdds(PorcentajeTrabajado, Clientes.Count == 0)) SpawnearCliente();
        if (Chance.OneIn(5)) pendingThieves.Add(After(ThiefDelay, () => SpawnearLadron()));
    }

    // Nobody meets their double in the aisles.
    T Admit<T>(IReadOnlyList<Template> people) where T : Shopper
    {
        var absent = people.Where(person => !Clientes.Exists(present => present.Entity.Template == person)).ToList();
        var shopper = Chance.Pick(absent.Count > 0 ? absent : people).Make(Chance.Pick(Floor.ClientesSpawns)).Get<T>();
        Clientes.Add(shopper);
        return shopper;
    }

    void RemoveVisitors()
    {
        while (Clientes.Count > 0) Clientes[^1].Entity.Destroy();
    }

    void CancelArrivals()
    {
        spawner?.Cancel();
        pendingThieves.ForEach(thief => thief.Cancel());
        pendingThieves.Clear();
    }
}
