namespace Brellwick.Game.Story;

/// <summary>A motorbike taxi across the district. The driver waiting at the far end can bring her back.</summary>
public sealed class MotoristaDial : TripOffer
{
    public required Entity otherMotorista { get; init; }

    protected override Talk Define() => base.Define().AnswersAfter(readingTime => readingTime - 1);

    protected override void PrepareDestination() => otherMotorista.Active = true;

    protected override void OnArrived() => game.logros.NuevoLogro(Achievements.Motorcyclist);
}
