namespace Brellwick.Game.Story;

/// <summary>Maria on her corner, the first night. Given twenty reais she can go home; the offer counts even with an empty purse.</summary>
public sealed class MariaDia1Dial : Conversation
{
    public const int Loan = 20;

    const float LingerSeconds = 5;

    public required NavMeshRutaScript Walker { get; init; }
    public required Vector3 IrsePointd { get; init; }

    bool CanLend => game.dinero.Dinero >= Loan;

    protected override Talk Define() => Talk.Once(nameof(MariaDia1Dial))
        .RememberedIn(() => ref game.rera.HabloMariaD1)
        .Variant("noMoney", () => !CanLend)
        .OnLeaf("?x1", Lend)
        .OnLeaf("?x2", () => game.rera.relacionMaria++)
        .OnRelease(() => game.logros.NuevoLogro(Achievements.GenerousPerson));

    void Lend()
    {
        game.rera.relacionMaria += 2;
        if (!CanLend) return;
        game.dinero.NuevoDinero(-Loan);
        game.rera.prestoDineroMaria = true;
        After(LingerSeconds, () => Walker.IrObjetivo(IrsePointd));
    }
}
