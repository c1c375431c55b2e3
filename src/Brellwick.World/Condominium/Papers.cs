/*
 * Places the condominium's readable papers and paints their pages. AddLetters and AddFolder both
 * go through AddNote, which sets up the target, the model lying on it, the glint and the
 * NotaScript with the page's texture. AddLetters creates all the letters in the table and hands
 * each back with its test on ReraControllers; no test is run here, so the caller must apply them.
 * AddFolder builds the folder and its masked man under an inactive parent, which the caller gets
 * back.
 */
namespace Brellwick.World.Condominium;

/// <summary>The nine letters that lie about the condominium, and the folder in its office.</summary>
static class Papers
{
    const uint Ruled = 0xE4DCC4, Biro = 0x28387C, Pencil = 0x404040, Fountain = 0x201820;

    static readonly Finish Dossier = Finish.Painted(512, 384, p =>
    {
        p.Fill(0xC09850);
        p.Rect(252, 0, 8, 384, 0x886830, blur: 3);
        p.Rect(274, 16, 222, 352, 0xF0ECE0);
        p.Text("REMESSAS 2008", 385, 44, 24, 0x202020, Letters.Bold);
        for (var y = 80; y < 350; y += 16) p.Rect(290, y, p.Dice.Between(110, 190), 3, 0x686868);
        for (var i = 0; i < 6; i++)
        {
            // Six portraits fill two columns (x 72 and 184) and three rows (y 70, 190 and 310).
            // The sixth ignores the skin picked here and takes Durira's.
            var (skin, last) = (p.Dice.Pick<Colour>(0xD8A884, 0x9C6848, 0xE8C0A0), i == 5);
            p.At(72 + i % 2 * 112, 70 + i / 2 * 120, p.Dice.Around(6), () =>
            {
                p.Rect(-44, -52, 88, 104, 0xF0ECE0);
                RuinPictures.Portrait(p, 0, 0, 78, last ? Looks.Durira.Skin : skin, 0x1C1410);
                // The sixth portrait is ringed; the first five get a tick, down from (8, 26) to
                // (20, 42) and up to (46, 0).
                if (last) p.Oval(0, 0, 56, 60, 0xC02020, stroke: 4);
                else p.Line(0xC02020, 4, 8, 26, 20, 42, 46, 0);
            });
        }

        p.At(390, 300, -14, () => p.Text("CONFIDENCIAL", 0, 0, 30, Colour.Hex(0xB02020).WithAlpha(0.8f), Letters.Block));
        p.Mottle(4, 3, 0.12f);
    });

    static readonly Prop Folder = new(s =>
    {
        s.Box(Surfaces.Cardboard, default, new(0.47f, 0.012f, 0.35f));
        s.Mark(Dossier, new(0, 0.008f, 0), 0.46f, 0.34f);
    });

    /// <summary>
    /// The two Maria letters share a spot and have opposite tests, so exactly one of them passes in
    /// any game. Keep the tests opposite when changing either.
    /// </summary>
    static readonly Letter[] All =
    [
        new("CartaFatima", 2, CondominiumInside.OnTheMattress, Sheet(0xC8B898, Pencil, "Para você,", "Fatima")),
        new("CartaMatilde", 2, CondominiumInside.AmongTheLuggage, Sheet(0xD8E0E4, Biro, "Hermano,", "Matilde")),
        new("CartaReglas", 2, CondominiumInside.InTheKitchen, Sheet(Ruled, Fountain, "REGRAS", "D.")),
        new("CartaMariaViva", 2, CondominiumInside.ByTheVan, Sheet(Ruled, Fountain, "Charles,", "D.")) { IsThere = rera =>
            !rera.MurioMaria },
        new("CartaMariaMuerta", 2, CondominiumInside.ByTheVan, Sheet(Ruled, Fountain, "Charles,", "D.")) { IsThere = rera =>
            rera.MurioMaria },
        new("CartaZizara", 2, CondominiumInside.OnTheWorkbench, Sheet(0xE8E098, 0x287830, "Velho,", "Z")),
        new("CartaDaniel", 2, CondominiumInside.ByTheMirror, DeskPapers.DanielsNote) { IsThere = rera => rera.murioDaniel },
        new("CartaCharles", 2, CondominiumInside.OnTheTopTable, Sheet(0xF4F0E8, 0x581828, "Diraroru,", "Charles")),
        new("CartaZelador", 2, CondominiumInside.AtReception, Sheet(0xD0BC88, 0x483828, "Moradores,", "Osvaldo")),
    ];

    public static (Entity Paper, Func<ReraControllers, bool> IsThere)[] AddLetters(this Entity parent) =>
        [.. All.Select(letter =>
            (AddNote(parent, letter.Section, letter.Pages, letter.Spot, letter.Page, letter.Lying).Entity, letter.IsThere))];

    public static Entity AddFolder(this Entity parent)
    {
        var trap = parent.Child("Carpeta", active: false);
        var note = AddNote(trap, "CarpetaSecuestrador", 4, CondominiumInside.Folder, Dossier, Folder);
        // The masked man is inactive in his own right, so switching on the parent does not show
        // him; he must be activated separately.
        trap.Add(new CarpetaSecuestradorScript
        {
            nota = note,
            Papers = note.Entity,
            Grab = Sfx.FolderGrab,
            Slam = Sfx.DoorSlam,
            SecuestradorCarpeta = trap.Child("SecuestradorCarpeta", active: false).AddMaskedMan().Animator,
            Sting = Sfx.Attacker,
        });
        return trap;
    }

    /// <summary>
    /// The greeting also seeds the handwriting, so both "Charles," sheets are painted from
    /// identical arguments and differ only in their section.
    /// </summary>
    static Finish Sheet(Colour paper, Colour ink, string greeting, string signature) =>
        DeskPapers.Handwritten(paper, ink, signature, Dice.SeedOf(greeting), greeting);

    static NotaScript AddNote(Entity parent, string section, int pages, Pose spot, Finish page, Prop model)
    {
        var paper = parent.AddTarget(section, spot, Shape.Box(default, new(0.36f, 0.1f, 0.36f)));
        model.AddTo(paper);
        paper.Child("Shine", new(0, 0.05f, 0)).Add(new Particles { Style = PickUps.Glint, Rate = 1.2f });
        return paper.Add(new NotaScript { Imagen = page.Material.Texture, Section = section, Paginas = pages });
    }

    /// <summary>
    /// Lying is built once, from the Page given to the constructor; a copy made using "with" and
    /// another Page would keep the old model.
    /// </summary>
    sealed record Letter(string Section, int Pages, Pose Spot, Finish Page)
    {
        // A little light of its own tells a letter from the litter.
        public Prop Lying { get; } = DeskPapers.Lying(Page.Glowing(0.1f));

        /// <summary>
        /// A letter that sets no test passes in every game.
        /// </summary>
        public Func<ReraControllers, bool> IsThere { get; init; } = _ => true;
    }
}
