namespace Brellwick.Game.Interface;

/// <summary>A paper that can be read where it lies.</summary>
public sealed class NotaScript : GameBehaviour, IInteractable
{
    public required Texture Imagen { get; init; }

    /// <summary>The section that holds its pages, as Contenido1, Contenido2 and so on.</summary>
    public required string Section { get; init; }

    public int Paginas { get; init; } = 1;
    public bool Leido { get; private set; }

    /// <summary>The player has gone past the picture, to the words.</summary>
    public event Action? TextShown;

    public void Interaction()
    {
        if (!ray.Offer(Crosshair.Eye, input.InteractGeneric, Text("presionaLeer"))) return;
        string[] pages = [.. Enumerable.Range(1, Paginas).Select(page => lang.Text(Section, $"Contenido{page}"))];
        game.notas.NuevaNota(Imagen, pages, () => TextShown?.Invoke());
        ray.NoInteraccion();
        Leido = true;
    }
}
