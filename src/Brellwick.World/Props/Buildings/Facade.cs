/*
 * Builds one storey of wall with its openings and wear. A caller uses one of Upstairs, Home,
 * Shopfront or BlindSide, which places doors, windows and shop recesses through Hole; that records
 * each cut in holes. Only then is the wall sheet laid round them, by Street on a ground floor and
 * by Upstairs itself above, so an opening added after the sheet would be walled over. The holes
 * are not cleared, so an instance serves for one storey. Choices come from the shared dice in
 * sequence, so adding or dropping a draw changes those after it.
 */
namespace Brellwick.World.Props.Buildings;

/// <summary>One storey of one side of a house. It runs along +x from the pen and faces -z.</summary>
sealed class Facade(Sketch s, float width, float height, Finish finish, Dice dice)
{
    const float Recess = 0.2f, ShopDepth = 2.2f;

    /// <summary>
    /// In wall coordinates, x along and y up. Weather and Street also read it to keep wear off the
    /// openings.
    /// </summary>
    readonly List<Area> holes = [];
    /// <summary>
    /// Picked once, so balcony, window bars and shop grille match across the storey.
    /// </summary>
    readonly Colour ironwork = dice.Pick<Colour>(0xD8D8D0, 0x38383C, 0x7A4430, 0x48705C);
    readonly bool barred = dice.Chance(0.45f);

    public void Upstairs(bool balconies)
    {
        // Truncated, and at least one: a width of 8 gives 8 / 2.7, so 2 bays, and 12 gives 12 /
        // 3.8, so 3.
        var bays = Math.Max(1, (int)(width / (width > 9 ? 3.8f : 2.7f)));
        // At most one bay gets the balcony; -1 matches none. The dice are not thrown at all when
        // balconies is false.
        var balcony = balconies && dice.Chance(0.6f) ? dice.Below(bays) : -1;
        var size = dice.Between(1.1f, 1.5f);
        for (var bay = 0; bay < bays; bay++)
        {
            var x = width * (bay + 0.5f) / bays;
            if (bay == balcony)
            {
                Fill(x, 0.02f, 0.9f, 2.1f, dice.Pick(FacadePictures.Doors));
                Out(x, 0).Balcony(MathF.Min(2.6f, width / bays - 0.2f), ironwork, dice);
                continue;
            }

            Window(x, 1, size, barred);
            // The dish is tried only where no awning came up, so its real chance is 0.85 * 0.14,
            // about 12 in 100.
            if (dice.Chance(0.15f)) Out(x, 2.45f).Awning(size + 0.4f, 0.6f, Surfaces.Corrugated);
            else if (dice.Chance(0.14f)) Out(x + size / 2 + 0.35f, 1.7f).SatelliteDish();
        }

        if (dice.Chance(0.4f))
            Out(dice.Pick(0.2f, width - 0.2f), 0).Rod(Surfaces.Concrete, new(0, 0, 0.06f), new(0, height, 0.06f), 0.05f, 4);
        Weather();
        s.Sheet(finish, new(0, 0, width, height), [.. holes]);
    }

    public void Home()
    {
        var flipped = dice.Chance(0.5f);
        // Mirrors the whole layout: on a width of 7 the door at 1.1 moves to 5.9.
        float Along(float x) => flipped ? width - x : x;

        Door(Along(1.1f));
        // The gate reaches from width - 3.4 to width - 0.6. At 5.6 it would begin at 2.2, just
        // past the meter at 2 and the door, which ends at 1.55.
        if (width > 5.6f && dice.Chance(0.5f))
        {
            var gate = dice.Pick(Surfaces.Corrugated, Surfaces.Planks, Surfaces.Shutter)
                .Tinted(dice.Pick<Colour>(0x6888A0, 0x98604C, 0x789070, 0xB0B0A8));
            Hole(Along(width - 2), 0, 2.8f, 2.4f, Recess).Pane(gate, default, 2.8f, 2.4f);
            // Drawn from the wall's pen, so Recess is taken off to put the paint 0.01 in front of
            // the gate.
            Out(Along(width - 2), 0).Picture(dice.Pick([.. Decals.Graffiti]), new(0, 1.3f, 0.01f - Recess), 2.4f, 1.2f);
        }
        else
        {
            for (var x = 3.1f; x < width - 0.9f; x += 2.2f) Window(Along(x), 1.15f, 1.3f, bars: true);
        }

        Out(Along(2), 0).ElectricityMeter(height);
        Street();
    }

    public void Shopfront(Shop shop)
    {
        // With a door, a width of 8 gives a span of 5.4 centred at 3.3, so the opening ends at 6
        // and the door at 7 has its own pier. Without one, 0.6 of wall is left at each end.
        var hasDoor = width > 6.2f;
        var span = width - (hasDoor ? 2.6f : 1.2f);
        var x = 0.6f + span / 2;
        if (hasDoor) Door(width - 1);
        // Null shelves mean a closed shop: a shutter, a painted sign and only a chance of an
        // awning, where an open one has a lit sign and always an awning.
        if (shop.Shelves is null) Shuttered(x, span);
        else Serving(x, span, shop, shop.Shelves);

        var sign = shop.Shelves is null
            ? Signs.HandPainted(shop.Colour, shop.Ink, span / 0.85f, shop.Lines)
            : Signs.Lit(shop.Colour, shop.Ink, span / 0.85f, shop.Lines);
        Out(x, 3.03f).SignBoard(sign, span, 0.85f);
        if (shop.Shelves is not null || dice.Chance(0.4f)) Out(x, 2.58f).Awning(span + 0.3f, 1.1f, Surfaces.Stripes.Tinted(shop.Colour));
        Street();
    }

    /// <summary>A ground floor with no way in, which is where the posters and the spray cans go.</summary>
    public void BlindSide(Finish? mural)
    {
        const float muralWidth = 5.2f;
        if (mural is not null)
        {
            Out(width / 2, 0).Picture(mural, new(0, 1.95f, 0.012f), muralWidth, muralWidth / 2);
            Out(width / 2, height - 0.12f).Scaled(1, 1, 2.2f).WallLamp(Lamp.Tungsten, 7, 0.8f);
        }

        for (var x = 1.8f; x < width - 1.7f; x += 3.2f)
        {
            // Leaves 1.3 clear beside the mural. On a width of 12 the spots are 1.8, 5 and 8.2;
            // only the first is 3.9 or more from the middle, so it alone is used.
            if (mural is not null && MathF.Abs(x - width / 2) < muralWidth / 2 + 1.3f) continue;
            if (dice.Chance(0.3f)) Window(x, 1.4f, 1.1f, bars: true);
            else Out(x, 0).Defacement(dice);
        }

        Street();
    }

    /// <summary>A pen on the wall, facing the street.</summary>
    Sketch Out(float x, float y) => s.At(new Vector3(x, y, 0), 180);

    void Shuttered(float x, float span)
    {
        var back = Hole(x, 0, span, 2.5f, Recess);
        back.Pane(Surfaces.Shutter.Tinted(dice.Pick<Colour>(0xB0B4B4, 0x7C98B0, 0xA8A080)), default, span, 2.5f);
        back.Box(Surfaces.Iron, default, new(span, 0.07f, 0.06f));
        back.At(dice.Around(span / 2 - 1.5f), 0).Defacement(dice);
    }

    void Serving(float x, float span, Shop shop, Finish shelves)
    {
        var tiles = Surfaces.WallTiles.Tinted(shop.Light);
        // The pen stands at the back of the recess with +z toward the street, so the counter at
        // 1.35 is 0.85 behind the wall's face and the grille at ShopDepth - 0.05 is just inside
        // it.
        var back = Hole(x, 0, span, 2.5f, ShopDepth, tiles).Intangible();
        // Covers 0.6 to 2.5, meeting the tiles below and the top of the opening.
        back.Picture(shelves, new(0, 1.55f, 0), span, 1.9f);
        back.Pane(tiles, default, span, 0.6f);
        back.Box(tiles.Tinted(shop.Colour), new(0, 0, 1.35f), new(span, 0.95f, 0.5f));
        back.Box(Surfaces.Steel, new(0, 0.95f, 1.35f), new(span, 0.05f, 0.62f));
        back.At(new Vector3(0, 2.5f, 1)).TubeLight(colour: shop.Light);
        for (var i = 0; i < 4; i++)
        {
            var label = dice.Below(Labels.All.Count);
            back.At(new Vector3((i - 1.5f) * span / 4.6f, 1, 1.4f), dice.Around(25))
                .Carton(Labels.All[label], Surfaces.Plastic.Tinted(Labels.GroundOf(label)), default, new(0.2f, 0.27f, 0.1f));
        }

        back.Pane(Surfaces.Bars.Tinted(ironwork).Sized(1.25f), new(0, 0, ShopDepth - 0.05f), span, 2.5f);
        Out(x, 0).Light(new(0, 1.9f, 0.25f), new(shop.Light, 6.5f, 1.1f));
    }

    void Door(float x)
    {
        Fill(x, 0.14f, 0.9f, 2.1f, dice.Pick(FacadePictures.Doors));
        Out(x, 0).Box(Surfaces.Concrete, new(0, 0, 0.05f), new(1.15f, 0.15f, 0.4f));
        // The awning is tried only without a lamp: 30 in 100 doors get a lamp, 35 an awning and 35
        // neither.
        if (dice.Chance(0.3f)) Out(x, 2.6f).WallLamp(dice.Pick(Lamp.Tungsten, Lamp.Fluorescent), 4, 0.9f, minor: true);
        else if (dice.Chance(0.5f)) Out(x, 2.6f).Awning(1.5f, 0.7f, Surfaces.RoofTiles);
    }

    void Window(float x, float sill, float size, bool bars)
    {
        const float tall = 1.15f;
        Fill(x, sill, size, tall, dice.Pick(dice.Chance(0.4f) ? FacadePictures.LitWindows : FacadePictures.DarkWindows));
        var wall = Out(x, sill);
        wall.Box(Surfaces.Concrete, new(0, -0.06f, 0), new(size + 0.2f, 0.07f, 0.18f));
        wall.Picture(Decals.Streaks, new(0, -0.52f, 0.008f), size + 0.4f, 0.95f);
        if (bars) wall.Pane(Surfaces.Bars.Tinted(ironwork), new(0, 0, 0.03f), size + 0.1f, tall + 0.05f);
    }

    /// <summary>
    /// Hole's pen is at the foot of the recess and a picture is placed by its middle, hence tall /
    /// 2.
    /// </summary>
    void Fill(float x, float sill, float across, float tall, Finish picture) =>
        Hole(x, sill, across, tall, Recess).Picture(picture, new(0, tall / 2, 0), across, tall);

    /// <summary>Cuts and lines a recess, and gives a pen at the foot of its back.</summary>
    Sketch Hole(float x, float sill, float across, float tall, float depth, Finish? lining = null)
    {
        holes.Add(new(x - across / 2, sill, x + across / 2, sill + tall));
        s.Reveals(lining ?? finish.Shaded(0.75f), holes[^1], 0, depth, withSill: true);
        // Out's pen faces the street, so a negative step goes into the house.
        return Out(x, sill).At(0, -depth);
    }

    /// <summary>Finishes a ground floor with a darker band at its foot, damp and weeds.</summary>
    void Street()
    {
        var dado = dice.Pick(finish.Shaded(0.62f), Surfaces.WallTiles.Tinted(finish.Tint * 0.75f), Surfaces.Stone.Sized(1.8f),
            finish.Tinted(0x985848));
        s.Sheet(finish, new(0, 0, width, height), [.. holes], dado, dice.Between(0.8f, 1.1f));
        Weather();
        // Finds the stretches of wall foot between openings. Those starting below 1 are lowered to
        // 0, so a door with its sill at 0.14 leaves no strip of damp beneath it, while windows
        // from 1.15 up don't interrupt the band.
        foreach (var pier in Sheets.Remainder(new(0, 0, width, 1),
            [.. holes.Where(hole => hole.Near < 1).Select(hole => hole with { Near = 0 })]))
        {
            var wall = Out(pier.Centre.X, 0);
            wall.Picture(Decals.Damp, new(0, 0.5f, 0.006f), pier.Width, 1);
            if (dice.Chance(0.35f)) wall.At(dice.Around(pier.Width / 3), 0.08f).Weeds(dice.Between(0.25f, 0.5f));
        }
    }

    void Weather()
    {
        var across = dice.Between(0.4f, 0.9f) * MathF.Min(width, 6);
        // The slack keeps the streaks on the wall: on a width of 8, a patch 4 across has its
        // middle between 2 and 6. Its top meets the wall's top, as 0.45 is half its height.
        Out(width / 2 + dice.Around((width - across) / 2), height - 0.45f).Picture(Decals.Streaks, new(0, 0, 0.005f), across, 0.9f);
        var (x, y) = (dice.Between(0.7f, width - 0.7f), dice.Between(0.6f, height - 0.6f));
        // A patch too near an opening is dropped, not thrown again. The small z offsets differ
        // between decals so that overlapping ones don't share a plane.
        if (!holes.Exists(hole => hole.Grown(0.6f).Contains(x, y))) Out(x, y).Picture(Decals.BareBricks, new(0, 0, 0.004f), 1.2f, 1);
    }
}
