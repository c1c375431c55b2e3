/*
 * Builds the small physical worlds that the physics and navigation tests share, and steps them at
 * a fixed rate.
 */
namespace Brellwick.Tests.Engine.Physics;

/// <summary>A bare scene with a floor at height 0 and whatever else a test stands on it.</summary>
sealed class Yard
{
    public const float Tick = 1 / 60f;

    public static readonly Layer Paving = Layer.Number(5);

    /// <summary>
    /// Scene is set by its initialiser before this body runs. Only the floor, whose top is at 0, is
    /// given the Paving layer.
    /// </summary>
    public Yard(params Shape[] solids) =>
        Scene.Physics.Geometry = new([new(Block(-20, -1, -20, 20, 0, 20), Paving), .. solids.Select(solid => new StaticBox(solid))]);

    public Scene Scene { get; } = new(Platform.InMemory());

    /// <summary>
    /// Takes two opposite corners, lower one first: from (-1, 0, 2) to (1, 3, 2.1) gives centre (0,
    /// 1.5, 2.05) and size (2, 3, 0.1).
    /// </summary>
    public static Shape Block(float x0, float y0, float z0, float x1, float y1, float z1) =>
        Shape.Box(new Vector3(x0 + x1, y0 + y1, z0 + z1) / 2, new(x1 - x0, y1 - y0, z1 - z0));

    public Entity Put(Vector3 position, Shape shape, ColliderKind kind = ColliderKind.Solid)
    {
        var entity = Scene.Create("Thing", new Pose(position));
        entity.Add(new Collider { Shape = shape, Kind = kind });
        return entity;
    }

    public Entity Person(Vector3 position) => Put(position, Shape.Standing(0.28f, 1.7f), ColliderKind.Person);

    public CharacterBody Character(Vector3 position) => Scene.Create("Walker", new Pose(position)).Add(new CharacterBody(0.28f, 1.7f));

    public void Run(float seconds, Action? eachStep = null)
    {
        // Rounding keeps float error from adding or losing a step. The callback comes before the
        // step, so it sees the result of the previous one.
        for (var step = 0; step < MathF.Round(seconds / Tick); step++)
        {
            eachStep?.Invoke();
            Scene.Step(Tick);
        }
    }
}
