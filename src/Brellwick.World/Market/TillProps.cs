namespace Brellwick.World.Market;

/// <summary>The checkout's machines and bags. Each faces +z, which is toward the cashier.</summary>
static class TillProps
{
    static readonly Finish Beige = Surfaces.WornPlastic.Tinted(0xCFC8B4), Dark = Surfaces.WornPlastic.Tinted(0x2C2E34);
    static readonly Finish Paper = Surfaces.Plaster.Tinted(0xD0A468);

    static readonly Finish Keys = Finish.Painted(128, 128, p =>
    {
        p.Fill(0x24262A);
        Colour[] bottomRow = [0xC83028, 0xE0B820, 0x30A048];
        for (var i = 0; i < 15; i++)
        {
            var (x, y) = (6 + i % 3 * 40, 4 + i / 3 * 24.5f);
            p.Rect(x, y, 36, 21, i < 12 ? 0xDCDCD4 : bottomRow[i - 12], round: 4);
            if (i < 12) p.Text("123456789*0#"[i].ToString(), x + 18, y + 10.5f, 17, 0x202020);
        }
    });

    static readonly Finish ScannerGlass = Finish.Painted(96, 96, p =>
    {
        p.Fill(0x28080C);
        for (var turn = 0; turn < 180; turn += 45)
        {
            p.At(48, 48, turn + 10, () =>
            {
                p.Rect(-44, -3, 88, 6, 0xC01010, blur: 3);
                p.Rect(-44, -0.7f, 88, 1.4f, 0xFF6050);
            });
        }
    }).Glowing();

    static readonly Finish BagPrint = Finish.Painted(128, 128, p =>
    {
        p.Fill(0xC49A62);
        p.Mottle(8, 2, 0.08f);
        p.Oval(64, 56, 34, 34, 0xA82820, stroke: 4);
        p.Text("VOLTE", 64, 46, 19, 0xA82820, Letters.Block, 54);
        p.Text("SEMPRE", 64, 66, 17, 0xA82820, Letters.Block, 54);
        p.Text("Obrigado!", 64, 108, 17, 0x286838, Letters.Script, 100);
    });

    public static readonly Prop Scanner = new(s =>
    {
        s.Bevelled(Surfaces.Steel, default, new(0.24f, 0.018f, 0.24f), 0.005f);
        s.Mark(ScannerGlass, new(0, 0.014f, 0.02f), 0.17f, 0.15f);
        s.Bevelled(Dark, new(0, 0.015f, -0.11f), new(0.2f, 0.2f, 0.08f), 0.018f);
        s.Picture(ScannerGlass, new(0, 0.115f, -0.068f), 0.14f, 0.12f);
        s.Box(Surfaces.Bulb.Tinted(0x40E060), new(0, 0.215f, -0.1f), new(0.07f, 0.005f, 0.02f));
    });

    // A switched-off tube is grey-green glass, bulging toward its middle and catching the room in a soft band, not a black hole.
    static readonly Finish DeadGlass = Glossy(Finish.Painted(128, 96, p =>
    {
        p.Fill(0x34403C);
        p.Oval(64, 48, 54, 40, 0x4A5A54, blur: 18);
        p.At(46, 30, -24, () => p.Rect(-70, -9, 140, 18, Colour.Hex(0xB8CCC6).WithAlpha(0.35f), blur: 9));
        p.Mottle(3, 2, 0.06f);
    }));

    static Finish Glossy(Finish finish) => finish with { Material = finish.Material with { Sheen = Surfaces.Gloss.Material.Sheen } };

    /// <summary>Its glass is 0.42 by 0.3, centred 0.4 up and 0.026 ahead.</summary>
    public static readonly Prop Monitor = new(s =>
    {
        s.Cylinder(Dark, default, 0.07f, 0.015f);
        s.Rod(Surfaces.Steel, default, new(0, 0.35f, -0.02f), 0.016f, 8);
        s.Bevelled(Beige, new(0, 0.22f, 0), new(0.47f, 0.355f, 0.048f), 0.01f);
        s.Taper(Beige.Shaded(0.9f), new(0, 0.28f, -0.045f), new(0.3f, 0.22f, 0.05f), new(0.3f, 0.03f));
        s.Pane(DeadGlass, new(0, 0.25f, 0.025f), 0.42f, 0.3f);
    });

    public static readonly Prop Register = new(s =>
    {
        s.Bevelled(Dark, default, new(0.4f, 0.11f, 0.38f), 0.008f);
        s.Up(0.11f).Extrude(Beige, 0.36f, 0.15f, 0, 0.15f, 0.025f, -0.04f, 0.085f, -0.17f, 0.085f, -0.17f, 0);
        foreach (var x in (ReadOnlySpan<float>)[-0.08f, 0.08f])
        {
            s.At(new Vector3(x, 0.167f, 0.055f)).Tilted(-72.5f).Picture(Keys, default, 0.14f, 0.17f);
        }
        s.Box(Dark, new(0.07f, 0.195f, -0.1f), new(0.11f, 0.012f, 0.06f));
        s.At(new Vector3(0.07f, 0.2f, -0.1f)).Tilted(-18).Box(Surfaces.Plastic, default, new(0.07f, 0.08f, 0.002f));
    });

    public static readonly Prop Drawer = new(s =>
    {
        s.Box(Dark.Shaded(0.6f), new(0, 0.015f, 0.03f), new(0.34f, 0.045f, 0.3f));
        s.Box(Surfaces.Metal.Tinted(0x70747C), new(0, 0.012f, 0.188f), new(0.37f, 0.085f, 0.014f));
        s.At(new Vector3(0, 0.06f, 0.195f)).Tilted(90).Cylinder(Surfaces.Steel, default, 0.011f, 0.005f);
        for (var i = 0; i < 4; i++)
        {
            s.At(new Vector3(0.123f - i * 0.082f, 0.056f, -0.03f), 90).Mark(MoneyProps.Notes[i].Shaded(0.6f), default, 0.14f, 0.066f);
            s.Box(Dark, new(0.164f - i * 0.082f, 0.06f, -0.04f), new(0.005f, 0.02f, 0.15f));
        }
    });

    /// <summary>A wedge; <see cref="OnCardMachine"/> lies on its face.</summary>
    public static readonly Prop CardMachine = new(s =>
    {
        s.Extrude(Surfaces.Plastic.Tinted(0x28487C), 0.115f, 0.1f, 0, 0.1f, 0.025f, -0.08f, 0.129f, -0.11f, 0.11f, -0.11f, 0);
        OnCardMachine(s).Picture(Keys, new(0, -0.04f, 0), 0.09f, 0.1f);
        OnCardMachine(s).Picture(Lcd("INSIRA", 0x90A088, 0.1f), new(0, 0.057f, 0), 0.098f, 0.06f);
    });

    public static readonly Prop Waiting = Display("AGUARDE", 0xF0C040), Approved = Display("APROVADO", 0x58E868);

    public static readonly Prop OpenBag = new(s =>
    {
        s.Box(Paper.Shaded(0.4f), default, new(0.24f, 0.004f, 0.16f));
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var (width, depth) = yaw % 180 == 0 ? (0.25f, 0.085f) : (0.17f, 0.125f);
            s.At(0, 0, yaw).Picture(width > 0.2f ? BagPrint : BagPrint.Cropped(0, 0, 0.2f, 0.6f), new(0, 0.13f, depth), width, 0.26f);
            s.At(0, 0, yaw + 180).Picture(BagPrint.Cropped(0, 0, 0.2f, 0.6f).Shaded(0.55f), new(0, 0.13f, -depth), width, 0.26f);
        }
        foreach (var z in (ReadOnlySpan<float>)[-0.085f, 0.085f]) Handle(s, 0.26f, z);
    });

    // Open at the top, with the shopping standing up out of it, so that from above, where she sees it, it reads as a bag of shopping
    // and not as a brown frame. Tall, and filled from side to side, so that held up it hides what lies behind it on the counter.
    const float BagHeight = 0.31f;

    /// <summary>How far the top of the filled bag's handles is above its foot: where a hand carrying it holds it.</summary>
    public const float FilledBagHandles = BagHeight + 0.075f;

    public static readonly Prop FilledBag = new(s =>
    {
        s.Carton(BagPrint, Paper, default, new(0.25f, BagHeight, 0.17f));
        s.Box(Paper.Shaded(0.45f), new(0, BagHeight + 0.0005f, 0), new(0.24f, 0.001f, 0.16f));
        // The shelves' own goods, sunk to their shoulders, the tallest at the back so that the front ones still show.
        Goods.Breakfast[0].Draw(s.At(new Vector3(-0.06f, BagHeight - 0.095f, -0.042f), 185).Tilted(-3));
        Goods.Breakfast[2].Draw(s.At(new Vector3(0.01f, BagHeight - 0.105f, -0.045f), 20));
        Goods.Tins[0].Draw(s.At(new Vector3(0.078f, BagHeight - 0.195f, 0.012f), 160).Tilted(3));
        Goods.Tins[1].Draw(s.At(new Vector3(0, BagHeight - 0.085f, 0.042f), 15));
        s.At(new Vector3(-0.078f, BagHeight + 0.012f, 0.045f), 70).Tilted(0, 62).Scaled(2.6f, 1, 1)
            .Sphere(Surfaces.Plaster.Tinted(0xC88A48), default, 0.028f, 9);
        foreach (var z in (ReadOnlySpan<float>)[-0.08f, 0.08f]) Handle(s, BagHeight, z);
    });

    /// <summary>Its handle, which runs along z, is 0.34 up.</summary>
    public static readonly Prop Basket = new(s => s.ShoppingBasket(handleUp: true));

    static Sketch OnCardMachine(Sketch s) => s.At(new Vector3(0, 0.079f, 0.011f)).Tilted(-60);

    static Prop Display(string word, Colour light) =>
        new(s => OnCardMachine(s).Picture(Lcd(word, light, 1), new(0, 0.057f, 0.002f), 0.098f, 0.06f));

    static Finish Lcd(string word, Colour light, float glow) => Finish.Painted(128, 80, p =>
    {
        p.Fill(light);
        p.Text(word, 64, 40, 34, 0x101810, Letters.Block, 118);
        p.Frame(0, 0, 128, 80, 0x101418, 6);
    }).Glowing(glow);

    static void Handle(Sketch s, float y, float z) =>
        s.Tube(Paper, 0.004f, 4, new(-0.05f, y - 0.02f, z), new(-0.045f, y + 0.05f, z), new(0, y + 0.075f, z), new(0.045f, y + 0.05f, z),
            new(0.05f, y - 0.02f, z));
}
