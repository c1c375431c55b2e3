/*
 * Lists the goods on sale as ready-made Product objects, one list per department and one that
 * joins them. Each entry gives an id, a price, the label's text, a colour, a size and the
 * Packaging method that draws it, and the Product constructor binds these into a Prop. Size does
 * more than scale the drawing, for Product.Tag picks the way of carrying from its X and Y.
 */
namespace Brellwick.World.Market;

/// <summary>The supermarket's range, by department.</summary>
public static class Goods
{
    /// <summary>
    /// Rice is exactly 0.2 wide, the lower limit for ProductoBig2; Beans and Sugar, above 0.125,
    /// get ProductoBig. Pasta, 0.11 wide and 0.21 high, meets none of the limits and falls to
    /// Producto.
    /// </summary>
    public static readonly IReadOnlyList<Product> Staples =
    [
        new("Rice", 12, "ARROZ", 0xF0E8D0, new(0.2f, 0.29f, 0.08f), Packaging.Sack),
        new("Beans", 5, "FEIJÃO", 0x7A2C1C, new(0.14f, 0.21f, 0.06f), Packaging.Sack),
        new("Sugar", 3, "AÇÚCAR", 0xF4F4F0, new(0.13f, 0.2f, 0.065f), Packaging.Sack),
        new("Pasta", 3, "MACARRÃO", 0xF0C030, new(0.11f, 0.21f, 0.045f), Packaging.Sack),
    ];

    public static readonly IReadOnlyList<Product> Tins =
    [
        new("Oil", 4, "ÓLEO", 0xE8C030, new(0.076f, 0.26f, 0.076f), Packaging.PlasticBottle),
        new("Tomatoes", 2, "TOMATE", 0xD03020, new(0.08f, 0.115f, 0.08f), Packaging.Can),
        new("Sardines", 3, "SARDINHA", 0x184880, new(0.075f, 0.026f, 0.105f), Packaging.FlatTin),
        new("OliveOil", 19, "AZEITE", 0x305828, new(0.1f, 0.16f, 0.055f), Packaging.Tin),
    ];

    public static readonly IReadOnlyList<Product> Breakfast =
    [
        new("Coffee", 7, "CAFÉ", 0xB81C1C, new(0.1f, 0.16f, 0.06f), Packaging.Packet),
        new("Cereal", 8, "CEREAL", 0x8038A0, new(0.19f, 0.27f, 0.06f), Packaging.Packet),
        new("Biscuits", 2, "BISCOITO", 0xE87820, new(0.066f, 0.18f, 0.066f), Packaging.Roll),
        new("Honey", 15, "MEL", 0xC07810, new(0.085f, 0.125f, 0.085f), Packaging.Jar),
        new("Chocolates", 11, "BOMBOM", 0xC82060, new(0.14f, 0.19f, 0.05f), Packaging.Packet),
    ];

    /// <summary>
    /// Width is tested before height: ToiletPaper, 0.125 wide, is ProductoBig, though its height of
    /// 0.22 alone would make it ProductoBotella, as it does Detergent.
    /// </summary>
    public static readonly IReadOnlyList<Product> Household =
    [
        new("WashingPowder", 9, "SABÃO", 0x2098C8, new(0.17f, 0.23f, 0.065f), Packaging.Packet),
        new("Detergent", 2, "DETERGENTE", 0x60C080, new(0.064f, 0.22f, 0.064f), Packaging.PlasticBottle),
        new("Shampoo", 10, "XAMPU", 0xF0A0C0, new(0.085f, 0.2f, 0.045f), Packaging.Flask),
        new("ToiletPaper", 6, "PAPEL", 0xE8F0F8, new(0.125f, 0.22f, 0.125f), Packaging.Roll),
        new("DogFood", 28, "RAÇÃO", 0x187868, new(0.22f, 0.33f, 0.1f), Packaging.Sack),
    ];

    public static readonly IReadOnlyList<Product> Drinks =
    [
        new("Guarana", 4, "GUARANÁ", 0x1C7030, new(0.1f, 0.33f, 0.1f), Packaging.PlasticBottle),
        new("Cachaca", 14, "CACHAÇA", 0xC8A858, new(0.075f, 0.29f, 0.075f), Packaging.GlassBottle),
        new("Wine", 24, "VINHO", 0x301018, new(0.078f, 0.31f, 0.078f), Packaging.GlassBottle),
    ];

    public static readonly IReadOnlyList<Product> Chilled =
    [
        new("Milk", 3, "LEITE", 0x2C68C0, new(0.085f, 0.2f, 0.07f), Packaging.GableCarton),
        new("Beer", 2, "CERVEJA", 0xE8C048, new(0.068f, 0.125f, 0.068f), Packaging.Can),
        new("Margarine", 4, "MARGARINA", 0xF8E070, new(0.11f, 0.1f, 0.11f), Packaging.Jar),
    ];

    /// <summary>
    /// Must stay below the other lists: static fields are initialised in the order they are
    /// written, and spreading a list that is still null would throw. It holds the same Product
    /// objects as the departments, not copies.
    /// </summary>
    public static readonly IReadOnlyList<Product> All = [.. Staples, .. Tins, .. Breakfast, .. Household, .. Drinks, .. Chilled];
}
