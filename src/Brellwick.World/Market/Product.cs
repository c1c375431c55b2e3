namespace Brellwick.World.Market;

/// <summary>Something the supermarket sells. Its id is also the field of its two names in the texts.</summary>
public sealed class Product
{
    internal Product(string id, int price, string label, Colour colour, Vector3 size, Action<Sketch, Finish, Colour, Vector3> pack)
    {
        (Id, Price, Size, Label, Colour) = (id, price, size, Labels.Of(label), colour);
        Draw = s => pack(s, Label, colour, size);
        Prop = new(Draw);
    }

    public string Id { get; }
    public int Price { get; }
    public Vector3 Size { get; }
    public Finish Label { get; }
    public Colour Colour { get; }

    /// <summary>Draws one, standing on the pen with its label toward +z.</summary>
    public Action<Sketch> Draw { get; }

    public Prop Prop { get; }

    /// <summary>How it is carried.</summary>
    public string Tag => Size switch
    {
        { X: >= 0.2f } => Tags.ProductoBig2,
        { X: >= 0.125f } => Tags.ProductoBig,
        { Y: >= 0.22f } => Tags.ProductoBotella,
        { Y: <= 0.125f } => Tags.ProductoPequeño,
        _ => Tags.Producto,
    };
}
