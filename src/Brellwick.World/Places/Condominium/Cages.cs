namespace Brellwick.World.Places.Condominium;

/// <summary>A cage made for dogs, big enough to stand in. Its door is on the side that faces +z.</summary>
public static class Cages
{
    public const float Side = 1.7f, Height = 2.05f, DoorWidth = 0.85f;

    static readonly Finish Bar = Surfaces.Rust.Shaded(0.85f);

    /// <summary>Hinged at the origin.</summary>
    public static readonly Prop Door = new(s =>
    {
        // The bars stand wide enough apart to leave a face clear between them.
        Grille(s.At(DoorWidth / 2, 0), DoorWidth, bays: 3);
        // A heavier stile at either edge, and the hinges, so that it shows as a door whichever way it stands.
        foreach (var x in new[] { 0.012f, DoorWidth - 0.012f }) s.Box(Bar, new(x, 0, 0), new(0.03f, Height, 0.03f));
        foreach (var y in new[] { 0.25f, Height - 0.35f }) s.Cylinder(Surfaces.Iron, new(0, y, 0), 0.022f, 0.12f, 6);
        s.Bevelled(Surfaces.Steel.Tinted(0xC8A050), new(DoorWidth - 0.02f, 0.95f, 0.04f), new(0.09f, 0.11f, 0.04f), 0.01f);
    });

    public static void CageFrame(this Sketch s)
    {
        const float jamb = (Side - DoorWidth) / 2;
        for (var yaw = 90; yaw < 360; yaw += 90) Grille(s.At(0, 0, yaw).At(0, Side / 2), Side, bays: 9);
        foreach (var side in new[] { -1, 1 }) Grille(s.At(side * (Side - jamb) / 2, Side / 2), jamb, bays: 2);
        for (var x = -Side / 2; x < Side / 2 + 0.01f; x += Side / 6)
            s.Rod(Bar, new(x, Height, -Side / 2), new(x, Height, Side / 2), 0.014f, 4);
        s.At(0.2f, -0.4f, 20).Bevelled(Surfaces.Fabric.Tinted(0x685848), default, new(1, 0.06f, 0.6f), 0.025f);
        s.Lathe(Surfaces.Steel, new(-0.55f, 0, 0.55f), 9, 0.13f, 0, 0.11f, 0.07f, 0.08f, 0.01f, 0, 0.01f);
        s.GroundShadow(Side, Side);
        s.Solid(default, new(Side, Height, Side), Layers.Metal);
    }

    static void Grille(Sketch s, float width, int bays)
    {
        for (var i = 0; i <= bays; i++) s.At(width * i / bays - width / 2, 0).Rod(Bar, default, new(0, Height, 0), 0.014f);
        foreach (var y in new[] { 0.04f, 0.95f, Height - 0.04f }) s.Box(Bar, new(0, y, 0), new(width, 0.04f, 0.025f));
    }
}
