namespace Brellwick.World.Market;

/// <summary>Keeps another entity shown for as long as something holds.</summary>
sealed class ShownWhile : Behaviour
{
    public required Entity Shown { get; init; }
    public required Func<bool> Condition { get; init; }

    protected override void LateUpdate() => Shown.Active = Condition();
}
