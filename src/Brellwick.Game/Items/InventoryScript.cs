namespace Brellwick.Game.Items;

/// <summary>The four things Durira can carry, and which of them is in her hand.</summary>
public sealed class InventoryScript : GameBehaviour, IRestored
{
    public const int Capacity = 4;

    /// <summary>The point in her right hand that carried things hang from.</summary>
    public required Entity InvPoint { get; init; }

    public required Carrying Carrying { get; init; }

    /// <summary>Filled from the front; the rest are null.</summary>
    [Saved] public Entity?[] Slots { get; private set; } = new Entity?[Capacity];

    /// <summary>0 for empty hands, else the number (from 1) of the slot in hand. An empty slot means empty hands.</summary>
    public int ActiveSlot
    {
        get;
        set
        {
            field = value >= 1 && value <= Count ? value : 0;
            TakeOut(field == 0 ? null : Slots[field - 1]);
        }
    }

    public Entity? currentObj { get; private set; }

    /// <summary>The use of the thing in hand, if it has one of its own.</summary>
    public HeldTool? Tool { get; private set; }

    public bool puedeDropear { get; set; } = true;
    public bool PuedeSortear { get; set; } = true;
    public bool CanSwitch => PuedeSortear && Tool is not { IsBusy: true };
    public int Count => Slots.AsSpan().IndexOf((Entity?)null) is >= 0 and var free ? free : Capacity;
    public bool InvLleno => Count == Capacity;
    public string FullString => Text(nameof(FullString));

    /// <summary>The slots have changed, or the player has gone through them.</summary>
    public event Action? Changed;

    /// <summary>The thing in her hand has this carry tag.</summary>
    public bool Holds(string tag) => currentObj?.Tag == tag;

    public bool Holds(Entity item) => currentObj == item;

    /// <summary>The first carried thing with this carry tag, in hand or not.</summary>
    public ObjetoScript? Find(string tag) => Array.Find(Slots, item => item?.Tag == tag)?.Get<ObjetoScript>();

    /// <summary>Lets the thing in her hand fall.</summary>
    public void Drop()
    {
        if (currentObj is not { } item) return;
        var held = Carrying.HoldPoint;
        var pose = new Pose(ClearOfWalls(held.ToWorld(item.LocalPosition)), held.Rotation * item.LocalRotation);
        item.Get<ObjetoScript>().ConsumirNoDesactivar();
        item.Pose = pose;
    }

    /// <summary>A point near Durira, pulled back toward her eyes if her arm has gone through something on the way.</summary>
    public Vector3 ClearOfWalls(Vector3 point)
    {
        const float Clearance = 0.15f;
        var eyes = master.MainCam.Position;
        var direction = (point - eyes).Direction();
        var blocked = Scene.Physics.Line(eyes, point + direction * Clearance, out var hit);
        return blocked ? eyes + direction * MathF.Max(0, hit.Distance - Clearance) : point;
    }

    public void Restored()
    {
        ActiveSlot = 0;

        // The shop's tools and the escape's stay where they belong.
        var items = Slots.OfType<Entity>().Where(item => !item.IsGone && item.TryGet<SavedEntity>() is not null).ToList();
        Array.Clear(Slots);
        items.ForEach(item => item.Get<ObjetoScript>().GoToTheInv());
    }

    internal void Add(Entity item)
    {
        Slots[Count] = item;
        Changed?.Invoke();
    }

    internal void Remove(Entity item)
    {
        Entity?[] rest = [.. Slots.Where(slot => slot != item), null];
        Slots = rest[..Capacity];
        ActiveSlot = 0;
        Changed?.Invoke();
    }

    protected override void Update()
    {
        if (Time.IsPaused) return;
        if (CanSwitch && input.wheelAxis != 0) Cycle(input.wheelAxis);
        if (puedeDropear && input.drop) Drop();
    }

    void Cycle(int way)
    {
        ActiveSlot = ActiveSlot + way < 0 ? Count : ActiveSlot + way;
        Changed?.Invoke();
    }

    void TakeOut(Entity? item)
    {
        if (item == currentObj) return;
        if (Tool is not null) ray.NoInteraccion();
        Tool?.Interrupt();
        if (currentObj?.Parent == InvPoint) currentObj.Active = false;
        (currentObj, Tool) = (item, item?.TryGet<HeldTool>());
        item?.Active = true;
        Carrying.SetPose(item?.Get<ObjetoScript>());
    }
}
