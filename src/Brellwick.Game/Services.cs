namespace Brellwick.Game;

/// <summary>The scene's one-of-a-kind scripts. Each is looked up on first use, so they can be built in any order.</summary>
public sealed class Services : Component
{
    public LangController lang => field ??= Scene.The<LangController>();
    public InputManager input => field ??= Scene.The<InputManager>();
    public MasterPlayer master => field ??= Scene.The<MasterPlayer>();
    public PlayerRaycast ray => field ??= Scene.The<PlayerRaycast>();
    public InventoryScript inv => field ??= Scene.The<InventoryScript>();
    public ReraControllers rera => field ??= Scene.The<ReraControllers>();
    public StoryCast cast => field ??= Scene.The<StoryCast>();
    public LogrosMisionesScript misiones => field ??= Scene.The<LogrosMisionesScript>();
}
