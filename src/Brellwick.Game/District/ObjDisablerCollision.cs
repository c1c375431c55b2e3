namespace Brellwick.Game.District;

/// <summary>Keeps something switched on only while Durira stands in this trigger.</summary>
public sealed class ObjDisablerCollision : Behaviour
{
    public required Entity Obj { get; init; }

    protected override void OnAdded() => Obj.Active = false;

    protected override void OnTriggerEnter(Entity other)
    {
        if (other.Tag == Tags.Player) Obj.Active = true;
    }

    protected override void OnTriggerExit(Entity other)
    {
        if (other.Tag == Tags.Player) Obj.Active = false;
    }
}
