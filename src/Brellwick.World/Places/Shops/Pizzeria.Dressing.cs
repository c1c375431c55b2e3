/*
 * Paints the pizzeria's signs and pictures as static finishes, which its drawing methods then hang
 * or stand about the place. DrawOutside covers the street front, DrawRoom the walls, beams and
 * car, DrawTables the seating, and DrawBakehouse the counter, the back wall and, through Oven, the
 * fire. They place things in the lot's coordinates or through wall helpers, with the street at
 * negative z and the bakehouse at the far end. LaidTable works instead from a seat, which lets
 * DrawTables and the two public props share it.
 */
namespace Brellwick.World.Places.Shops;

// The shopfront, the tables among what is left of the assembly line, and the oven.
public sealed partial class Pizzeria
{
    static readonly Finish Fascia = Finish.Painted(1024, 160, p =>
    {
        p.Fill(Green);
        p.Frame(9, 9, 1006, 142, Cream, 4, 20);
        p.Text("Pizzaria", 512, 62, 108, Cream, Letters.Script, 520);
        p.Text("FORNO A LENHA · DESDE 1994", 512, 130, 25, 0xF8C848);
        foreach (var x in (ReadOnlySpan<float>)[130, 894])
        {
            p.Oval(x, 80, 58, 58, 0xD89848);
            p.Oval(x, 80, 49, 49, 0xF8D068);
            for (var i = 0; i < 7; i++) p.At(x, 80, i * 60, () => p.Oval(i < 6 ? 31 : 0, 0, 10, 10, Red));
        }

        p.Mottle(10, 1, 0.12f, 2);
    }).Glowing();

    static readonly Finish Chalkboard = Finish.Painted(384, 256, p =>
    {
        string[] names = ["Grande", "Brotinho", "Vegetariana", "Refri"];
        p.Fill(0x20282A);
        p.Mottle(5, 3, 0.25f);
        p.Text("Cardápio", 192, 36, 44, 0xF8D878, Letters.Script);
        for (var i = 0; i < names.Length; i++)
        {
            p.Text(names[i], 130, 94 + i * 42, 34, Cream, Letters.Scrawl);
            // Names and prices pair by position, so names must keep the order of Products, and
            // Products needs at least four entries.
            p.Text($"R$ {PriceList.MenuPizzaTexts.Products[i].Price}", 300, 94 + i * 42, 34, 0xF8A098, Letters.Scrawl);
        }
    }).Glowing(0.15f);

    static readonly Finish Bay = Finish.Painted(512, 256, p =>
    {
        p.Fade(0, 0, 512, 150, 0x68A8D8, 0xF8DCA0);
        p.Shape(0x786888, 150, 150, 270, 62, 292, 70, 316, 56, 470, 150);
        p.Rect(0, 148, 512, 108, 0x2878A8);
        p.Shape(0x588848, 0, 70, 80, 100, 190, 200, 200, 256, 0, 256);
        // Drawn from the top of the slope down, so nearer houses overlap those behind. The range
        // for x widens from 40 to 166, as the hill does.
        for (var i = 0; i < 22; i++)
        {
            var (x, y) = (p.Dice.Between(0, 40 + i * 6), 96 + i * 6.4f);
            p.Rect(x, y, 24, 20, p.Dice.Pick<Colour>(0xF4E4C0, 0xF0B868, 0xE89078));
            p.Rect(x - 2, y - 4, 28, 6, 0xA84428);
            p.Rect(x + 8, y + 7, 5, 8, 0x403030);
        }

        foreach (var x in (ReadOnlySpan<float>)[290, 400])
            p.At(x, x / 4 + 110, 0, () => p.Shape(Cream, -20, 8, 20, 8, 14, 16, -12, 16, -2, 4, 0, -36, 20, 4, -2, 4));
        p.Mottle(8, 4, 0.12f);
    });

    static readonly Finish[] WorksPhotographs = Finish.Sheet(4, 1, 128, 96, (p, i) =>
    {
        p.Fade(0, 0, 128, 96, 0xC8B490, 0x786448);
        p.Rect(14, 44, 100, 20, 0x483828, 7);
        p.Rect(34, 28, 54, 22, 0x483828, 9);
        // Later pictures are more crowded: the first has five figures 26 apart, the last eight 14
        // apart. The step has to stay above zero, or the loop would never end.
        for (var x = 10 + i * 3; x < 122; x += 26 - i * 4)
        {
            p.Oval(x, 52, 4.5f, 5, 0xD8C4A0);
            p.Rect(x - 6, 57, 12, 30, Colour.Hex(0x988060) * p.Dice.Between(0.4f, 1.2f), 3);
        }

        p.Frame(0, 0, 128, 96, 0xE8DCC0, 9);
    });

    static readonly Finish OldStencil = Signs.OnWall(new(0.9f, 0.85f, 0.7f, 0.75f), 7, "LINHA 2 · MONTAGEM");
    static readonly Finish LastCar = Signs.Printed(0xC8A050, 0x302014, 2.2f, "O ÚLTIMO", "a sair desta linha");
    static readonly Finish NoCredit = Signs.Printed(Cream, Red, 1.6f, "FIADO", "só amanhã");
    static readonly Finish Delivery = Signs.HandPainted(0x20282A, Cream, 0.7f, "PIZZA", "quentinha", "a partir de R$ 5", "entregamos!");
    static readonly Finish Hot = Signs.Neon(0xFF5030, 2.6f, "Pizza");

    /// <summary>
    /// The ovals are centred on the bottom edge, so only their upper halves show and form an arch.
    /// What is left unpainted stays clear, so the oven shows round it.
    /// </summary>
    static readonly Finish Fire = Finish.Painted(128, 64, p =>
    {
        p.Oval(64, 64, 62, 62, 0x601808);
        p.Oval(64, 64, 44, 40, 0xE05810, blur: 8);
        for (var x = 30; x < 100; x += 9)
            p.Shape(p.Dice.Pick<Colour>(0xFFA020, 0xFFE070), x - 8, 62, x + p.Dice.Around(5), p.Dice.Between(18, 42), x + 8, 62);
        p.Line(0x301008, 6, 30, 61, 70, 55, 100, 61);
    }, Blend.Transparent).Glowing(1.4f);

    static void DrawOutside(Sketch s)
    {
        var middle = s.Shopfront(Lot.Width / 2);
        s.WallFace(Surfaces.Plaster.Tinted(Cream), new(0, 0), new(Lot.Width, 0), Map.FactoryUnitHeight, Surfaces.WallTiles.Tinted(Green),
            0.75f);
        // 6.6 by 1.03 keeps the painting's own proportions, 1024 by 160; change one with the
        // other.
        middle.Up(3.62f).SignBoard(Fascia, 6.6f, 1.03f, 0.3f);
        middle.Up(3.02f).Awning(9.6f, 1.3f, Surfaces.Stripes.Sized(1.3f).Tinted(0xE84030));
        s.BulbString(new(0.3f, 2.5f, -1.35f), new(5, 2.5f, -1.35f), 0.16f);
        s.BulbString(new(5, 2.5f, -1.35f), new(9.7f, 2.5f, -1.35f), 0.16f);
        foreach (var x in (ReadOnlySpan<float>)[2.6f, 7.4f]) s.Light(new(x, 2.3f, -1.3f), new(Lamp.Tungsten, 5.5f, 0.9f));
        foreach (var x in (ReadOnlySpan<float>)[0.9f, 9.1f]) s.Shopfront(x).Picture(Decals.Streaks, new(0, 3.6f, 0.01f), 1.7f, 1.1f);
        s.At(2.1f, 0, 180).Picture(Hot, new(0, 1.95f, 0.04f), 1.4f, 0.54f);
        s.At(3.3f, -0.5f, 105).SandwichBoard(Delivery);
        s.At(0.5f, -0.4f).PottedPlant(1.1f);

        var bike = s.At(8.3f, -0.6f, 84);
        bike.Motorbike(Red);
        // Cuts out columns 51 to 210 of 1024, a nearly square piece round the left pizza at 130,
        // and takes off the glow that the sign has.
        bike.Carton(Fascia.Cropped(0.05f, 0, 0.205f, 1).Glowing(0), Surfaces.Plastic.Tinted(Green), new(0, 0.9f, -0.68f),
            new(0.46f, 0.42f, 0.46f));
    }

    static void DrawRoom(Sketch s)
    {
        var room = Lot.Plan;
        s.Room(room, Height, new(Surfaces.Chequer.Tinted(0xE8D0B0), Surfaces.Brick.Shaded(1.35f), Surfaces.Planks.Tinted(0x705038))
        {
            Dado = Surfaces.Planks.Tinted(0x48885C),
            DadoHeight = 0.8f,
            Ambient = new(1.5f, 1.1f, 0.75f),
        });
        for (var z = 1.6f; z < room.Far; z += 3)
        {
            s.Box(Surfaces.Rust, new(room.Centre.X, Height - 0.3f, z), new(room.Width - 0.2f, 0.3f, 0.06f));
            s.Box(Surfaces.Rust, new(room.Centre.X, Height - 0.33f, z), new(room.Width - 0.2f, 0.03f, 0.22f));
        }

        s.Bunting(new(0.1f, 3.4f, 2.2f), new(9.9f, 3.4f, 6), 0.5f);
        s.Bunting(new(0.1f, 3.4f, 6), new(9.9f, 3.4f, 2.2f), 0.45f);

        // The nose of the last car off the line; the rest of it is lost in the thickness of the factory.
        s.LeftWall(room, 3.4f).At(0, -0.75f).Intangible().ParkedCar(CarShape.Hatchback, 0xE0B040);
        // The car is drawn Intangible, so this box stands in for the part of it that juts 1.1 into
        // the room.
        s.LeftWall(room, 3.4f).Solid(new(0, 0, 0.55f), new(1.6f, 0.9f, 1.1f));
        s.LeftWall(room, 3.4f).Picture(LastCar, new(0, 1.55f, 0.012f), 1.1f, 0.5f);
        s.LeftWall(room, 3.4f).Picture(OldStencil, new(0, 2.95f, 0.01f), 4.6f, 0.66f);
        // Two on each side of the car at 3.4: 1 and 1.75, then 5.1 and 5.85, alternately 1.7 and 2
        // up.
        foreach (var (i, photograph) in WorksPhotographs.Index())
            s.LeftWall(room, i < 2 ? 1 + i * 0.75f : 3.6f + i * 0.75f).Up(1.7f + i % 2 * 0.3f).Framed(photograph, 0.56f, 0.42f);
        s.RightWall(room, 3.4f).Up(2).Framed(Bay, 3.6f, 1.8f, Surfaces.Wood);
        foreach (var z in (ReadOnlySpan<float>)[0.85f, 6]) s.RightWall(room, z).At(new Vector3(0, 2.1f, 0.05f), 90).Wheel(0.08f);
        foreach (var x in (ReadOnlySpan<float>)[2.1f, 7.9f])
            s.FrontWall(room, x).Curtains(Upholstery.Checked.Tinted(Red), 2.9f, 2.6f, 1.8f);
        s.At(0.5f, 6.35f).PottedPlant(1.2f);
        s.At(6.3f, 0.45f).PottedPlant(1.1f);
    }

    static void DrawTables(Sketch s)
    {
        // Facing pairs, 1.4 apart: indexes 0 and 1 share a table, as do 2 and 3.
        Pose[] spare = [Lot.At(7.3f, 1.6f, 90), Lot.At(8.7f, 1.6f, 270), Lot.At(1.5f, 5.4f, 90), Lot.At(2.9f, 5.4f, 270)];
        foreach (var seat in (Pose[])[DinersSeat, .. WindowSeats, .. spare]) s.On(seat).DiningChair(Green);
        s.At(9.1f, 4.15f, 275).DiningChair(Green);
        // LaidTable draws the whole table, so only one seat of each spare pair goes here; adding
        // its partner would draw the table twice. WindowSeats needs at least one seat.
        foreach (var seat in (Pose[])[DinersSeat, WindowSeats[0], spare[0], spare[2]])
        {
            LaidTable(s.On(seat), served: seat == DinersSeat);
            s.TableBefore(seat).Up(Height - ShopFurniture.TableHeight).PendantLamp(Green, 1.45f, 3.8f, 0.85f);
        }

        PartyTable(s.At(5.4f, 3.7f, 4));
    }

    /// <summary>A table laid before a seat as the pizzeria lays them, served or waiting, for pictures of people at one.</summary>
    public static readonly Prop ServedTable = new(s => LaidTable(s, served: true)), WaitingTable = new(s => LaidTable(s, served: false));

    /// <summary>Drawn from the seat, with a pizza on its board and a can before whoever has been served, plates before the rest.</summary>
    static void LaidTable(Sketch seat, bool served)
    {
        // The origin is on the table top, since what follows the table stands there; the table
        // itself goes back down to the floor.
        var top = seat.At(0, ShopFurniture.SeatToTable).Up(ShopFurniture.TableHeight);
        top.Up(-ShopFurniture.TableHeight).DiningTable(Upholstery.Checked.Tinted(0xF04838));
        top.At(-0.3f, 0.12f).SauceBottle(0xD02818, Cream);
        top.At(-0.3f, 0.2f).SauceBottle(0xE8C020, Cream);
        top.At(-0.3f, -0.02f, 80).NapkinHolder();
        top.At(0.28f, 0.2f).Bottle(0x28502C);
        top.At(0.28f, 0.2f).Up(0.28f).CandleEnd(0.07f);
        if (!served)
        {
            foreach (var z in (ReadOnlySpan<float>)[-0.24f, 0.24f]) top.At(0, z).Dish(Cream * 0.75f);
            return;
        }

        var meal = top.At(0, -0.15f);
        meal.Cylinder(Surfaces.Wood, default, 0.2f, 0.012f, 14);
        meal.Up(0.012f).Pizza(FoodPictures.Pepperoni, 0.18f);
        meal.At(0.28f, -0.08f).DrinkCan(0);
    }

    /// <summary>As a family has just left it.</summary>
    static void PartyTable(Sketch s)
    {
        // A fixed number, not the sketch's seed, so the chairs are left askew in the same way on
        // each drawing.
        var dice = new Dice(8);
        foreach (var z in (ReadOnlySpan<float>)[-0.41f, 0.41f])
        {
            s.At(0, z).DiningTable(Upholstery.Checked.Tinted(0xF04838));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // On the left, side is -1 and the turn is 90; on the right it is -90, so both
                // chairs face the table, give or take what the dice add.
                s.At(side * 0.68f, z, dice.Around(14) - side * 90).DiningChair(Green);
                s.At(side * 0.27f, z).Up(ShopFurniture.TableHeight).Dish(Cream * 0.75f, 0.1f);
                s.At(side * 0.2f, z + 0.2f).Up(ShopFurniture.TableHeight).Teacup(Red);
            }
        }

        var top = s.Up(ShopFurniture.TableHeight);
        top.Pizza(FoodPictures.Vegetarian, 0.15f);
        Goods.Drinks[0].Draw(top.At(0, -0.45f, 170));
        top.At(0, 0.5f).NapkinHolder();
        s.Up(Height).PendantLamp(Green, 1.35f, 4.2f, 0.8f);
    }

    static void DrawBakehouse(Sketch s)
    {
        // top keeps the room's coordinates and is only lifted, so things on the counter are placed
        // by the same x and z as the counter itself.
        var (room, top) = (Lot.Plan, s.Up(ShopFurniture.CounterHeight));
        var counter = s.At(5, 7.1f, 180);
        counter.ShopCounter(9.8f, Surfaces.WallTiles.Tinted(Cream), Surfaces.Wood.Shaded(0.75f));
        foreach (var (y, colour) in (ReadOnlySpan<(float, Colour)>)[(0.65f, Green), (0.325f, Red)])
            counter.Pane(Surfaces.WallTiles.Tinted(colour), new(0, y, 0.28f), 9.8f, 0.163f);
        top.At(3.55f, 7.15f, 175).Till();
        top.At(3.05f, 6.9f, 170).Up(0.13f).Tilted(-12).Framed(NoCredit, 0.32f, 0.2f);
        top.At(0.7f, 7.1f).PottedPlant(0.6f);
        // Whole-number division puts boxes 0 to 8 in the first pile and 9 to 14 in the second.
        // Only the top ones, 8 and 14, are printed, so those numbers must follow any change in the
        // count. The turn varies by 0 to 13 degrees.
        for (var i = 0; i < 15; i++)
            top.At(1.5f + i / 9 * 0.48f, 7.1f, 180 + i * 37 % 14).Up(i % 9 * Snacks.BoxHeight).ShutPizzaBox(0.36f, printed: i is 8 or 14);
        foreach (var (i, topping) in ((Finish[])[FoodPictures.Pepperoni, FoodPictures.Vegetarian, FoodPictures.Pepperoni]).Index())
        {
            var stand = top.At(6.5f + i * 0.55f, 7.05f, 180).Up(0.06f).Tilted(14);
            // Starts below the origin, so that the plate's upper face is at 0 and the pizza lies
            // on it, tilted with the stand.
            stand.Lathe(Surfaces.Steel, default, 14, 0.06f, -0.07f, 0.04f, -0.01f, 0.23f, 0, 0, 0);
            stand.Pizza(topping, 0.21f);
        }

        foreach (var x in (ReadOnlySpan<float>)[2.9f, 5.7f]) s.At(x, 6.9f).Up(Height).PendantLamp(Red, 1.35f, 5, 0.75f);
        Oven(s.At(7.5f, 9.8f, 195));
        s.BackWall(room, 3.9f).Pane(Surfaces.WallTiles.Tinted(Cream), new(0, 0, 0.005f), 4.2f, 1.75f);
        s.BackWall(room, 3.7f).Up(2.65f).Framed(Chalkboard, 2.1f, 1.4f, Surfaces.Wood);
        s.BackWall(room, 0.85f).DrinksFridge();

        var bench = s.BackWall(room, 3.9f);
        bench.At(0, 0.42f).Cupboard(Surfaces.Steel, Surfaces.Steel.Shaded(0.85f), new(3.6f, 0.92f, 0.8f), across: 5);
        for (var i = 0; i < 6; i++)
            bench.Morsel(Surfaces.Plastic.Tinted(Cream), new(i % 3 * 0.2f - 1.5f, 0.95f, 0.35f + i / 3 * 0.2f), 0.08f, 0.055f, 0.08f);
        for (var i = 0; i < 3; i++) bench.At(new Vector3(0.5f + i * 0.4f, 0.92f, 0.4f)).BowlOfFruit();
        bench.Up(1.45f).WallShelf(Surfaces.Wood, 3.6f);
        foreach (var (i, goods) in ((Product[])[Goods.Tins[1], Goods.Tins[3], Goods.Drinks[2], Goods.Tins[0]]).Index())
            bench.At(new Vector3(i * 0.88f - 1.32f, 1.45f, 0.17f)).Facings(goods, 0.8f, new(i));
        for (var i = 0; i < 4; i++) s.At(0.65f, 8.5f, i * 23).Up(i * 0.19f).Cushion(Surfaces.Fabric.Tinted(Cream), 0.5f, 0.75f);
    }

    static void Oven(Sketch s)
    {
        var brick = Surfaces.Brick.Sized(1.5f).Shaded(1.5f);
        s.Block(brick, default, new(2.2f, 1.1f, 1.9f));
        // The slab's top, 1.1 + 0.08 = 1.18, is the hearth: the dome, the arch and the bottom of
        // the fire are all set from it.
        s.Box(Surfaces.Concrete, new(0, 1.1f, 0.05f), new(2.3f, 0.08f, 2.1f));
        s.Lathe(Surfaces.Plaster.Tinted(0xE8C8A0).Sized(2), new(0, 1.18f, -0.1f), 14, 1, 0, 0.98f, 0.35f, 0.8f, 0.75f, 0.45f, 1.03f, 0,
            1.12f);
        // Begins below the dome's crown, at 1.18 + 1.12 = 2.3, so no gap shows, and runs up to the
        // ceiling.
        s.Cylinder(Surfaces.Rust, new(0, 2.1f, 0.1f), 0.17f, Height - 2.1f);
        // Eleven bricks at steps of 17 degrees, from -85 to 85; each is turned about the middle of
        // the hearth line first and then pushed out by 0.44.
        for (var i = 0; i <= 10; i++)
            s.At(new Vector3(0, 1.18f, 0.78f)).Tilted(0, i * 17 - 85).Box(brick, new(0, 0.44f, 0), new(0.15f, 0.19f, 0.42f));
        // Centre 1.42 less half of 0.48 sets its bottom on the hearth; at z = 0.92 it is just
        // before the dome, whose front is at 0.9.
        s.Picture(Fire, new(0, 1.42f, 0.92f), 0.96f, 0.48f);
        s.Picture(Decals.Shadow, new(0, 1.72f, 1), 0.9f, 0.3f);
        s.Light(new(0, 1.5f, 1.5f), new(0xFF8038, 3.8f, 1));
        // Seven layers of two logs. Laid on their sides with a radius of 0.1, the lowest rest on
        // the floor, and a rise of 0.19 presses the layers together.
        for (var i = 0; i < 14; i++)
            s.At(new Vector3(-1.35f - i % 2 * 0.2f, 0.1f + i / 2 * 0.19f, 0.2f + i % 3 * 0.04f)).Tilted(90)
                .Cylinder(Surfaces.Bark, default, 0.1f, 0.6f, 6);
        var peel = s.At(1.3f, 0.9f).Tilted(-8, 4);
        peel.Rod(Surfaces.Wood, default, new(0, 1.9f, 0), 0.018f);
        // The blade starts at 1.85, inside the end of the 1.9 handle, so the two join.
        peel.Bevelled(Surfaces.Wood, new(0, 1.85f, 0), new(0.36f, 0.45f, 0.02f), 0.008f);
    }
}
