namespace Brellwick.Game.Player;

/// <summary>A trigger volume that knows whether Durira or anyone else stands in it.</summary>
public sealed class PlayerNPCCollisionDetector : GameBehaviour
{
    readonly HashSet<Entity> inside = [];

    public bool Colisiono => inside.Count > 0;

    protected override void OnTriggerStay(Entity other)
    {
        if (other.Tag is Tags.Player or Tags.InteractNPC) inside.Add(other);
    }

    protected override void OnTriggerExit(Entity other) => inside.Remove(other);

    protected override void OnDisable() => inside.Clear();
}
