namespace Brellwick.Game.Market.Tasks;

/// <summary>A pick-up that belongs to a task and has a home to go back to.</summary>
public sealed class TaskTool : GameBehaviour
{
    public required ObjetoScript Obj { get; init; }
    public required Pose Home { get; init; }

    /// <summary>Shown while it lies waiting to be used.</summary>
    public required Entity Aura { get; init; }

    public bool IsUsedUp { get; private set; }

    /// <summary>Raised in each step in which it gets some work done.</summary>
    public event Action? Worked;

    internal void Work() => Worked?.Invoke();

    internal void PutBack(Entity task)
    {
        Obj.Place(Home, task);
        Obj.PuedeSerRecogido = IsUsedUp = Aura.Active = false;
    }

    internal void UseUp()
    {
        IsUsedUp = true;
        Obj.Consumido();
    }
}
