namespace Brellwick.Game.Leisure.Sellers;

/// <summary>Someone behind a counter, who greets Durira and hands her the shop's card.</summary>
public abstract class MenuSeller : Conversation, ISeller
{
    const float AnswerSeconds = 2;

    protected MenuSeller() => animarCuerpo = false;

    public abstract PriceList PriceList { get; }

    /// <summary>In the order of the price list.</summary>
    public required IReadOnlyList<Template> Productos { get; init; }

    public required Servery productoSpawn { get; init; }
    public required SoundSource PreparacionSound { get; init; }

    public void HandOver(int slot) => productoSpawn.Serve(Scene, Productos[slot]);

    public void DialogoNoDinero() => Excuse("noDinero");

    protected override Talk Define() => Talk.Question(GetType().Name).Holds(TalkHold.Locked).AnswersAfter(_ => AnswerSeconds)
        .Answer("rsp1", _ => game.tienda.Open(this));
}
