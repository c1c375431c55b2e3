namespace Brellwick.Game.Leisure.Sellers;

/// <summary>The fortune teller: a warning for each day of Durira's story, or a glimpse of the world's.</summary>
public sealed class VIdenteDial() : Vendor(Price, Price)
{
    const int Price = 2, WorldPredictions = 20;

    // The day of her arrival shares the first working day's prediction.
    const int FirstDay = 1, LastDay = 9;

    int lastPrediction;

    protected override Talk Define() => base.Define().AnswersAfter(readingTime => readingTime - 1);

    protected override void Deliver(int choice)
    {
        var prediction =
            choice == 0 ? $"prediccionDurira{Math.Clamp(game.rera.Dia, FirstDay, LastDay)}" : $"prediccionMundial{DrawAnother()}";
        After(Remark(prediction), Liberar);
    }

    int DrawAnother()
    {
        var drawn = Chance.Range(0, WorldPredictions);
        return lastPrediction = drawn == lastPrediction ? (drawn + 1) % WorldPredictions : drawn;
    }
}
