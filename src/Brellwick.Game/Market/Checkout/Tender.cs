namespace Brellwick.Game.Market.Checkout;

/// <summary>What customers pay with, and what they get back.</summary>
/// <param name="Dinero">Small change, then notes of 10, 20, 50 and 100.</param>
public sealed record Tender(IReadOnlyList<Template> Dinero, IReadOnlyList<Template> Tarjeta)
{
    public Template NoteFor(int total) => Dinero[total switch { < 10 => 1, < 20 => 2, < 50 => 3, _ => 4 }];

    public Template ChangeFor(int total) => Dinero[total switch { < 20 => 0, < 50 => 1, _ => 2 }];
}
