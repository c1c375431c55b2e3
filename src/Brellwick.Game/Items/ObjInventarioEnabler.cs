namespace Brellwick.Game.Items;

/// <summary>Shows another entity for as long as this pick-up is in Durira's hand.</summary>
public sealed class ObjInventarioEnabler : GameBehaviour, ICarried
{
    bool carried;

    public required Entity ObjToEnable { get; init; }

    public void Carried(bool carried) => (this.carried, ObjToEnable.Active) = (carried, false);

    protected override void OnEnable()
    {
        if (carried) ObjToEnable.Active = true;
    }

    protected override void OnDisable()
    {
        if (carried) ObjToEnable.Active = false;
    }
}
