namespace Brellwick.Game.Market.Tasks;

/// <summary>One task in the shop: its tools, the places they are used at, and the highlights that lead from the one to the other.</summary>
public sealed class MarketTask : GameBehaviour
{
    public required Chore Chore { get; init; }
    public required IReadOnlyList<TaskTool> Tools { get; init; }
    public required IReadOnlyList<TaskTarget> Targets { get; init; }

    /// <summary>Things that come out with the tools but do none of the work, as the bucket does with the mop.</summary>
    public IReadOnlyList<TaskTool> Aids { get; init; } = [];

    public TaskState State { get; private set; }

    /// <summary>The tool that Durira has in her hand for it, while it is running.</summary>
    public TaskTool? ToolInHand =>
        State == TaskState.Running && inv.currentObj?.TryGet<TaskTool>() is { } tool && Tools.Contains(tool) ? tool : null;

    public void PrepararTarea()
    {
        (State, Entity.Active) = (TaskState.Prepared, true);
        foreach (var tool in Tools.Concat(Aids)) tool.PutBack(Entity);
        foreach (var target in Chore.NeedsEveryTarget ? Targets : [Chance.Pick(Targets)]) target.Open(this);
    }

    public void ComenzarTarea()
    {
        State = TaskState.Running;
        foreach (var tool in Tools.Concat(Aids)) tool.Obj.PuedeSerRecogido = true;
    }

    public void LimpiarTarea()
    {
        (State, Entity.Active) = (TaskState.Cleared, false);
        foreach (var tool in Tools.Concat(Aids)) tool.PutBack(Entity);
        foreach (var target in Targets) target.Close();
    }

    /// <summary>A target's work has been finished with this tool.</summary>
    internal void Finished(TaskTarget target, TaskTool tool)
    {
        if (Chore.UsesUpTools) tool.UseUp();
        if (!Chore.UsesUpTools || Chore.NeedsEveryTarget || Tools.All(other => other.IsUsedUp)) target.Close();
        if (!Targets.Any(other => other.NeedsWork)) State = TaskState.Done;
    }

    protected override void Update()
    {
        for (var i = 0; i < Tools.Count; i++) Tools[i].Aura.Active = State == TaskState.Running && !Tools[i].Obj.EnInventario;
        var toolInHand = ToolInHand is not null;
        for (var i = 0; i < Targets.Count; i++) Targets[i].Aura.Active = toolInHand && Targets[i].NeedsWork;
    }
}
