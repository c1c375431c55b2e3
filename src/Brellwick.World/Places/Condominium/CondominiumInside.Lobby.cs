/*
 * Draws the lift hall, the lobby, the office and the pump room, one method for each, in the same
 * building coordinates. Three of them begin with Ruin for a worn shell, while DrawOffice calls
 * Room itself. Lift and StreetDoors take a pen already set on a wall, so their x runs along it and
 * their z comes out into the room; Chandelier and DeskBell draw around the spot they are given.
 * The signs and other finishes are static, made once, and some serve more than one room.
 */
namespace Brellwick.World.Places.Condominium;

// The front of the house: lifts, lobby, office, and the pump room beside them.
public sealed partial class CondominiumInside
{
    const float LobbyHeight = 4.4f;

    static readonly Finish GarageSign = Notice("GARAGEM"), OfficeSign = Notice("ADMINISTRAÇÃO"), PumpSign = Notice("CASA DE BOMBAS");
    static readonly Finish ExitSign = Signs.Lit(0x106830, 0xC8FFD8, 3, "SAÍDA");
    static readonly Finish Welcome = Signs.OnWall(0xC8A858, 4, "BOA ESPERANÇA", "aqui começa uma vida nova");
    static readonly Finish OutOfOrder = Signs.Printed(0xD8C878, 0x301810, 2, "EM MANUTENÇÃO", "volte amanhã");
    static readonly Finish ValveSign = Signs.HandPainted(0xB8B098, 0x801810, 2.4f, "PORTÃO", "abertura manual");
    /// <summary>
    /// Drawn from back to front: rim, face, ticks, needle. Each tick is the same short upright
    /// line, turned about the centre at 32, 32; steps of 30 from -120 to 120 give nine and leave
    /// the bottom of the dial open. They end at 24, inside the face's radius of 26.
    /// </summary>
    static readonly Finish Gauge = Finish.Painted(64, 64, p =>
    {
        p.Oval(32, 32, 31, 31, 0x302820);
        p.Oval(32, 32, 26, 26, 0xE8E0C8);
        for (var turn = -120; turn <= 120; turn += 30) p.At(32, 32, turn, () => p.Line(0x202020, 2, 0, -18, 0, -24));
        p.Line(0xA01818, 2.5f, 32, 32, 49, 22);
    }, Blend.Transparent).Glowing(0.15f);

    static readonly Finish Marble = Surfaces.Chequer.Sized(2.4f).Tinted(0xB0A898), Panelling = Surfaces.Planks.Sized(2.4f).Tinted(0x6C4830);

    static void DrawLiftHall(Sketch s)
    {
        Ruin(s, LiftHall, 3.2f, 0x988880, Marble, RuinPictures.Wallpaper.Tinted(0xD0A088), Panelling, 1);
        foreach (var (z, gap) in new[] { (12.4f, 0.02f), (15, 0.4f) }) Lift(s.At(LiftHall.EastWall(z)), gap);
        s.At(LiftHall.EastWall(13.7f, 1.5f)).Placard(OutOfOrder, 0.6f, 0.3f);
        // Two units stand back to back. Each is 0.3 deep and is moved 0.15 along its own front
        // after the turn, so the backs meet at 24.5, 13.4.
        foreach (var yaw in new[] { 0, 180 })
            s.At(24.5f, 13.4f, yaw).At(0, 0.15f).Pigeonholes(0xA88C50, 7, 5, new(0.34f, 0.24f), 0.3f, plinth: 0.7f);
        s.At(24.3f, 12.5f).StrewnPapers(0.9f, 14);
        s.At(20.55f, 15.5f, 90).Trestle(1.4f);
        s.At(new Vector3(20.45f, Table, 15.1f)).Stubs();
        s.At(21.3f, 16.4f).DeadPalm();
        s.At(26.6f, 12.6f).Up(3.2f).TubeLight(6, 0.3f, 0x90B0D8);
        s.At(LiftHall.NorthWall(24.5f, 2.55f)).Placard(GarageSign, 1.1f, 0.28f);
        s.At(LiftHall.NorthWall(25.8f, 2.2f)).CagedLamp(0xFFB060, 8, 1.2f);
        s.At(24.5f, 15.6f).Mark(RuinPictures.DragMarks, default, 0.9f, 2.6f);
    }

    static void Lift(Sketch wall, float gap)
    {
        wall.Box(Surfaces.Steel.Tinted(0x907848), default, new(1.5f, 2.35f, 0.1f));
        wall.Pane(Surfaces.Rubber.Shaded(0.1f), new(0, 0, 0.055f), 1.2f, 2.15f);
        // The outer edge of each leaf stays at 0.6 whatever the gap, and the inner edge lies at
        // half the gap. For a gap of 0.4 the centre is 0.4 and the width 0.4, so the leaf covers
        // 0.2 to 0.6 and the dark pane behind shows between the two.
        foreach (var side in new[] { -1, 1 })
            wall.Box(Surfaces.Steel.Shaded(0.6f), new(side * (0.3f + gap / 4), 0, 0.06f), new(0.6f - gap / 2, 2.15f, 0.03f));
        for (var i = 0; i < 8; i++) wall.Box(i == 5 ? Surfaces.Bulb.Tinted(0xE86020) : Surfaces.Iron, new(i * 0.11f - 0.39f, 2.22f, 0.05f),
            new(0.05f, 0.05f, 0.02f));
    }

    static void DrawLobby(Sketch s)
    {
        Ruin(s, Lobby, LobbyHeight, 0x9098A0, Marble, RuinPictures.Peeling.Tinted(0xC8BCA0), Panelling, 1.1f);
        foreach (var x in new[] { 23.4f, 31f }) s.At(x, 5.4f).Pier(RuinPictures.Peeling.Tinted(0xC8BCA0), 0.9f, LobbyHeight, Panelling);
        s.At(Lobby.NorthWall(24.5f, 3.45f)).Placard(Welcome, 4.4f, 1.1f);
        // This is the lobby side of the office window. DrawOffice hangs a pane of the same size at
        // the same 32.4 and 1.03 on its south wall, so the two must change together.
        s.At(Lobby.NorthWall(32.4f, 1.03f))
            .Pane(Surfaces.Shutter.Sized(1.6f).Tinted(0xFFD088).Glowing(2.2f), new(0, 0, -0.06f), 1.84f, 1.14f);
        s.At(Lobby.NorthWall(32.4f, 2.5f)).Placard(OfficeSign, 1.4f, 0.35f);
        s.At(Lobby.NorthWall(29.2f, 2.4f)).CagedLamp(Lamp.Tungsten, 7, 1.2f);
        s.At(Lobby.EastWall(3, 2.5f)).Placard(PumpSign, 1.3f, 0.32f);
        s.At(Lobby.EastWall(1.8f, 2.1f)).CagedLamp(0xF03820, 6, 1f);
        StreetDoors(s.On(StreetDoor));
        s.Moonbeam(new(26.4f, 3.9f, 0.2f), new(25.3f, 0, 5.4f), 1.2f, 0.24f);
        s.Light(new(27, 3.7f, 1), new(Decay.Moon, 12, 1.5f) { SpotAngle = 95, Aim = new(-0.25f, -0.7f, 1) });
        Chandelier(s.At(25.4f, 6.2f));

        s.Block(Panelling, new(22.5f, 0, 2.1f), new(0.6f, 1.05f, 2.4f));
        s.Bevelled(Surfaces.DarkWood.Shaded(0.85f), new(22.5f, 1.05f, 2.1f), new(0.78f, 0.05f, 2.6f), 0.015f);
        s.Mark(Decals.Streaks.Tinted(0x383028), new(22.5f, 1.102f, 2.4f), 0.6f, 1.2f);
        // The counter is 1.05 high and its top 0.05 thick, so things on it stand at 1.1. The
        // streaks are laid at 1.102 to stay clear of the surface.
        DeskBell(s.At(new Vector3(22.6f, 1.1f, 2.9f)));
        s.At(new Vector3(22.45f, 1.1f, 1.7f)).Stubs();
        s.At(20.25f, 2.2f, 90).Pigeonholes(0x785838, 8, 4, new(0.26f, 0.24f), 0.25f, plinth: 1.1f);
        s.At(21.4f, 2.6f, 120).ToppledChair();
        s.At(33.35f, 6.6f, 270).SaggingSofa(0x782C30);
        foreach (var (x, z) in new[] { (24.4f, 0.6f), (21.9f, 9.4f), (27.2f, 9.4f) }) s.At(x, z).DeadPalm();
        s.At(28.6f, 3.6f).Seepage(3);
        s.At(24, 3.4f).StrewnPapers(1);
    }

    /// <summary>The porter's bell: a brass dome on a dark foot, with its plunger standing up out of the top.</summary>
    static void DeskBell(Sketch s)
    {
        var brass = Surfaces.Steel.Tinted(0xC8A050);
        s.Cylinder(Surfaces.Iron, default, 0.052f, 0.012f, 14);
        s.Lathe(brass, new(0, 0.012f, 0), 14, 0.046f, 0, 0.045f, 0.016f, 0.037f, 0.034f, 0.02f, 0.044f, 0, 0.047f);
        // The plunger starts at 0.05, inside the dome, whose top is at 0.012 + 0.047 = 0.059, so
        // it seems to come through the brass.
        s.Rod(Surfaces.Steel, new(0, 0.05f, 0), new(0, 0.068f, 0), 0.0035f, 5);
        s.Cylinder(Surfaces.Iron, new(0, 0.066f, 0), 0.009f, 0.006f, 8);
    }

    static void StreetDoors(Sketch wall)
    {
        wall.Box(Surfaces.DarkWood, default, new(2.5f, 2.6f, 0.06f));
        foreach (var side in new[] { -1, 1 })
        {
            // The layers need their order in z: the door's face is at 0.03, the glowing pane at
            // 0.035 and the bars at 0.045. Swapped or level, they would hide one another or
            // flicker.
            wall.Pane(Surfaces.Emulsion.Tinted(Lamp.Sodium).Glowing(0.9f), new(side * 0.56f, 0.45f, 0.035f), 0.85f, 1.9f);
            wall.Pane(Surfaces.Bars.Tinted(0x181818), new(side * 0.56f, 0.45f, 0.045f), 0.85f, 1.9f);
            wall.Box(Surfaces.Rust, new(side * 1.36f, 0, 0.1f), new(0.14f, 2.7f, 0.2f));
        }

        wall.Box(Surfaces.Rust, new(0, 2.65f, 0.2f), new(2.9f, 0.42f, 0.42f));
        wall.At(new Vector3(0, 2.86f, 0.41f)).SignBoard(ExitSign, 0.75f, 0.25f, 0.06f);
        wall.Light(new(0, 2.6f, 0.9f), new(0x50F090, 4.5f, 0.6f, Halo: 0.4f));
        wall.Up(3.75f).MoonlitWindow(2.6f, 0.8f);

        var paint = Surfaces.Metal.Tinted(0x983028);
        // The pipe rises beside the doors, bends, and ends at x 1.4 and height 2.85. That point is
        // inside the housing above the doors, which reaches 1.45 to the side, so the open end is
        // not seen.
        wall.Tube(paint, 0.06f, 7, new(2.9f, 0, 0.14f), new(2.9f, 2.7f, 0.14f), new(2.75f, 2.85f, 0.14f), new(1.4f, 2.85f, 0.14f));
        wall.Sphere(paint, new(2.9f, 1.3f, 0.14f), 0.14f, 8);
        wall.Rod(Surfaces.Steel, new(2.9f, 1.3f, 0.2f), new(2.9f, 1.3f, 0.42f), 0.02f, 4);
        wall.At(new Vector3(2.1f, 1.6f, 0)).Placard(ValveSign, 0.85f, 0.36f);
        wall.At(new Vector3(2.2f, 2.2f, 0)).CagedLamp(Lamp.Tungsten, 5, 1f);
    }

    static void Chandelier(Sketch s)
    {
        // Two pens are in use from here on. The wreck is raised and tipped as one piece, while s
        // stays upright for the rod still hanging from the ceiling and for the broken bits, which
        // must lie level on the floor.
        var (brass, dice, wreck) = (Surfaces.Steel.Tinted(0xC8A050), new Dice(5), s.Up(0.33f).Tilted(24, 8));
        s.Rod(Surfaces.Iron, new(0, LobbyHeight, 0), new(0.03f, LobbyHeight - 1.3f, 0), 0.015f, 4);
        wreck.Lathe(brass, default, 7, 0, -0.25f, 0.1f, -0.1f, 0.03f, 0.1f, 0.07f, 0.5f, 0.02f, 0.9f);
        wreck.Hoop(brass, default, 0.7f, 0.022f);
        wreck.Hoop(brass, new(0, 0.4f, 0), 0.38f, 0.018f);
        for (var yaw = 0; yaw < 360; yaw += 36)
        {
            var arm = wreck.At(0, 0, yaw);
            // The bends follow the two hoops: radius 0.38 at height 0.4, and 0.7 at zero. If a
            // hoop changes size, the arms and the candles at their ends have to follow.
            arm.Tube(brass, 0.012f, 3, new(0, 0.85f, 0), new(0, 0.4f, 0.38f), new(0, 0, 0.7f));
            arm.Cylinder(Surfaces.Plastic, new(0, 0, 0.7f), 0.02f, 0.17f, 5);
            arm.Lathe(Surfaces.Gloss, new(0, 0.25f, 0.38f), 4, 0, 0, 0.03f, 0.05f, 0, 0.15f);
            s.Lathe(Surfaces.Gloss, new(dice.Around(1.1f), 0, dice.Around(1.1f)), 4, 0.035f, 0, 0, 0.03f);
        }

        s.Rubble(0.8f, 12);
        s.Solid(default, new(1.1f, 1.3f, 1.1f));
    }

    // The one clean, warm room in the building. Its middle stays empty, for he must be able to stand behind whoever reads at the desk.
    static void DrawOffice(Sketch s)
    {
        s.Room(Office, 2.8f, new(Surfaces.Planks, RuinPictures.Wallpaper.Tinted(0x88A080), Soffit)
        {
            Dado = Panelling,
            DadoHeight = 1,
            Ambient = 0x887868,
            Bounce = 0.08f
        });
        s.Box(Surfaces.Fabric.Tinted(0x702828), new(32.2f, 0, 13.2f), new(2.8f, 0.012f, 2.4f));
        s.At(33.3f, 15.45f).Trestle(1.7f, 0.9f, top: Surfaces.DarkWood);
        s.At(34.55f, 15.55f, 180).FilingCabinet();
        s.At(34.55f, 11, 270).Safe();
        s.At(34.55f, 10.4f, 270).FilingCabinet();
        s.At(29.4f, 14.4f, 90).Racking(2.4f, shelf => shelf.CardboardBox(0.42f), 0.48f);
        s.At(32, 15.45f, 130).Intangible().OfficeChair();
        s.At(Office.SouthWall(32.4f, 1.03f)).Pane(Surfaces.Shutter.Sized(1.6f).Tinted(0xB8A888), new(0, 0, -0.05f), 1.84f, 1.14f);

        // The pen is raised to the table top, so the heights below count from there, and the lamp,
        // its light and the other desk things move together.
        var desk = s.At(new Vector3(32.8f, Table, 15.6f));
        desk.Lathe(Surfaces.Steel.Tinted(0xC8A050), default, 8, 0.08f, 0, 0.012f, 0.03f, 0.012f, 0.34f);
        desk.Bevelled(Surfaces.Gloss.Tinted(0x20A858).Glowing(0.9f), new(0, 0.32f, -0.04f), new(0.3f, 0.08f, 0.14f), 0.03f);
        desk.Light(new(0.15f, 0.45f, -0.35f), new(Lamp.Tungsten, 6, 1));
        desk.Bevelled(Surfaces.Gloss.Tinted(0x202020), new(1.1f, 0, 0), new(0.22f, 0.09f, 0.2f), 0.03f);
        desk.Bevelled(Surfaces.Gloss.Tinted(0x202020), new(1.1f, 0.1f, 0), new(0.26f, 0.04f, 0.06f), 0.015f);
        for (var i = 0; i < 9; i++)
            desk.At(0.7f, 0.1f, i * 7).Box(Surfaces.Fabric.Tinted(0x284878), new(0, i * 0.01f, 0), new(0.09f, 0.008f, 0.125f));

        var board = s.At(Office.NorthWall(32.9f, 1.8f));
        board.Box(Surfaces.Cork, new(0, -0.55f, 0), new(2.5f, 1.1f, 0.03f));
        // Rows of four, filled from positive x: portrait 5 gets x 0.53 and y -0.25. Two rows fit;
        // a ninth portrait would be set at -0.75, under the board's lower edge at -0.55. The tilt
        // stays between -4 and 4 degrees.
        foreach (var (i, face) in RuinPictures.Portraits.Index())
            board.At(new Vector3(0.95f - i % 4 * 0.42f, 0.25f - i / 4 * 0.5f, 0)).Tilted(0, i * 7 % 9 - 4).Placard(face, 0.24f, 0.36f);
        // Mark draws flat on the ground, so the pen is tipped up to the wall and then turned half
        // round. The offset of 0.025 brings the page in front of the cork, whose face is at 0.015,
        // and the scale doubles it.
        board.At(-0.85f, 0.025f).Tilted(90).At(0, 0, 180).Scaled(2).Mark(DeskPapers.ApplicationPage, default, 0.21f, 0.28f);
        s.At(Office.EastWall(12.6f, 1.7f)).Placard(Decals.Posters[3], 0.6f, 0.9f);
        s.At(32.4f, 10.6f).Up(2.8f).BareBulb(0.5f, 4, 0.35f);
    }

    static void DrawPumpRoom(Sketch s)
    {
        Ruin(s, PumpRoom, 3.4f, 0xA07068, Surfaces.Concrete.Tinted(0x807870), Surfaces.Brick.Shaded(0.75f));
        foreach (var (x, z) in new[] { (37.4f, 4.6f), (41.9f, 3.4f), (41.9f, 5.6f) })
        {
            // After the 12 sides come pairs of radius and height. The tank swells to 0.85, narrows
            // to a neck of 0.12 and ends at 3.4, the height given to Ruin, so it meets the
            // ceiling. The pipe at 2.9 passes through that neck.
            s.Lathe(Surfaces.Rust, new(x, 0, z), 12, 0.7f, 0, 0.7f, 0.2f, 0.85f, 0.3f, 0.85f, 2.2f, 0.55f, 2.55f, 0.12f, 2.65f, 0.12f,
                3.4f);
            foreach (var y in new[] { 0.7f, 1.8f }) s.Hoop(Surfaces.Iron, new(x, y, z), 0.86f, 0.03f);
            s.Solid(new(x, 0, z), new(1.55f, 2.6f, 1.55f), Layers.Metal);
            s.At(x, z, x < 40 ? 50 : 280).Picture(Gauge, new(0, 1.45f, 0.87f), 0.26f, 0.26f);
            s.PipeRun(0x983028, 0.09f, new(34, 2.9f, z), new(43, 2.9f, z));
        }

        for (var i = 0; i < 4; i++)
            s.PipeRun(i % 2 == 0 ? 0x486858u : 0x787060, 0.05f, new(34, 1.5f + i * 0.28f, 0.2f), new(43, 1.5f + i * 0.28f, 0.2f));
        s.At(40.2f, 0.55f).Trestle(2.2f, 0.8f, Bench);
        s.At(new Vector3(39.5f, Bench, 0.5f)).Intangible().Oddment();
        s.At(PumpRoom.SouthWall(42, 2.7f)).CagedLamp(0xFF4828, 8, 1.3f);
        s.At(40.3f, 1).Up(3.4f).BareBulb(1.5f, 3.5f, 1.1f);
        s.At(PumpRoom.NorthWall(36.2f, 2.5f)).CagedLamp(0xF03018, 8, 1.4f);
        s.At(35.2f, 7.3f).OilDrum(0x384858);
        s.At(36.4f, 0.6f).OilDrum(0x783028);
        s.At(39.8f, 3.4f).Seepage(3.6f);
    }
}
