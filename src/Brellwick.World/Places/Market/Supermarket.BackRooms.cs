namespace Brellwick.World.Places.Market;

// Behind the shop floor: the staff room with its stock, the office and the washroom.
public sealed partial class Supermarket
{
    /// <summary>What is added to the scenery while the office's lamp is on. It is drawn in the world's space.</summary>
    public static readonly Prop OfficeLamp = new(s => s.On(Lot.At(14.75f, 17.2f, 0, BackHeight)).TubeLight(5.2f, 1.3f, Lamp.Tungsten));

    static readonly Finish Rules = Signs.Printed(Cream, 0x283048, 0.75f, "AVISO", "o último a sair", "desliga a", "chave geral");
    static readonly Finish WashHands = Signs.Printed(Cream, 0x284878, 1.6f, "LAVE", "as mãos");
    static readonly Finish Diploma = Signs.Printed(0xF0E4C0, 0x584020, 1.35f, "ALVARÁ", "de funcionamento", "2008");

    static readonly Finish Calendar = Finish.Painted(128, 128, p =>
    {
        p.Fill(Cream);
        p.Fade(6, 4, 116, 46, 0x58A0D8, 0xE8D8A0);
        p.Oval(92, 22, 11, 11, Yellow);
        p.Text("NOVEMBRO 2008", 64, 58, 11, Red, Letters.Block, 110);
        for (var day = 1; day <= 30; day++)
        {
            p.Text($"{day}", 14 + (day + 5) % 7 * 16.6f, 70 + (day + 5) / 7 * 10, 8, day % 7 == 2 ? Red : 0x202020, Letters.Plain);
        }
    });

    static readonly Finish Pinboard = Finish.Painted(256, 128, p =>
    {
        p.Fill(0xA87C4C);
        p.Grain(0.15f);
        for (var i = 0; i < 6; i++) p.At(14 + i * 39, 14 + i % 2 * 44, p.Dice.Around(7), () => PinnedNote(p));
        p.Frame(0, 0, 256, 128, 0x583820, 8);
    });

    // Worn floor tape, yellow with black slashes, where the stock stands and where the door must be kept clear.
    static readonly Finish FloorTape = Finish.Painted(128, 8, p =>
    {
        p.Fill(0xD8B830);
        for (var x = -8; x < 128; x += 16) p.Shape(0x282418, x, 8, x + 6, 0, x + 12, 0, x + 6, 8);
        p.Mottle(16, 1, 0.25f);
    });

    static void PinnedNote(Easel p)
    {
        p.Rect(0, 0, 38, 50, p.Dice.Pick<Colour>(0xF0ECE0, 0xF0E088, 0xE0E8F0));
        for (var y = 12; y < 46; y += 6) p.Rect(5, y, p.Dice.Between(14, 28), 1.5f, 0x485068);
        p.Oval(19, 4, 2.5f, 2.5f, Red);
    }

    static void DrawStaffRoom(Sketch s)
    {
        s.Room(StaffRoom, BackHeight, new(Surfaces.Concrete.Tinted(0xB89080), Surfaces.Emulsion.Tinted(0xDCD8C0), Surfaces.Emulsion)
        {
            Dado = Surfaces.Emulsion.Tinted(0x6C9080),
            // Little fill, so the room falls off from under its two lamps into its corners.
            Ambient = 0x404858,
            Bounce = 0.05f,
        });
        for (var i = 0; i < 4; i++) s.On(OpeningLocker.Offset(-i * Lockers.Width, 0, 0)).Locker(withDoor: i > 0);

        var (north, west, south) = (s.At(0, 20.9f, 180), s.At(0.1f, 0, 90), s.At(0, 15.1f));
        north.At(new Vector3(-4, 2.42f, 0)).SignBoard(WayOut, 0.52f, 0.2f, 0.06f);
        north.Picture(Rules, new(-2.3f, 1.55f, 0.01f), 0.42f, 0.56f);
        north.Picture(Decals.Damp, new(-0.9f, 0.8f, 0.008f), 1.5f, 1.6f);
        west.Picture(Pinboard, new(-18.2f, 1.65f, 0.012f), 1.4f, 0.7f);
        west.Picture(Calendar, new(-16.6f, 1.7f, 0.012f), 0.45f, 0.5f);

        s.At(0.65f, 18.2f).PlasticTable(Cream);
        s.At(0.7f, 17.35f, 10).PlasticChair(Cream);
        s.At(1.5f, 18.4f, 255).PlasticChair(Red);
        s.At(new Vector3(0.5f, 0.73f, 18.3f)).CoffeeThings();
        s.At(0.4f, 15.8f, 90).WaterCooler();

        s.At(9.6f, 20.5f, 180).Worktable(2.8f, 0.7f, ToolShelf);
        foreach (var x in (ReadOnlySpan<float>)[6.2f, 8.3f, 10.4f]) south.At(x, 0.32f).StockRack();
        s.At(11.1f, 17.2f, 90).PalletOf(Goods.Household[0]);
        for (var i = 0; i < 3; i++) s.At(9 + i * 0.6f, 20.55f, i * 9).CardboardBox(0.5f);
        s.At(8.9f, 17.1f, 8).PalletOf(Goods.Staples[0]);
        for (var i = 0; i < 5; i++) s.At(10.05f, 16.7f + i % 2 * 0.52f, i * 4).Up(i / 2 * 0.375f).CardboardBox();
        for (var i = 0; i < 4; i++) s.At(4.55f, 15.45f, 90 + i * 3).Up(i * 0.3f).Crate(i == 2 ? Red : Yellow);
        for (var i = 0; i < 2; i++) s.At(5.8f + i * 0.9f, 20.6f, i * 14).Up(2.005f).CardboardBox(0.55f - i * 0.12f);
        north.Picture(ToolProps.Offers[1], new(-8.5f, 1.75f, 0.01f), 0.5f, 0.7f);
        north.Picture(Decals.Posters[5], new(-10.3f, 1.8f, 0.01f), 0.55f, 0.8f);
        north.Picture(Decals.Streaks, new(-9.5f, 2.2f, 0.006f), 3, 1.2f);
        north.At(new Vector3(-3, 0.9f, 0)).Extinguisher();
        // The water main runs along the back wall on clips, so it reads as a pipe and not a beam.
        var main = Surfaces.Metal.Tinted(0x8C9488);
        s.Rod(main, new(0.02f, 2.62f, 20.78f), new(11.98f, 2.62f, 20.78f), 0.04f, 8);
        for (var x = 0.6f; x < 12; x += 1.8f) s.Box(Surfaces.Steel, new(x, 2.58f, 20.84f), new(0.04f, 0.08f, 0.12f));
        s.Box(Surfaces.Steel, new(0.11f, 2.55f, 20.78f), new(0.02f, 0.14f, 0.14f));
        s.Mark(Decals.Stain, new(6.5f, 0, 18), 2.2f, 1.8f);

        // The stock's bay is taped out on the floor, and a flattened carton lies where the pallets are unloaded.
        var (bayWest, bayEast, bayNear, bayFar) = (8.15f, 11.8f, 16.15f, 18.05f);
        foreach (var z in (ReadOnlySpan<float>)[bayNear, bayFar]) s.Mark(FloorTape, new((bayWest + bayEast) / 2, 0.001f, z), bayEast - bayWest, 0.06f);
        s.At(bayWest, 0, 90).Mark(FloorTape, new(-(bayNear + bayFar) / 2, 0.001f, 0), bayFar - bayNear, 0.06f);
        s.At(7.4f, 18.9f, 24).Box(Surfaces.Kraft, default, new(0.75f, 0.006f, 1.05f));
    }

    static void DrawOffice(Sketch s)
    {
        s.Room(Office, BackHeight, new(Surfaces.Planks, Surfaces.Emulsion.Tinted(0xE4D4B0), Surfaces.CeilingPanels)
        {
            Dado = Surfaces.DarkWood,
            DadoHeight = 0.95f,
            // The one warm tube models the room: little fill, so the desk, cabinets and corners keep their shade.
            Ambient = 0x6C6458,
            Bounce = 0.08f,
        });
        s.At(14.75f, 17.2f).Box(Surfaces.Plastic, new(0, BackHeight - 0.03f, 0), new(1.26f, 0.03f, 0.18f));
        s.Box(Surfaces.Fabric.Tinted(0x783030), new(14.6f, 0, 17.6f), new(3.2f, 0.008f, 2.4f));
        s.At(16.1f, 18.3f, 180).OfficeDesk();
        s.At(16.1f, 19.2f, 170).OfficeChair();
        s.At(16.4f, 17.2f, -15).PlasticChair(Cream);
        for (var i = 0; i < 3; i++) s.At(12.5f + i * 0.5f, 20.58f, 180).FilingCabinet();
        s.At(16.9f, 20.5f, 180).Safe();
        s.At(12.55f, 15.6f).PottedPlant(1.3f);
        s.At(12.42f, 17.9f, 90).StockRack();

        var (north, east) = (s.At(0, 20.9f, 180), s.At(17.4f, 0, 270));
        north.At(new Vector3(-14.7f, 1.8f, 0)).SignBoard(Diploma, 0.54f, 0.4f, 0.02f);
        north.Picture(Calendar, new(-15.8f, 1.7f, 0.012f), 0.5f, 0.56f);
        east.Picture(Pinboard, new(18.2f, 1.7f, 0.012f), 1.5f, 0.75f);
    }

    static void DrawWashroom(Sketch s)
    {
        // Dim fill, so the one tube over the drain lights a pool on the chequer that falls off into the stalls and corners.
        s.Room(Washroom, BackHeight, new(Surfaces.Chequer, Surfaces.Emulsion.Tinted(0xD0DCD0), Surfaces.Emulsion)
        {
            Ambient = 0x5A6468,
            Bounce = 0.1f,
            Dado = Surfaces.WallTiles.Tinted(0xB8D8D8),
            DadoHeight = 1.9f,
        });
        s.At(20.2f, 18).Up(BackHeight).TubeLight(5.2f, 1.2f);
        foreach (var rim in Toilets)
        {
            var stall = s.On(rim.Offset(0, -Plumbing.RimHeight, 0));
            stall.Toilet();
            stall.Lathe(Surfaces.Plastic.Tinted(0x8898A8), new(0.5f, 0, -0.25f), 16, 0, 0, 0.1f, 0, 0.13f, 0.3f, 0, 0.26f);
        }
        // Stall partitions: laminate panels stood off the floor on steel feet, edged in aluminium, with a hook by the door.
        foreach (var x in (ReadOnlySpan<float>)[19.38f, 21.12f])
        {
            var panel = s.At(new Vector3(x, 0, 20));
            panel.Solid(default, new(0.06f, 1.95f, 1.8f));
            panel.Box(Surfaces.Plastic.Tinted(0x7C9C94), new(0, 0.16f, 0), new(0.03f, 1.79f, 1.76f));
            panel.Rod(Surfaces.Steel, new(0, 1.96f, -0.9f), new(0, 1.96f, 0.9f), 0.018f, 6);
            panel.Rod(Surfaces.Steel, new(0, 0.15f, -0.9f), new(0, 1.96f, -0.9f), 0.018f, 6);
            foreach (var z in (ReadOnlySpan<float>)[-0.72f, 0.72f])
            {
                panel.Cylinder(Surfaces.Steel, new(0, 0, z), 0.018f, 0.17f, 8);
                panel.Cylinder(Surfaces.Steel, new(0, 0, z), 0.035f, 0.01f, 8);
            }
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                panel.Tube(Surfaces.Steel, 0.005f, 4, new(side * 0.015f, 1.62f, -0.62f), new(side * 0.05f, 1.62f, -0.62f),
                    new(side * 0.06f, 1.66f, -0.62f));
            }
        }

        var west = s.At(17.6f, 0, 90);
        foreach (var z in (ReadOnlySpan<float>)[16.1f, 17.5f]) west.At(-z, 0).Washbasin();
        west.Picture(WashHands, new(-16.8f, 1.72f, 0.012f), 0.32f, 0.2f);
        s.Mark(Decals.Manhole, new(20.2f, 0, 17.6f), 0.3f, 0.3f);
        s.At(22.9f, 0, 270).Picture(Decals.Graffiti[3], new(17, 1.4f, 0.01f), 1.1f, 0.55f);
    }
}
