namespace Brellwick.Engine.Scenes;

/// <summary>One of up to 32 groups that rays and overlaps can ask for; several joined with | make a mask.</summary>
public readonly record struct Layer(uint Bits)
{
    public static readonly Layer None = new(0), Default = new(1), All = new(uint.MaxValue);

    /// <summary>The game's own layers, 1 to 31.</summary>
    public static Layer Number(int index) => new(1u << index);

    public bool Includes(Layer other) => (Bits & other.Bits) != 0;

    public static Layer operator |(Layer a, Layer b) => new(a.Bits | b.Bits);
    public static Layer operator &(Layer a, Layer b) => new(a.Bits & b.Bits);
    public static Layer operator ~(Layer layer) => new(~layer.Bits);
}
