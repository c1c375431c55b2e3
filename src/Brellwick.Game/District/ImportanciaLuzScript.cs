namespace Brellwick.Game.District;

/// <summary>Lets a small lamp burn only while Durira is near it, whatever their heights.</summary>
public sealed class ImportanciaLuzScript : GameBehaviour
{
    const float Reach = 25;

    public required Light luz { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        luz.Enabled = false;
        Every(Chance.Range(1.5f, 2.5f), Checkear, first: Chance.Range(0.1f, 0.5f));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelCalls();
    }

    void Checkear() => luz.Enabled = master.Entity.ActiveInScene && (master.Entity.Position - Entity.Position).Flat().Length() < Reach;
}
