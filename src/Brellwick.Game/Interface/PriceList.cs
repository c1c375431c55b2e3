namespace Brellwick.Game.Interface;

/// <summary>What one shop's card offers. Its titles and the names of its products are the fields of the section of that name.</summary>
public sealed record PriceList(string Section, params (string Name, int Price)[] Products)
{
    public static readonly PriceList MenuAsiaTexts = new(nameof(MenuAsiaTexts),
        ("ChowMein", 5), ("ArrozChino", 4), ("Ramen", 5), ("Sushi", 7), ("Kimchi", 5), ("Bugolgi", 6), ("Pho", 6), ("Buncha", 6));

    public static readonly PriceList MenuBarTexts = new(nameof(MenuBarTexts), ("CerveG", 4), ("CerveP", 2), ("Vino", 5), ("Whisky", 8));

    public static readonly PriceList MenuPizzaTexts = new(nameof(MenuPizzaTexts),
        ("PizzaG", 14), ("PizzaP", 5), ("PizzaPV", 5), ("Refresco", 2));

    public static readonly PriceList MenuVariedadesTexts = new(nameof(MenuVariedadesTexts),
        ("Linterna", 15), ("Alicate", 20), ("Pala", 22), ("Binocu", 25));

    public static readonly PriceList MenuApartTexts = new(nameof(MenuApartTexts),
        ("Cocina", 150), ("Cuarto", 120), ("Comedor", 100), ("Sala", 150), ("Baño", 100));

    public static readonly IReadOnlyList<PriceList> All =
        [MenuAsiaTexts, MenuBarTexts, MenuPizzaTexts, MenuVariedadesTexts, MenuApartTexts];

    /// <summary>Slots count from 0.</summary>
    public TextKey NameOf(int slot) => new(Section, Products[slot].Name);
}
