namespace Brellwick.Game.Leisure.Sellers;

/// <summary>Makes her order behind a fade and leaves it on the stall.</summary>
public abstract class FoodStall(params int[] prices) : Vendor(prices)
{
    const float PreparationSeconds = 3, FadeSeconds = 1;

    /// <summary>In the order of the answers.</summary>
    public required IReadOnlyList<Template> Productos { get; init; }

    public required Servery ComidaTarget { get; init; }
    public required SoundSource sonido { get; init; }

    protected override void Deliver(int choice)
    {
        sonido.Play();
        game.black.FadeOut();
        After(PreparationSeconds, () =>
        {
            ComidaTarget.Serve(Scene, Productos[choice]);
            game.black.FadeIn();
            After(FadeSeconds, Liberar);
        });
    }
}
