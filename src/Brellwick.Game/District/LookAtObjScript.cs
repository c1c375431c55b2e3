namespace Brellwick.Game.District;

/// <summary>Keeps its entity pointed at another.</summary>
public sealed class LookAtObjScript : Behaviour
{
    public required Entity ObjToLook { get; init; }

    protected override void Update() => Entity.Rotation = Rotations.Looking(ObjToLook.Position - Entity.Position);
}
