namespace Brellwick.Tests.Game.Player;

/// <summary>A bare field far off the map with nothing in it but what a test puts there. Durira starts at its origin, facing +z.</summary>
static class Paddock
{
    public static readonly Vector3 Origin = new(0, 0, 900);
    public static readonly Prop Tin = new(s => s.Cylinder(Surfaces.Steel, default, 0.035f, 0.12f));

    public static TheoryData<InputKind> Inputs => [.. Enum.GetValues<InputKind>()];

    /// <summary>Earth, with a wall across it at z = 6 that has a doorway at x = 4.</summary>
    static readonly StaticGeometry Ground = new([
        Block(0, -1, 0, new(120, 1, 120), Layers.Tierra),
        Block(-28.275f, 0, 6, new(63.45f, 3, 0.2f), Layers.Concreto),
        Block(32.275f, 0, 6, new(55.45f, 3, 0.2f), Layers.Concreto),
    ]);

    public static Pose Doorway => At(4, 6);

    public static Pose At(float x, float z, float y = 0) => new(Origin + new Vector3(x, y, z));

    public static AutoPlayer Start(InputKind input = InputKind.KeyboardAndMouse) =>
        new Setup { At = At(0, 0), Input = input, Build = scene => scene.Physics.Geometry = Ground }.Start();

    extension(AutoPlayer player)
    {
        /// <summary>An entity on the ground a step or two ahead.</summary>
        public Entity Put(float x = 0, float z = 1.2f) => player.Scene.Create("Thing", At(x, z));

        public ObjetoScript PutTin(string tag = Tags.Producto, float x = 0) => player.Put(x).AsPickUp(Tin, new("Tools", "Pala"), tag);

        public normalDoorScript PutDoor() => player.Scene.Root.AddDoor("Door", Doorway);
    }

    static StaticBox Block(float x, float bottom, float z, Vector3 size, Layer layer) =>
        new(Shape.Box(Origin + new Vector3(x, bottom + size.Y / 2, z), size), layer);
}
