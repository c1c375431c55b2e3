namespace Brellwick.World.Art;

/// <summary>
/// A pen held somewhere in a drawing. Moving it gives a new pen and leaves this one where it was, so a prop is any function that draws
/// round the origin, standing on y = 0 and facing +z: <c>s.At(3, 2, yaw: 90).PlasticChair(red)</c>.
/// </summary>
public sealed record Sketch
{
    internal Sketch(Drawing drawing) => Drawing = drawing;

    public Matrix4x4 Matrix { get; private init; } = Matrix4x4.Identity;

    /// <summary>A seed that differs from spot to spot, for props that should not all be alike.</summary>
    public int Seed => (int)(Matrix.M41 * 131 + Matrix.M42 * 517 + Matrix.M43 * 1709);

    internal Drawing Drawing { get; }

    /// <summary>The openings in force, each with the middle of its sill in the drawing's own space.</summary>
    internal (Opening Opening, Vector3 Sill)[] Openings { get; private init; } = [];

    Colour Tint { get; init; } = Colour.White;
    bool Passable { get; init; }

    /// <summary>Moved across the plan and turned.</summary>
    public Sketch At(float x, float z, float yaw = 0) => At(new Pose(x, 0, z, yaw));

    public Sketch At(Vector3 point, float yaw = 0) => At(new Pose(point, yaw));

    public Sketch At(Pose pose) => Then(Matrix4x4.CreateFromQuaternion(pose.Rotation) with { Translation = pose.Position });

    /// <summary>At a named point, wherever this pen was.</summary>
    public Sketch On(Pose point) => (this with { Matrix = Matrix4x4.Identity }).At(point);

    public Sketch Up(float height) => At(new Vector3(0, height, 0));

    /// <summary>Pitch tips +y toward +z; roll tips +y toward -x.</summary>
    public Sketch Tilted(float pitch, float roll = 0) => At(new Pose(Vector3.Zero, Rotations.Euler(pitch, 0, roll)));

    public Sketch Scaled(float by) => Scaled(by, by, by);

    /// <summary>Every factor must be above zero.</summary>
    public Sketch Scaled(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Multiplies the colour of all that it draws.</summary>
    public Sketch Tinted(Colour tint) => this with { Tint = Tint * tint };

    /// <summary>Nothing that it draws is solid.</summary>
    public Sketch Intangible() => this with { Passable = true };

    /// <summary>Every wall that it draws has these openings.</summary>
    public Sketch Cutting(params Opening[] openings) => this with
    {
        Openings = [.. Openings, .. openings.Select(opening => (opening, ToDrawing(new(opening.X, opening.Sill, opening.Z))))],
    };

    public Vector3 ToDrawing(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>An unseen box that stops things, standing on its foot.</summary>
    public void Solid(Vector3 foot, Vector3 size, Layer? ground = null)
    {
        if (Passable || !Matrix4x4.Decompose(Matrix, out var scale, out var rotation, out _)) return;
        Drawing.Solids.Add(new(Shape.Box(ToDrawing(foot + new Vector3(0, size.Y / 2, 0)), size * scale, rotation),
            ground ?? Layers.Concreto));
    }

    public void Light(Vector3 point, Lamp lamp) =>
        Drawing.Lamps.Add(lamp with { Position = ToDrawing(point), Aim = Vector3.TransformNormal(lamp.Aim, Matrix) });

    /// <summary>Where Durira counts as indoors. Give a building one, round all its rooms.</summary>
    public void Indoors(Area area, float height, string name = "InteriorEnabler") =>
        Drawing.Interiors.Add((name, area.Between(0, height).Transformed(Matrix)));

    /// <summary>The mesh that takes a finish's triangles, for shapes that the kit lacks.</summary>
    public MeshBuilder MeshOf(Finish finish) => Drawing.MeshOf(finish.Material);

    public Vertex Vertex(Finish finish, Vector3 point, Vector3 normal, Vector2 uv, float shade = 1)
    {
        // Rows crossed in pairs turn a normal rightly under an uneven scale, which the matrix itself would not.
        Vector3 x = Matrix.X.AsVector3(), y = Matrix.Y.AsVector3(), z = Matrix.Z.AsVector3();
        var turned = Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
        return new(ToDrawing(point), turned.Direction(), uv, finish.Tint * Tint * shade);
    }

    Sketch Then(Matrix4x4 step) => this with { Matrix = step * Matrix };
}
