namespace Brellwick.Game.Story;

/// <summary>Park, revealed as a policeman, takes her statement: two talks with a meal, in the dark, between them.</summary>
public sealed class ParkFinalDial : Conversation
{
    const int Reward = 100;
    const float MealEnergy = 0.3f, ReadingSeconds = 4;

    // The meal: four seconds from the start of the fade to the fade back, and the second part a second after.
    static readonly Blackout Meal = new(Falling: 4, Dark: 0, Lifting: 1);

    protected override Talk Define() => Talk.Chain("ParkFinalDialParte1")
        .RememberedIn(() => ref game.rera.habloParkFinal)
        .UnfinishedAt("2x2")
        .Answer("rsp2x1", _ => Run(ParteDos()));

    IEnumerator<Wait> ParteDos()
    {
        interaccionFinalizada = true;
        Remark("dlg2x1");
        Gesture();
        yield return Wait.Seconds(ReadingSeconds);

        game.dialogo.Limpiar();
        yield return game.black.Cover(Meal, () => game.energy.NuevaEnergia(MealEnergy, false));

        ContinueWith(Talk.Chain("ParkFinalDialParte2").OnLeaf("*", () => game.dinero.NuevoDinero(Reward)));
    }
}
