/*
 * Paints the faces of banknotes and bank cards from two small tables and turns them into thin
 * props that lie flat. Tables, faces and props are tied together by index, and each static field
 * feeds a later one, so neither the rows nor the declarations can be reordered freely. Slip lays
 * both notes and cards down.
 */
namespace Brellwick.World.Market;

/// <summary>Notes, coins and bank cards, lying flat. They are a little larger than life, to be seen on the counter.</summary>
static class MoneyProps
{
    /// <summary>
    /// The 2 comes last on purpose of indexing: Cash takes the first four as notes of their own,
    /// and SmallChange takes Notes[4]. A new value put before it would break both.
    /// </summary>
    static readonly (string Value, Colour Colour)[] Values =
        [("10", 0xD87868), ("20", 0xE8C050), ("50", 0xC89868), ("100", 0x68B0C8), ("2", 0x7888C8)];
    static readonly (string Bank, Colour Colour)[] Banks = [("Banco Ipê", 0xE8B820), ("CrediSul", 0x2050A8), ("Caixinha", 0xB82030)];

    public static readonly IReadOnlyList<Finish> Notes = Finish.Sheet(1, Values.Length, 192, 92, (p, i) =>
    {
        var (value, colour) = Values[i];
        p.Fill(Colour.Lerp(colour, Colour.White, 0.45f));
        p.Rect(44, 0, 104, 92, colour);
        // The rings grow from 10 by 8 to 50 by 40, which keeps them within the central band, 52 to
        // each side of x 96.
        for (var ring = 0; ring < 9; ring++) p.Oval(96, 46, 10 + ring * 5, 8 + ring * 4, (colour * 0.6f).WithAlpha(0.5f), stroke: 1);
        p.Shape(colour * 0.45f, 70, 52, 92, 44, 84, 22, 104, 38, 112, 32, 126, 37, 113, 42, 104, 60, 84, 60, 66, 70);
        p.Text(value, 24, 26, 30, colour * 0.35f, Letters.Serif, 36);
        p.Text(value, 168, 60, 36, colour * 0.35f, Letters.Serif, 38);
        p.Text("REAIS", 168, 81, 11, colour * 0.35f);
        p.Frame(3, 3, 186, 86, colour * 0.5f, 1.5f);
        p.Mottle(6, 3, 0.1f);
    });

    static readonly Finish[] CardFaces = Finish.Sheet(1, Banks.Length, 128, 80, (p, i) =>
    {
        p.Fade(0, 0, 128, 80, Banks[i].Colour, Banks[i].Colour * 0.6f);
        p.Text(Banks[i].Bank, 76, 15, 17, Colour.White, Letters.Slanted, 90);
        p.Rect(12, 28, 22, 17, 0xE8D088, round: 3);
        p.Text("•••• •••• 2008", 64, 57, 13, 0xF0F0F0, Letters.Plain, 106);
        p.Rect(12, 68, 56, 3, 0xD8D8D8);
    });

    /// <summary>Small change, then the notes from 10 to 100.</summary>
    public static readonly IReadOnlyList<Prop> Cash =
        [new(SmallChange), .. Notes.Take(4).Select(note => new Prop(s => Slip(s, note, 0.17f, 0.08f)))];

    public static readonly IReadOnlyList<Prop> Cards = [.. CardFaces.Select(face => new Prop(s => Slip(s, face, 0.105f, 0.066f)))];

    /// <summary>
    /// A carton stands upright with its face toward +z. It is first lowered by half its height, to
    /// centre it, then tipped back so that the face looks up, and last lifted 0.004 off the
    /// surface.
    /// </summary>
    static void Slip(Sketch s, Finish face, float width, float depth) =>
        s.Up(0.004f).Tilted(-90).At(new Vector3(0, -depth / 2, 0)).Carton(face, Surfaces.Plastic, default, new(width, depth, 0.001f));

    static void SmallChange(Sketch s)
    {
        Slip(s, Notes[4], 0.17f, 0.08f);
        for (var i = 0; i < 3; i++)
        {
            // Neighbouring coins lie about 0.028 apart, less than their width of 0.032, so each is
            // raised 0.002 above the last to keep their faces from coinciding.
            s.Cylinder(Surfaces.Steel.Tinted(i == 1 ? 0xE8E8E8u : 0xE8C060u),
                new(i * 0.022f - 0.01f, 0.007f + i * 0.002f, i % 2 * 0.018f - 0.01f), 0.016f, 0.003f);
        }
    }
}
