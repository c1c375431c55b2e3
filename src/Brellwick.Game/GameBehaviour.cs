namespace Brellwick.Game;

/// <summary>The base of every rule: a behaviour that can reach the rest of the game and its own texts.</summary>
public abstract class GameBehaviour : Behaviour
{
    protected Services game => field ??= Scene.The<Services>();
    protected LangController lang => game.lang;
    protected InputManager input => game.input;
    protected MasterPlayer master => game.master;
    protected PlayerRaycast ray => game.ray;
    protected InventoryScript inv => game.inv;

    /// <summary>A text from the section named after this script.</summary>
    protected string Text(string field) => lang.Text(GetType().Name, field);

    protected string Text(string field, params ReadOnlySpan<object?> values) => lang.Text(GetType().Name, field, values);
}
