namespace Brellwick.Game;

/// <summary>The scene's one-of-a-kind scripts. Each is looked up on first use, so they can be built in any order.</summary>
public sealed class Services : Component
{
    public LangController lang => field ??= Scene.The<LangController>();
    public ReraControllers rera => field ??= Scene.The<ReraControllers>();
    public StoryCast cast => field ??= Scene.The<StoryCast>();
    public LogrosMisionesScript misiones => field ??= Scene.The<LogrosMisionesScript>();
}
