namespace Brellwick.Game.District;

/// <summary>Takes the place of something else for as long as it is switched on.</summary>
public sealed class ObjEnableDisableAnother : Component
{
    public required Entity ObjToDisable { get; init; }

    protected override void OnEnable() => ObjToDisable.Active = false;

    protected override void OnDisable() => ObjToDisable.Active = true;
}
