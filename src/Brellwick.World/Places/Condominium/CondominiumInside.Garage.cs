/*
 * Draws the garage and the workshop of the condominium, one method for each room, and leaves the
 * result in the Sketch it is given. Ruin comes first and makes the bare room at GarageHeight,
 * which both share; the fittings are then set out in room coordinates. Calls such as At and On
 * hand back a moved pen and leave s where it was, so each line starts again from the same origin.
 * DeliveryVan, Shrouded and Consignment draw around their own zero, and DrawGarage decides where
 * they stand.
 */
namespace Brellwick.World.Places.Condominium;

// Where the women are brought in, and sent out.
public sealed partial class CondominiumInside
{
    const float GarageHeight = 2.9f;

    static readonly Finish VanLivery = Signs.OnWall(0xB82820, 3.4f, "SUPERMERCADO", "entregas em domicílio");
    static readonly Finish Consigned = Signs.OnWall(0x181410, 2, "BUSAN", "FRÁGIL · VIA SANTOS");
    static readonly Finish PoolSign = Notice("PISCINA · SALÃO"), WorkshopSign = Notice("OFICINA");

    static void DrawGarage(Sketch s)
    {
        Ruin(s, Garage, GarageHeight, 0x988C78, Surfaces.Concrete.Tinted(0x888680), Slab, RuinPictures.Peeling.Tinted(0xB89838), 1.1f);
        foreach (var x in new[] { 12.5f, 17.5f, 22.5f, 27 })
        {
            // A box is placed by the middle of its base, so taking off its own 0.35 puts the top
            // at GarageHeight and the underside at 2.55. The pipe below, at 2.47 with a radius of
            // 0.05, reaches 2.52 and just clears it.
            s.Box(Slab, new(x, GarageHeight - 0.35f, 24), new(0.45f, 0.35f, 14));
            foreach (var z in new[] { 21.5f, 27 }) s.At(x, z).Pier(Slab, 0.6f, GarageHeight, RuinPictures.Peeling.Tinted(0xC8A030));
            foreach (var z in new[] { 19.3f, 29 }) s.Mark(Decals.Paint.Tinted(0xC8B060), new(x, 0, z), 0.14f, 3.8f);
        }

        // Along the south wall just under the beams' ends, held off it by brackets, not slung across the bays under nothing.
        const float PipeHeight = 2.47f, PipeFace = 17.22f;
        s.PipeRun(0x983028, 0.05f, new(Garage.Left, PipeHeight, PipeFace), new(Garage.Right, PipeHeight, PipeFace));
        for (var x = Garage.Left + 1.5f; x < Garage.Right; x += 2.5f)
        {
            var wall = Garage.Near + Walls.Skin;
            // The arm's top comes to 2.47 - 0.065 + 0.015 = 2.42, the underside of the pipe, so
            // the pipe rests on it. The box after this is the lip at the outer end that keeps the
            // pipe from rolling off.
            s.Box(Surfaces.Iron, new(x, PipeHeight - 0.065f, (wall + PipeFace + 0.06f) / 2), new(0.05f, 0.015f, PipeFace + 0.06f - wall));
            s.Box(Surfaces.Iron, new(x, PipeHeight - 0.065f, PipeFace + 0.055f), new(0.05f, 0.08f, 0.012f));
        }
        DeliveryVan(s.On(VanItself.Turned(180)));
        s.At(20, 28.6f, 172).Tilted(0, 3).Up(-0.08f).ParkedCar(CarShape.Saloon, 0x6C4430);
        s.At(15, 19.5f, 4).ParkedCar(CarShape.Hatchback, 0x4C6860);
        Shrouded(s.At(20, 19.5f, -3));
        s.At(12.9f, 30.2f).OilDrum(0x384858);
        s.At(17.45f, 27.8f).ShippingCrate(new(0.7f, 0.615f, 0.7f));
        s.At(28.6f, 29.8f).ShippingCrate(new(1.1f, 0.795f, 1.1f));
        foreach (var (x, z, yaw) in new[] { (24.9f, 29.6f, 184), (10, 29.6f, 150), (28.6f, 19, 290) }) Consignment(s.At(x, z, yaw));
        for (var i = 0; i < 4; i++) s.At(new Vector3(9 + i % 2 * 0.05f, i * 0.19f, 17.8f)).Tyre();
        s.At(10.4f, 17.9f, 10).Pallet();
        s.At(24.6f, 22).Seepage(3);
        s.At(18.6f, 24.6f).Seepage(3.4f);
        s.At(22, 24.6f, 80).Mark(RuinPictures.DragMarks, default, 2.4f, 9);

        s.At(Garage.EastWall(24.3f, 2.7f)).Placard(PoolSign, 1.3f, 0.32f);
        foreach (var z in new[] { 23.2f, 25.4f })
            for (var y = 0.2f; y < 2.5f; y += 0.4f) s.At(Garage.EastWall(z, y)).Placard(RuinPictures.Hazard, 0.4f, 0.4f);
        s.At(Garage.EastWall(26.3f, 2.2f)).CagedLamp(Lamp.Sodium, 9, 1.5f);
        s.At(Garage.SouthWall(25.8f, 2.2f)).CagedLamp(Lamp.Sodium, 7, 1f);
        s.At(Garage.WestWall(23.5f, 1.9f)).Placard(WorkshopSign, 1.2f, 0.3f);
        s.At(Garage.WestWall(23.5f, 2.4f)).CagedLamp(Lamp.Sodium, 8, 1.2f);
        s.At(Garage.NorthWall(13.2f, 2.3f)).CagedLamp(0xF04828, 6, 1f);
        // This lamp hangs on a pier, not on a wall of the room. The pier stands at 17.5 and is 0.6
        // wide, so its west face is at 17.2, and 17.19 keeps the lamp just outside it.
        s.At(new Vector3(17.19f, 2.1f, 27), 270).CagedLamp(Lamp.Tungsten, 5, 0.7f);
        s.At(Garage.NorthWall(15.5f)).Pane(Surfaces.Shutter.Tinted(0x687078), new(0, 0, 0.03f), 3.6f, 2.5f);
    }

    static void DeliveryVan(Sketch s)
    {
        var white = Surfaces.Gloss.Tinted(0xD8D4C4);
        s.ParkedCar(CarShape.Van, white.Tint);
        s.Bevelled(white, new(0, 0.85f, -0.72f), new(1.68f, 1.04f, 2.7f), 0.06f);
        foreach (var yaw in new[] { 90, 270 }) s.At(0, -0.72f, yaw).Picture(VanLivery, new(0, 1.38f, 0.85f), 2.3f, 0.68f);
    }

    /// <summary>
    /// Only the cloth is modelled, with no car under it. The upper taper starts at 0.87, where the
    /// lower one ends (0.12 + 0.75), and both are 1.6 wide there, so the sides meet without a step.
    /// </summary>
    static void Shrouded(Sketch s)
    {
        var tarpaulin = Surfaces.Fabric.Sized(1.5f).Tinted(0x587088);
        s.Taper(tarpaulin, new(0, 0.12f, 0), new(1.85f, 0.75f, 4.1f), new(1.6f, 3.85f));
        s.Taper(tarpaulin, new(0, 0.87f, -0.2f), new(1.6f, 0.55f, 2.5f), new(1.2f, 1.4f), lean: -0.1f);
        foreach (var z in new[] { -1.6f, 1.4f })
            s.Tube(Surfaces.Wood, 0.012f, 3, new(-0.94f, 0.1f, z), new(-0.81f, 0.88f, z), new(0.81f, 0.88f, z), new(0.94f, 0.1f, z));
        s.GroundShadow(1.9f, 4.1f);
        s.Solid(default, new(1.8f, 1.45f, 4.1f));
    }

    /// <summary>A crate as tall as a person, with a row of air holes.</summary>
    static void Consignment(Sketch s)
    {
        s.ShippingCrate(new(1.3f, 1.9f, 1.1f));
        s.Picture(Consigned, new(0, 1.05f, 0.575f), 1, 0.5f);
        for (var x = -0.4f; x < 0.3f; x += 0.13f)
            s.At(new Vector3(x, 1.62f, 0.55f)).Tilted(90).Cylinder(Surfaces.Rubber.Shaded(0.1f), default, 0.025f, 0.005f, 6);
        s.GroundShadow(1.4f, 1.2f);
    }

    static void DrawWorkshop(Sketch s)
    {
        Ruin(s, Workshop, GarageHeight, 0x889078, Surfaces.Concrete.Tinted(0x706C64), Surfaces.HollowBrick.Tinted(0xA8A890));
        s.At(0.55f, 23.4f, 90).Trestle(3.4f, 0.8f, Bench);
        s.At(4.2f, 23.5f, 90).Trestle(2.2f, 0.8f, Bench);
        s.At(3.5f, 23.5f, 90).Racking(2.2f, shelf => shelf.Oddment(), 0.45f);
        s.At(3, 27.6f, 180).Racking(4, shelf => shelf.Oddment(), 0.5f);
        s.At(new Vector3(4.25f, Bench, 22.8f)).Intangible().Crate(0xB83028);
        s.At(4.6f, 23.6f).Up(GarageHeight).BareBulb(0.6f, 7, 0.9f);
        s.At(Workshop.WestWall(23.4f, 2.3f)).WallLamp(0xD8F0B0, 6, 1.3f);

        // The seed is fixed, and the tools roll from one Dice in turn: length, material, head
        // width. An extra roll inside the loop would change the tools that come after it.
        var (board, dice) = (s.At(Workshop.WestWall(23.4f, 1.15f)), new Dice(3));
        board.Box(Surfaces.Cork.Shaded(0.7f), default, new(3, 0.95f, 0.04f));
        for (var x = -1.3f; x < 1.4f; x += 0.24f)
        {
            var length = dice.Between(0.25f, 0.6f);
            // Taking the length off 0.8 sets the base so that long and short handles alike end at
            // 0.8, where the iron head, from 0.76 to 0.81, covers them.
            board.Box(dice.Pick(Surfaces.Steel, Surfaces.DarkWood), new(x, 0.8f - length, 0.04f), new(0.03f, length, 0.02f));
            board.Box(Surfaces.Iron, new(x, 0.76f, 0.04f), new(dice.Between(0.05f, 0.15f), 0.05f, 0.03f));
        }

        foreach (var (x, z) in new[] { (0.7f, 19.7f), (1.4f, 19.6f), (0.7f, 20.4f) }) s.At(x, z).OilDrum(0x586840);
        s.At(5, 19.7f, 95).Motorbike(0x585860);
        // Fourteen links hang from the ceiling down to about 1.8. Alternate links are turned by 90
        // degrees, and the step of 0.085 is less than the 0.1 a link measures, so neighbours pass
        // through each other like a chain.
        for (var i = 0; i < 14; i++) s.At(new Vector3(6, GarageHeight - i * 0.085f, 24.8f), i % 2 * 90).Tilted(90).Scaled(0.6f, 1, 1)
            .Hoop(Surfaces.Rust, default, 0.05f, 0.01f, 6);
        s.At(5.6f, 22).Seepage(2);
    }
}
