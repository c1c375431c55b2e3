namespace Brellwick.Game.Story;

/// <summary>Park, revealed as a policeman, takes her statement: two talks with a meal, in the dark, between them.</summary>
public sealed class ParkFinalDial : Conversation
{
    const int Reward = 100;
    const float MealEnergy = 0.3f, ReadingSeconds = 4, MealSeconds = 3;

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
        yield return game.black.FadeOut();
        yield return Wait.Seconds(MealSeconds);
        game.energy.NuevaEnergia(MealEnergy, false);
        yield return game.black.FadeIn();

        ContinueWith(Talk.Chain("ParkFinalDialParte2").OnLeaf("*", () => game.dinero.NuevoDinero(Reward)));
    }
}
