namespace Brellwick.Game.Market.Tasks;

/// <summary>How far a task has come tonight.</summary>
public enum TaskState { Cleared, Prepared, Running, Done }
