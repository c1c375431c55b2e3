namespace Brellwick.Game.Flow;

/// <summary>About one night in five, something is going on in the street.</summary>
public sealed class EventosController : GameBehaviour
{
    const int EventOneIn = 5;

    public List<Entity> EventosObj { get; } = [];

    public void SetEventos()
    {
        foreach (var staged in EventosObj) staged.Active = false;
        if (Chance.OneIn(EventOneIn) && EventosObj.Count > 0) Chance.Pick(EventosObj).Active = true;
    }
}
