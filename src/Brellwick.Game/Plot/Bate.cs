namespace Brellwick.Game.Plot;

/// <summary>The trigger that the kidnapper's swing sweeps through. It strikes once a swing.</summary>
public abstract class Bate : GameBehaviour
{
    bool struck;

    public required SecuestradorScript secuestrador { get; init; }

    protected abstract void Strike(PlayerHealth playerH);

    protected override void Update() => struck &= secuestrador.estaAtacando;

    protected override void OnTriggerStay(Entity other)
    {
        if (struck || !secuestrador.estaAtacando || other.Tag != Tags.Player) return;
        struck = true;
        Strike(game.health);
    }
}
