namespace Brellwick.Game.Interface;

/// <summary>One entry of the statistics screen. A locked one shows its title and nothing more.</summary>
public sealed class CajitaLogroScript : GameBehaviour
{
    const string Secret = "??????";

    public required Trophy Trophy { get; init; }

    public bool Unlocked => game.logros.Has(Trophy);
    public string Titulo => lang.Text(Trophy.Title);
    public string Descripcion => Unlocked ? lang.Text(Trophy.Description) : Secret;
}
