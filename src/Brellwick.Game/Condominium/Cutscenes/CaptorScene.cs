namespace Brellwick.Game.Condominium.Cutscenes;

/// <summary>One performance, on the entity that holds its actors and its camera.</summary>
public abstract class CaptorScene : GameBehaviour
{
    /// <summary>From the fade in until the screen is black again.</summary>
    public abstract IEnumerator<Wait> Perform();
}
