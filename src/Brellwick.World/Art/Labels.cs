/*
 * Paints the labels of invented grocery brands and gives each out as a finish. The rows of Brands
 * feed All, which paints them as one sheet of six by four, and a row's place in the table is also
 * its index in All and in GroundOf. Paint draws one label purely from fractions of the easel's
 * size, so the same code serves the sheet and the can on a billboard.
 */
namespace Brellwick.World.Art;

/// <summary>Packaging of invented brands, all on one texture.</summary>
public static class Labels
{
    /// <summary>
    /// The 24 rows match the 24 cells of the sheet. Goods is the key that Of looks up, exactly as
    /// spelt, and the first match wins, so each word should stay unique.
    /// </summary>
    static readonly (string Brand, string Goods, Colour Ground, Colour Ink)[] Brands =
    [
        ("Tia Zefa", "ARROZ", 0xF0E8D0, 0xC02820), ("Roceiro", "FEIJÃO", 0x7A2C1C, 0xF8D848), ("Serra Alta", "CAFÉ", 0xB81C1C, 0xF8E8C0),
        ("Docinho", "AÇÚCAR", 0xF4F4F0, 0x20783C), ("Mimosa Azul", "LEITE", 0x2C68C0, 0xFFFFFF),
        ("Nonna Pia", "MACARRÃO", 0xF0C030, 0xA02018),
        ("Crocréu", "BISCOITO", 0xE87820, 0xFFF4D8), ("Espumão", "SABÃO", 0x2098C8, 0xFFF060), ("Tucaná", "GUARANÁ", 0x208038, 0xF8E040),
        ("Geladona", "CERVEJA", 0xE8C048, 0x701818), ("Girassol", "ÓLEO", 0xF4DC58, 0x286828), ("Rubrão", "TOMATE", 0xD03020, 0xFFFFFF),
        ("Maré Boa", "SARDINHA", 0x184880, 0xF0D060), ("Pipoko", "CEREAL", 0x8038A0, 0xFFE850),
        ("Brilhex", "DETERGENTE", 0x60C080, 0x143860),
        ("Véia Braba", "CACHAÇA", 0xE8D8A8, 0x402010), ("Vale Velho", "VINHO", 0xF0E4C8, 0x681028), ("Xodó", "BOMBOM", 0xC82060, 0xFFE070),
        ("Sedosa", "XAMPU", 0xF0A0C0, 0x582078), ("Nuvem", "PAPEL", 0xD8ECF8, 0x2858A8), ("Bom Dia", "MARGARINA", 0xF8E070, 0x1850A0),
        ("Zunzum", "MEL", 0xF8C030, 0x482808), ("Totó", "RAÇÃO", 0x187868, 0xFFD040), ("Dom Duarte", "AZEITE", 0x305828, 0xE8D070),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so Brands has to stay above this.
    /// </summary>
    public static IReadOnlyList<Finish> All { get; } = Finish.Sheet(6, 4, 144, 192, (p, i) => Paint(p, Brands[i]));

    /// <summary>The label that says, for instance, "CAFÉ".</summary>
    public static Finish Of(string goods) => All[Array.FindIndex(Brands, brand => brand.Goods == goods)];

    /// <summary>The colour of the rest of that packet.</summary>
    public static Colour GroundOf(int index) => Brands[index].Ground;

    /// <summary>Paints a label over a whole picture of any size.</summary>
    public static void Paint(Easel p, (string Brand, string Goods, Colour Ground, Colour Ink) label)
    {
        var (w, h) = (p.Width, p.Height);
        p.Fade(0, 0, w, h, label.Ground, label.Ground * 0.8f);
        var style = Math.Abs(Dice.SeedOf(label.Brand)) % 3;
        // Each stripe of the last style fills the middle half of its sixth: at 144 wide, the first
        // runs from 6 to 18 out of 24.
        if (style == 0) p.Shape(label.Ink.WithAlpha(0.3f), 0, h * 0.72f, w, h * 0.5f, w, h * 0.66f, 0, h * 0.88f);
        else if (style == 1) p.Oval(w / 2f, h, w * 0.8f, h * 0.36f, label.Ink.WithAlpha(0.35f));
        else for (var i = 0; i < 6; i++) p.Rect(w * (i + 0.25f) / 6, h * 0.58f, w / 12f, h * 0.42f, label.Ink.WithAlpha(0.25f));
        // The brand is written in the ground colour, so it needs this patch of ink behind it to be
        // read.
        if (style == 1) p.Rect(0, h * 0.09f, w, h * 0.21f, label.Ink);
        else p.Oval(w / 2f, h * 0.2f, w * 0.45f, h * 0.12f, label.Ink);
        // Words are kept to the middle of the label: on a bottle or a jar only the middle faces her, and the rest turns away.
        p.Text(label.Brand, w / 2f, h * 0.2f, h * 0.13f, label.Ground, style == 1 ? Letters.Slanted : Letters.Script, w * 0.62f);
        p.Text(label.Goods, w / 2f, h * 0.44f, h * 0.19f, label.Ink, style == 2 ? Letters.Serif : Letters.Block, w * 0.64f);
        // An inset takes whole pixels: at 192 high, 69.12 is cut to 69. It starts transparent, so
        // the label shows around the emblem.
        p.Inset((w - h * 0.36f) / 2, h * 0.56f, (int)(h * 0.36f), (int)(h * 0.36f), cell => Emblems.Paint(cell, label.Goods));
        p.Rect(w * 0.08f, h * 0.93f, w * 0.5f, h * 0.02f, label.Ink.WithAlpha(0.7f));
    }
}
