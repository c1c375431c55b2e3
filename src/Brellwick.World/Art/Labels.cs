namespace Brellwick.World.Art;

/// <summary>Packaging of invented brands, all on one texture.</summary>
public static class Labels
{
    static readonly (string Brand, string Goods, Colour Ground, Colour Ink)[] Brands =
    [
        ("Tia Zefa", "ARROZ", 0xF0E8D0, 0xC02820), ("Roceiro", "FEIJÃO", 0x7A2C1C, 0xF8D848), ("Serra Alta", "CAFÉ", 0xB81C1C, 0xF8E8C0),
        ("Docinho", "AÇÚCAR", 0xF4F4F0, 0x20783C), ("Mimosa Azul", "LEITE", 0x2C68C0, 0xFFFFFF), ("Nonna Pia", "MACARRÃO", 0xF0C030, 0xA02018),
        ("Crocréu", "BISCOITO", 0xE87820, 0xFFF4D8), ("Espumão", "SABÃO", 0x2098C8, 0xFFF060), ("Tucaná", "GUARANÁ", 0x208038, 0xF8E040),
        ("Geladona", "CERVEJA", 0xE8C048, 0x701818), ("Girassol", "ÓLEO", 0xF4DC58, 0x286828), ("Rubrão", "TOMATE", 0xD03020, 0xFFFFFF),
        ("Maré Boa", "SARDINHA", 0x184880, 0xF0D060), ("Pipoko", "CEREAL", 0x8038A0, 0xFFE850), ("Brilhex", "DETERGENTE", 0x60C080, 0x143860),
        ("Véia Braba", "CACHAÇA", 0xE8D8A8, 0x402010),
    ];

    public static IReadOnlyList<Finish> All { get; } = Finish.Sheet(4, 4, 96, 128, (p, i) => Paint(p, Brands[i]));

    /// <summary>The label that says, for instance, "CAFÉ".</summary>
    public static Finish Of(string goods) => All[Array.FindIndex(Brands, brand => brand.Goods == goods)];

    /// <summary>The colour of the rest of that packet.</summary>
    public static Colour GroundOf(int index) => Brands[index].Ground;

    /// <summary>Paints a label over a whole picture of any size.</summary>
    public static void Paint(Easel p, (string Brand, string Goods, Colour Ground, Colour Ink) label)
    {
        var (w, h) = (p.Width, p.Height);
        p.Fade(0, 0, w, h, label.Ground, label.Ground * 0.8f);
        p.Shape(label.Ink.WithAlpha(0.3f), 0, h * 0.72f, w, h * 0.5f, w, h * 0.66f, 0, h * 0.88f);
        p.Oval(w / 2f, h * 0.2f, w * 0.45f, h * 0.12f, label.Ink);
        p.Text(label.Brand, w / 2f, h * 0.2f, h * 0.13f, label.Ground, Letters.Script, w * 0.76f);
        p.Text(label.Goods, w / 2f, h * 0.44f, h * 0.19f, label.Ink, Letters.Block, w * 0.88f);
        p.Oval(w / 2f, h * 0.74f, w * 0.27f, h * 0.14f, 0xF8F4E8);
        var contents = p.Dice.Pick<Colour>(0xC88838, 0x8A4424, 0xE0B040, 0xC03828);
        for (var i = 0; i < 22; i++)
            p.Oval(w * (0.5f + p.Dice.Around(0.15f)), h * (0.73f + p.Dice.Around(0.06f)), w * 0.05f, h * 0.025f, contents * p.Dice.Between(0.7f, 1.1f));
        p.Rect(w * 0.08f, h * 0.93f, w * 0.5f, h * 0.02f, label.Ink.WithAlpha(0.7f));
    }
}
