namespace Brellwick.Game.Story;

/// <summary>Daniel, at home, hands over the keys to the condominium.</summary>
public sealed class DanielEntregaLlaveDial : Conversation
{
    public required SoundClip Llaves { get; init; }

    /// <summary>The keys in his hand, which are hers once he has handed them over.</summary>
    public Entity? Keys { get; init; }

    protected override Talk Define() => Talk.Once(nameof(DanielEntregaLlaveDial))
        .OnOpening(() => game.rera.tieneLlavesCondominio = true)
        .OnOpening(() => Scene.Audio.Play(Llaves))
        .OnLeaf("*", () => game.rera.relacionDaniel += 2)
        .OnLeaf("*", () => Keys?.Active = false);
}
