/*
 * Builds a closed news kiosk round the sketch's origin, its front toward +z, from solid blocks
 * with thin pictures set just before their faces. The finishes are static, so kiosks share one
 * sheet of magazine covers. NewsKiosk lays out the parts, and PaintCovers fills the sheet that its
 * display boards show, cropped at the front and whole at the sides.
 */
namespace Brellwick.World.Props;

/// <summary>A steel kiosk, shut for the night, with its magazines on show behind glass.</summary>
public static class Newsstand
{
    static readonly Finish Title = Signs.Lit(0x20488C, 0xFFFFFF, 7, "BANCA DA PRAÇA");
    static readonly Finish Covers = Finish.Painted(256, 256, PaintCovers).Glowing(0.55f);

    public static void NewsKiosk(this Sketch s)
    {
        var steel = Surfaces.Metal.Tinted(0xA8B4B8);
        s.Block(steel, default, new(3.8f, 2.4f, 2));
        s.Bevelled(steel.Shaded(0.8f), new(0, 2.4f, 0.3f), new(4.2f, 0.5f, 2.9f), 0.08f);
        s.Picture(Title, new(0, 2.65f, 1.76f), 2.4f, 0.34f);
        s.Pane(Surfaces.Shutter, new(0, 0.05f, 1.01f), 1.3f, 2.25f);
        s.Picture(Decals.Graffiti[0], new(0, 1.2f, 1.02f), 1.25f, 0.7f);
        foreach (var side in new[] { -1, 1 })
        {
            // The sheet has five columns, and each front board crops three: 0 to 0.6 for side -1
            // and 0.4 to 1 for side 1, so the middle column shows on both.
            s.At(new Vector3(side * 1.27f, 1.4f, 1))
                .SignBoard(Covers.Cropped(side < 0 ? 0 : 0.4f, 0, side < 0 ? 0.6f : 1, 1), 1.05f, 1.7f, 0.08f);
            s.At(new Vector3(side * 1.9f, 1.4f, 0), side * 90).SignBoard(Covers, 1.7f, 1.7f, 0.06f);
        }

        s.At(0, -1, 180).Defacement(new Dice(s.Seed));
        s.GroundShadow(3.8f, 2.2f);
        s.Light(new(0, 2.2f, 1.9f), new(Lamp.Fluorescent, 5, 0.7f));
    }

    static void PaintCovers(Easel p)
    {
        string[] titles = ["FOFOCA", "GOL!", "NOVELA", "MOTOR", "RECEITA", "ASTRAL", "O DIA A DIA"];
        p.Fill(0x303438);
        for (var i = 0; i < 20; i++)
        {
            // Integer division gives five columns by four rows: i = 7 lands in column 2, row 1, at
            // (105, 67).
            p.Inset(i % 5 * 51 + 3, i / 5 * 64 + 3, 46, 58, cover =>
            {
                var dice = cover.Dice;
                cover.Fill(dice.Pick<Colour>(0xE85890, 0xF0D050, 0x58A8E0, 0xE8E4D8, 0x60B070, 0xE06838));
                cover.Oval(28, 30, 11, 14, dice.Pick<Colour>(0x281C18, 0xB08030));
                cover.Rect(13, 42, 30, 24, dice.Pick<Colour>(0xC02830, 0x283878, 0xF0F0F0), 9);
                // Must follow the larger oval, whose rim stays showing round it as hair.
                cover.Oval(28, 32, 7, 10, dice.Pick<Colour>(0xE0B090, 0xA87048, 0x704830));
                cover.Rect(0, 0, 46, 14, dice.Pick<Colour>(0xC01818, 0x182858));
                cover.Text(titles[dice.Below(titles.Length)], 23, 7, 11, Colour.White, Letters.Block);
                for (var y = 20; y < 54; y += 6) cover.Rect(2, y, dice.Between(7, 14), 2.5f, 0x202028);
            }, seed: i);
        }
    }
}
