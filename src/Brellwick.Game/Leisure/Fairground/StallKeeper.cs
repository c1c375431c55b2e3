namespace Brellwick.Game.Leisure.Fairground;

/// <summary>Sells a go at one fair game, and buys back the points won at any.</summary>
public sealed class StallKeeper(string name) : Conversation
{
    public const int Price = 3, PointsPerPrize = 500, Prize = 15;
    const float AnswersEarlyBy = 1.5f, RedeemSeconds = 3, ExcuseSeconds = 2;

    /// <summary>What shows of the keeper, who stands aside during the game.</summary>
    public required IReadOnlyList<Component> meshrend { get; init; }

    public required Func<FairStall> Stall { get; init; }

    FeriaMinijuegosScript feria => game.feria;

    /// <summary>The usual greeting, which sets the pace even when she has no points and hears the other.</summary>
    string PointsLine => string.Format(lang.Text(name, TalkLines.Opening), feria.PuntosFeria);

    public void SetVisible(bool visible)
    {
        Entity.Get<Collider>().Enabled = visible;
        foreach (var view in meshrend) view.Enabled = visible;
    }

    protected override Talk Define() => Talk.Question(name).Sharing(nameof(StallKeeper))
        .OpensWith(() => feria.PuntosFeria == 0 ? "intdNoPuntos" : "intd").Filling(() => [feria.PuntosFeria])
        .AnswersAfter(_ => Math.Max(0, BotonesDecisionesScript.ReadingTime(PointsLine) - AnswersEarlyBy))
        .Answer("rsp1", _ => Redeem())
        .Answer("rsp2", _ => SellGame());

    void Redeem()
    {
        if (feria.PuntosFeria < PointsPerPrize)
        {
            Say("NoTienesPuntos", RedeemSeconds);
            return;
        }

        feria.PuntosFeria -= PointsPerPrize;
        game.dinero.NuevoDinero(Prize);
        game.logros.NuevoLogro(Achievements.BestOfTheFair);
        Say("GraciasPuntos", RedeemSeconds);
    }

    void SellGame()
    {
        if (!game.dinero.CanAfford(Price))
        {
            Excuse("noTengoDinero", ExcuseSeconds);
            return;
        }

        game.dinero.NuevoDinero(-Price);
        Liberar();
        feria.Comenzar(Stall());
    }
}
