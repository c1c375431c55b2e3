namespace Brellwick.World.Places.Civic;

/// <summary>What was left behind in the church.</summary>
static class ChurchFurniture
{
    /// <summary>These three are drawn from the middle of the threshold.</summary>
    public static readonly Prop OpenDoors = new(s => s.Intangible().Doors(78, 101)), ShutDoors = new(s => s.Doors(0, 0)), Cordon = new(s => s.Doors(0, 0));

    static void Doors(this Sketch s, float left, float right)
    {
        const float leaf = Church.DoorWidth / 2;
        s.At(-leaf, 0.14f, -left).Block(Surfaces.DarkWood, new(leaf / 2, 0, 0), new(leaf, Church.DoorHeight, 0.08f));
        s.At(leaf, 0.14f, right).Block(Surfaces.DarkWood, new(-leaf / 2, 0, 0), new(leaf, Church.DoorHeight, 0.08f));
    }
}
