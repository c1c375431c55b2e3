namespace Brellwick.Game.Interface;

/// <summary>Durira's money, in whole reais. Every earning and payment goes through here.</summary>
public sealed class UIDineroScript : HudWidget
{
    const int StartingMoney = 30;
    const float PopupSeconds = 5;

    public required SoundSource DineroSound { get; init; }

    /// <summary>Makes the figure that floats off the widget.</summary>
    public required Func<NuevoDineroAnimScript> NuevoDineroPrefab { get; init; }

    [Saved] public int Dinero { get; set; } = StartingMoney;

    public static string Reais(int amount) => $"{amount}R$";

    /// <summary>Sellers want more than their price to be in her purse: the exact sum is refused.</summary>
    public bool CanAfford(int price) => Dinero > price;

    public void NuevoDinero(int cantidad)
    {
        DineroSound.Play();
        Dinero = Math.Max(0, Dinero + cantidad);
        if (cantidad > 0) game.logros.dineroTotalGanado += cantidad;

        var popup = NuevoDineroPrefab();
        popup.NuevaAnimacion(cantidad);
        After(PopupSeconds, popup.Entity.Destroy);
        Show();
    }
}
