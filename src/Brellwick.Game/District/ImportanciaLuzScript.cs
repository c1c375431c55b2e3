namespace Brellwick.Game.District;

/// <summary>Lets a small lamp burn only while Durira is near it, whatever their heights.</summary>
public sealed class ImportanciaLuzScript : GameBehaviour
{
    const float Reach = 25;

    public required Light luz { get; init; }

    public void Comenzar()
    {
        CancelCalls();
        Every(Scene.Chance.Range(1.5f, 2.5f), Checkear, first: Scene.Chance.Range(0.1f, 0.5f));
    }

    public void Cancelar()
    {
        CancelCalls();
        luz.Enabled = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        luz.Enabled = false;
        Comenzar();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelCalls();
    }

    void Checkear() => luz.Enabled = master.Entity.ActiveInScene && (master.Entity.Position - Entity.Position).Flat().Length() < Reach;
}
