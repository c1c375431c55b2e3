namespace Brellwick.Game.Interface;

/// <summary>Whoever hands Durira a shop card. Each card ends in exactly one of the two ways of letting her go.</summary>
public interface ISeller
{
    PriceList PriceList { get; }

    /// <summary>Heard in the dark while the order is made ready.</summary>
    SoundSource PreparacionSound { get; }

    /// <summary>A slot that can be bought only once, and has been.</summary>
    bool IsSold(int slot) => false;

    /// <summary>Sets out what was bought, while the screen is still black.</summary>
    void HandOver(int slot);

    /// <summary>She has bought something, or put the card down.</summary>
    void Liberar();

    /// <summary>She asked for more than she can pay for.</summary>
    void DialogoNoDinero();
}
