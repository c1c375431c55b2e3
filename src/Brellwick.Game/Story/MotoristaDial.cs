namespace Brellwick.Game.Story;

/// <summary>A motorbike taxi across the district. The driver waiting at the far end can bring her back.</summary>
public sealed class MotoristaDial : TripOffer
{
    public required Entity otherMotorista { get; init; }

    // Put down half a second after the screen is black, a second in the dark, and gone a second after she is let go.
    protected override Blackout Timing => new(Falling: 1.5f, Dark: 1, Lifting: 1);

    protected override float Lingers => 1;

    protected override Talk Define() => base.Define().AnswersAfter(readingTime => readingTime - 1);

    protected override void PrepareDestination() => otherMotorista.Active = true;

    protected override void OnArrived() => game.logros.NuevoLogro(Achievements.Motorcyclist);
}
