namespace Brellwick.Game.Story;

/// <summary>The homeless man asks to stay by the shop's door. Turned away, or when the shift is nearly over, he moves on.</summary>
public sealed class VagabundoDia4Dial : Conversation
{
    const int Alms = 2, SoonestGone = 30, LatestGone = 44;
    const float LingerSeconds = 5;

    public required NavMeshRutaScript Walker { get; init; }
    public required Vector3 Objetivo { get; init; }

    /// <summary>He has been sent on his way, and is not to be shown again today.</summary>
    public bool seFue { get; private set; }

    bool CanGive => game.dinero.Dinero > Alms;

    /// <summary>Sends him off, once any talk with him is over.</summary>
    public void Irse()
    {
        if (seFue) return;
        seFue = true;
        Run(Leaving());
    }

    protected override Talk Define() => Talk.Once(nameof(VagabundoDia4Dial))
        .RememberedIn(() => ref game.rera.habloVagabundoD4)
        .Repeats("fnl1x2")
        .Variant("noMoney", () => !CanGive)
        .OnLeaf("1x1", Give)
        .OnLeaf("1x2", () => LetStay(regard: 1))
        .OnLeaf("2x1", () => LetStay(regard: 1))
        .OnLeaf("2x2", Irse);

    void Give()
    {
        LetStay(regard: 2);
        if (!CanGive) return;
        game.dinero.NuevoDinero(-Alms);
        game.rera.dineroCaridad += Alms;
    }

    void LetStay(int regard)
    {
        game.rera.relacionVagabundo += regard;
        game.logros.NuevoLogro(Achievements.UnderstandingPerson);
    }

    IEnumerator<Wait> Leaving()
    {
        var due = Time.Now + LingerSeconds;
        yield return Wait.Until(() => !IsTalking);
        FallSilent();
        yield return Wait.Until(() => Time.Now >= due);
        Walker.Leave(Objetivo, Chance.Range(SoonestGone, LatestGone + 1));
    }
}
