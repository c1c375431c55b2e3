namespace Brellwick.Engine.Ui;

/// <summary>A widget's place in its parent: each corner is a share of the parent plus a distance in units, y down.</summary>
public readonly record struct Box(Vector2 MinShare, Vector2 MaxShare, Vector2 Min, Vector2 Max)
{
    public static readonly Box Fill = Inset(0);

    /// <summary>A box of fixed size whose own anchor point lies (x, y) from the same point of its parent.</summary>
    public static Box At(Anchor anchor, float x, float y, float width, float height)
    {
        var share = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
        var size = new Vector2(width, height);
        var min = new Vector2(x, y) - size * share;
        return new(share, share, min, min + size);
    }

    public static Box Centred(float width, float height) => At(Anchor.Centre, 0, 0, width, height);

    public static Box Inset(float all) => Inset(all, all, all, all);

    public static Box Inset(float sides, float ends) => Inset(sides, ends, sides, ends);

    public static Box Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, top), new(-right, -bottom));

    /// <summary>A strip as wide as its parent less the margins, so far below its top.</summary>
    public static Box Row(float top, float height, float left = 0, float right = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(left, top), new(-right, top + height));

    /// <summary>A strip as wide as its parent less the margins, so far above its bottom.</summary>
    public static Box Footer(float bottom, float height, float left = 0, float right = 0) =>
        new(Vector2.UnitY, Vector2.One, new(left, -bottom - height), new(-right, -bottom));

    /// <summary>The full height between two shares of the parent's width.</summary>
    public static Box Across(float from, float to) => new(new(from, 0), new(to, 1), Vector2.Zero, Vector2.Zero);

    /// <summary>The full width between two shares of the parent's height.</summary>
    public static Box Down(float from, float to) => new(new(0, from), new(1, to), Vector2.Zero, Vector2.Zero);

    /// <summary>A later cell of the grid whose first cell this is, counted along its rows.</summary>
    public Box Cell(int index, int columns, float gap)
    {
        var shift = new Vector2(index % columns, index / columns) * (Max - Min + new Vector2(gap));
        return this with { Min = Min + shift, Max = Max + shift };
    }

    public Rect In(Rect parent) => Rect.Between(parent.At(MinShare) + Min, parent.At(MaxShare) + Max);
}
