/*
 * Lays rows of houses along the district's streets so that their ends and backs meet and close the
 * blocks. Each call sets the pen at a terrace's left end, turns it by one of the Facing angles and
 * gives Terrace a length and a depth. The coordinates are worked out against the neighbouring rows
 * and other places, so changing one length can open a gap or make two rows overlap. The Shop
 * fields are the signs and shelves that the rows pick from.
 */
namespace Brellwick.World.Places.Streets;

/// <summary>The terraces that fill every block round the places one can enter.</summary>
public sealed class Houses : Place
{
    // The way a terrace's fronts look. Its origin is its left end, seen from the street.
    const float FacingSouth = 0, FacingWest = 90, FacingNorth = 180, FacingEast = 270;

    /// <summary>
    /// Shops without Shelves or Light set here keep whatever Shop gives by default.
    /// </summary>
    static readonly Shop
        Bar = new(0xE8B820, 0x8A1C14, "BAR DO TONHO", "cerveja gelada · petiscos · sinuca") { Shelves = FacadePictures.Shelves[0] },
        Bakery = new(0xC84028, 0xFFF0C8, "PADARIA AURORA", "pão quente a toda hora") { Shelves = FacadePictures.Shelves[1] },
        Chemist = new(0x209060, 0xFFFFFF, "FARMÁCIA DO POVO", "plantão 24 horas")
        {
            Shelves = FacadePictures.Shelves[2],
            Light = Lamp.Fluorescent,
        },
        OffLicence = new(0x2858B0, 0xFFE860, "ADEGA DOIS IRMÃOS", "bebidas · gelo · carvão") { Shelves = FacadePictures.Shelves[0] },
        Grocer = new(0xE07820, 0xFFFFFF, "MERCEARIA DA NEIDE", "fiado só amanhã") { Shelves = FacadePictures.Shelves[1] },
        Tyres = new(0x282828, 0xF0D040, "BORRACHARIA", "conserta-se pneu"),
        Salon = new(0xE8A0B8, 0x701848, "SALÃO DA CIDA", "corte · escova · manicure"),
        Computers = new(0x203870, 0x70E0E8, "LAN HOUSE", "internet · jogos · xerox"),
        Butcher = new(0xE8E0D0, 0xB02018, "AÇOUGUE BOI BOM", "frango assado aos domingos"),
        Locksmith = new(0xE8C830, 0x202020, "CHAVEIRO", "cópias na hora"),
        Laundry = new(0x88C0E0, 0x183868, "LAVANDERIA", "lava e passa"),
        Dojo = new(0xE8E0D0, 0x202020, "ACADEMIA DRAGÃO", "judô · karatê · capoeira"),
        Furniture = new(0x487848, 0xF0E8C8, "MÓVEIS USADOS", "compra · vende · troca"),
        Repairs = new(0xB84030, 0xF8F0D8, "ELETRÔNICA SILVA", "conserto de TV e rádio"),
        Bazaar = new(0x7848A0, 0xF8E870, "BAZAR TEM TUDO", "a partir de R$ 1,99"),
        Barber = new(0x305890, 0xF0F0E8, "BARBEARIA", "cabelo e barba R$ 8");

    public override IEnumerable<View> Views =>
    [
        View.From("west", new(-56, 0, 1.5f, 240), -6),
        View.From("east", new(9, 0, 5, 140), -8),
        View.From("close", new(36.5f, 0, -5.1f, 244), -4),
        View.From("back-street", new(12, 0, 61, 60), -6),
    ];

    protected override void Draw(Sketch s)
    {
        // West of the park.
        s.At(-90, 7, FacingSouth).Terrace(35, 12, openRight: true, mural: Murals.GasAdvert, shops: [Tyres, null, Laundry, null, Bakery]);
        // Facing east, the row runs toward +z from 19 to 43, filling the space between the backs
        // of the rows before and after it.
        s.At(-55, 19, FacingEast).Terrace(24, 12);
        s.At(-55, 55, FacingNorth).Terrace(35, 12, openLeft: true, mural: Murals.Memorial, shops: [Barber]);

        // Along the back street, either side of the condominium.
        s.At(-90, 69, FacingSouth).Terrace(34.7f, 26, shops: [null, Furniture]);
        // The row before ends at -90 + 34.7 = -55.3 and this one starts at -14.7, which leaves the
        // condominium's plot between them. This one ends at -7, the corner of the cross street.
        s.At(-14.7f, 69, FacingSouth).Terrace(7.7f, 26, openRight: true);
        s.At(-7, 81, FacingSouth).Terrace(14, 12);
        // The nulls hold places in the list, so taking one out would move the shops after it
        // along.
        s.At(7, 69, FacingSouth).Terrace(83, 12, openLeft: true, shops: [Grocer, null, null, Dojo, null, null, OffLicence, null, Repairs]);
        s.At(90, 55, FacingNorth).Terrace(12, 10, openRight: true);
        // Facing west, a row runs toward -z: 45 - 14 = 31, the back of the car factory.
        s.At(78, 45, FacingWest).Terrace(14, 12);
        s.At(42, 23.3f, FacingEast).Terrace(14.7f, 11.7f, openRight: true, mural: Murals.Football);

        // Round the square and the fair.
        s.At(-42, -7, FacingNorth)
            .Terrace(48, 16.7f, openLeft: true, mural: Murals.Bird, shops: [Bar, Salon, null, Butcher, null, Locksmith]);
        // It ends at -62 + 38.3 = -23.7, level with the back of the row before, which starts at -7
        // and is 16.7 deep.
        s.At(-55.3f, -62, FacingEast).Terrace(38.3f, 10);
        s.At(20, -62.3f, FacingNorth).Terrace(75.3f, 10);

        // The block that the alley runs round, and the police station's neighbours.
        s.At(37.7f, -7, FacingNorth).Terrace(30.7f, 12, openLeft: true, openRight: true, shops: [Computers, null, Bazaar, null, Chemist]);
        // This row fills x 7 to 19 down to z -32, and the next takes x 19 to 37.7. With the shops
        // in front they close the block from 7 to 37.7.
        s.At(7, -19, FacingWest).Terrace(13, 12, openRight: true);
        s.At(19, -32, FacingSouth).Terrace(18.7f, 13, openRight: true);
        s.At(42, -35.7f, FacingNorth).Terrace(16.7f, 16.6f);
        s.At(42, -31.3f, FacingWest).Terrace(6, 22);
        // It ends at z -62.3 and is 13 deep from x 7, so its back corner meets the start of the
        // long row at x 20.
        s.At(7, -52.3f, FacingWest).Terrace(10, 13);
    }
}
