namespace Brellwick.World.Places.Market;

/// <summary>Stocked shelves. There are thousands of packets on them, so each is drawn with only the faces that show.</summary>
static class Shelves
{
    public const float Bottom = 0.14f, Pitch = 0.36f, StockLine = 0.33f;

    // Stove enamel on steel: scuffed and dulled by trolleys, but kept clean enough to sell food from.
    static readonly Finish Enamel = Finish.Tiling(128, 1.1f, p =>
    {
        Scuffed(p);
        p.Cracks(6, Colour.Black.WithAlpha(0.1f), 0.7f, 3);
    }, sheen: 0.3f).Tinted(0xE4E0D4);

    // The back of a unit is perforated sheet, so that a free-standing one seen from behind is a fitting and not a pale slab.
    static readonly Finish Pegboard = Finish.Tiling(128, 0.4f, p =>
    {
        Scuffed(p);
        for (var y = 4; y < 128; y += 16)
            for (var x = 4; x < 120; x += 16) p.Rect(x + y / 16 % 2 * 8, y, 2.5f, 7, 0x303234, round: 1.2f);
    }, sheen: 0.3f).Tinted(0xE4E0D4);

    static void Scuffed(Easel p)
    {
        p.Fill(0xE6E6E4);
        p.Mottle(5, 2, 0.08f, 4);
    }

    static readonly Dictionary<Product, Finish> PriceStrips = Goods.All.Zip(Finish.Sheet(1, 32, 256, 16, (p, i) =>
    {
        var x = p.Dice.Between(50, 170);
        p.Fill(0xB82820);
        p.Rect(x, 1, 36, 14, i % 3 == 0 ? 0xF8E030u : 0xF4F0E4u);
        p.Text($"{Goods.All[i % Goods.All.Count].Price},00", x + 18, 8, 12, 0x181818, Letters.Block, 32);
    })).ToDictionary();

    extension(Sketch s)
    {
        /// <summary>Centred on the origin with its back at z = 0. A bay whose stock would stand at one of the gaps is left empty.</summary>
        public void Shelving(float width, int levels, IReadOnlyList<Product> goods, Vector3[]? gaps = null, float depth = 0.45f)
        {
            var (height, bays, dice) = (Bottom + levels * Pitch, (int)MathF.Ceiling(width), new Dice(s.Seed));
            s.Solid(new(0, 0, depth / 2 - 0.025f), new(width, height, depth + 0.05f));
            s.Box(Pegboard.Shaded(0.55f), new(0, 0, -0.02f), new(width, height, 0.06f));
            s.Box(Surfaces.Rubber, new(0, 0, depth / 2 - 0.02f), new(width, Bottom - 0.03f, depth - 0.04f));
            foreach (var end in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            {
                s.Box(Enamel, new(end * width, 0, depth / 2 - 0.025f), new(0.025f, height, depth + 0.05f));
            }
            for (var level = 0; level < levels; level++)
            {
                var shelf = s.Up(Bottom + level * Pitch);
                shelf.Box(Enamel.Shaded(0.8f), new(0, -0.025f, depth / 2), new(width, 0.025f, depth));
                for (var bay = 0; bay < bays; bay++)
                {
                    var middle = shelf.At((bay + 0.5f) * width / bays - width / 2, 0);
                    var product = goods[(bay + level * 2 + bay * level / 3) % goods.Count];
                    middle.Picture(PriceStrips[product], new(0, -0.022f, depth + 0.003f), width / bays, 0.05f);
                    var front = middle.At(0, StockLine + depth - 0.45f);
                    if (Gapped(front)) continue;
                    // Beside an empty bay the stock behind the front row shows, so there it is packets rather than a block.
                    var beside = Gapped(front.At(-width / bays, 0)) || Gapped(front.At(width / bays, 0));
                    front.Facings(product, width / bays - 0.05f, dice, beside);
                }
            }

            bool Gapped(Sketch at) => gaps?.Any(gap => Vector3.Distance(gap, at.ToDrawing(default)) < 0.2f) == true;
        }

        /// <summary>A row of one product centred on the pen, with here and there one sold, and more of it behind.</summary>
        public void Facings(Product product, float width, Dice dice, bool open = false)
        {
            var (size, count) = (product.Size, Math.Max(1, (int)(width / (product.Size.X + 0.012f))));
            var stack = size.Y < 0.05f ? 4 : size.Y < 0.14f ? 2 : 1;
            if (open) Row(s.At(0, -size.Z - 0.01f), full: true);
            else
            {
                s.Box(Surfaces.Plastic.Tinted(product.Colour).Shaded(0.6f), new(0, 0, -size.Z / 2 - 0.07f),
                    new(width, size.Y * stack * 0.8f, 0.1f));
            }
            Row(s, full: false);

            void Row(Sketch at, bool full)
            {
                for (var i = 0; i < count; i++)
                {
                    var place = at.At((i + 0.5f) * width / count - width / 2, dice.Around(0.012f), dice.Around(5));
                    for (var above = !full && dice.Chance(0.08f) ? 1 : 0; above < stack; above++)
                        place.Up((stack - 1 - above) * size.Y).Facing(product);
                }
            }
        }

        /// <summary>A pallet stacked with one product, on offer.</summary>
        public void PalletOf(Product product)
        {
            var size = product.Size;
            s.Pallet();
            s.Solid(default, new(1, 0.14f + 3 * size.Y, 1));
            s.Box(Surfaces.Plastic.Tinted(product.Colour).Shaded(0.8f), new(0, 0.14f, 0), new(0.84f, size.Y * 2.9f, 0.84f));
            for (var i = 0; i < 48; i++)
            {
                s.At(0, 0, i / 12 * 90).At(new Vector3(i % 4 * 0.21f - 0.315f, 0.14f + i / 4 % 3 * size.Y, 0.45f)).Facing(product);
            }
            s.GroundShadow(1.7f, 1.7f);
        }

        void Facing(Product product)
        {
            var (plastic, (r, h, d)) = (Surfaces.Plastic.Tinted(product.Colour), (product.Size.X / 2, product.Size.Y, product.Size.Z / 2));
            if (r != d && h < d)
            {
                // A flat tin shows its printed lid, as it does in her hand.
                s.Face(plastic.Shaded(0.9f), new(r, 0, d), new(r, h, d), new(-r, h, d), new(-r, 0, d));
                s.Picture(product.Label, new(r, h + 0.0006f, d), new(r, h + 0.0006f, -d), new(-r, h + 0.0006f, -d), new(-r, h + 0.0006f, d));
                s.Face(plastic.Shaded(0.8f), new(r, 0, -d), new(r, h, -d), new(r, h, d), new(r, 0, d));
                s.Face(plastic.Shaded(0.8f), new(-r, 0, d), new(-r, h, d), new(-r, h, -d), new(-r, 0, -d));
                return;
            }
            if (r != d)
            {
                s.Picture(product.Label, new(0, h / 2, d), 2 * r, h);
                s.Face(plastic, new(r, h, d), new(r, h, -d), new(-r, h, -d), new(-r, h, d));
                s.Face(plastic.Shaded(0.8f), new(r, 0, -d), new(r, h, -d), new(r, h, d), new(r, 0, d));
                s.Face(plastic.Shaded(0.8f), new(-r, 0, d), new(-r, h, d), new(-r, h, -d), new(-r, 0, -d));
                return;
            }
            var isBottle = product.Tag == Tags.ProductoBotella;
            if (isBottle) s.Lathe(plastic, default, 5, r * 0.86f, 0, r * 0.86f, h * 0.62f, 0.014f, h * 0.82f, 0.014f, h);
            else s.Lathe(plastic, default, 5, r * 0.86f, 0, r * 0.86f, h, 0, h);
            s.Wrap(product.Label, r, h * (isBottle ? 0.16f : 0.05f), h * (isBottle ? 0.58f : 0.92f), facets: 3, halves: 1);
        }
    }
}
