namespace Brellwick.Game.Talks;

/// <summary>Brings a speaker to Durira when switched on, opens the talk as soon as she is free, and sees them off afterwards.</summary>
public sealed class Visitor : GameBehaviour
{
    const int SoonestGone = 40, LatestGone = 60;

    Pose start;

    public required Conversation Conversation { get; init; }
    public required NavMeshRutaScript Walker { get; init; }
    public required Vector3 irseLejosPoint { get; init; }

    /// <summary>A silent companion, who keeps at the speaker's heels and goes when the speaker does.</summary>
    public NavMeshRutaScript? Partner { get; init; }

    protected override void OnAdded()
    {
        start = Entity.Pose;
        Conversation.Opened += Walker.Stop;
        Conversation.Released += () => Walker.Leave(irseLejosPoint, Chance.Range(SoonestGone, LatestGone + 1));
    }

    protected override void OnEnable()
    {
        Entity.Pose = start;
        Run(WalkingUp());
    }

    protected override void OnDisable() => Partner?.Entity.Active = false;

    IEnumerator<Wait> WalkingUp()
    {
        yield return Wait.Frame;
        if (!Conversation.IsTalking) Walker.IrObjetivoLlamarMetodo(master.Entity, Conversation.Accost, llamarCadaFrame: true);
        Partner?.Follow(Entity);
    }
}
