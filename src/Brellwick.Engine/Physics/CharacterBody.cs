namespace Brellwick.Engine.Physics;

/// <summary>
/// A walking person's collider. Above step height it is a capsule that slides along walls; below, it feels for the ground, so kerbs
/// and stairs never catch. To teleport, just set the entity's position.
/// </summary>
public sealed class CharacterBody : Collider
{
    const float LongestStride = 0.12f;
    const float FootSpread = 0.1f;
    const float KerbEasing = 1.2f;

    // How far one can press into another person, and how firmly that is undone.
    const float Give = 0.1f, Firmness = 8;

    readonly float radius, height;
    readonly List<int> nearBoxes = new(64);
    readonly List<Collider> nearColliders = new(32);
    readonly List<Shape> walls = new(64);
    Vector3 lastPosition = new(float.NaN);

    // How far the entity trails the true feet in height, so that the view glides over a kerb.
    float lag;
    bool standing, wedged;

    public CharacterBody(float radius, float height)
    {
        (this.radius, this.height) = (radius, height);
        (Shape, Kind) = (Shape.Standing(radius, height), ColliderKind.Person);
    }

    /// <summary>On the ground, or held up by the two sides of a gap too narrow to fall through.</summary>
    public bool IsGrounded => standing || wedged;

    /// <summary>The layer underfoot; none in the air.</summary>
    public Layer GroundLayer { get; private set; }

    /// <summary>Whether the last move upward was stopped.</summary>
    public bool HitCeiling { get; private set; }

    /// <summary>Moves as far as the world allows. Gravity is the caller's: a move with no rise keeps to the ground.</summary>
    public void Move(Vector3 displacement)
    {
        var feet = Entity.Position;
        if (!(Vector3.DistanceSquared(feet, lastPosition) < 1e-6f)) (lag, standing) = (0, false);
        feet.Y += lag;
        HitCeiling = wedged = false;

        GatherSurroundings(feet, displacement);
        displacement = YieldToPeople(feet, displacement);
        var strides = Math.Max(1, (int)MathF.Ceiling(displacement.Length() / LongestStride));
        for (var i = 0; i < strides; i++) feet = Stride(feet, displacement / strides);

        // The floor of the gap is what she jumps from to get out of it.
        if (wedged && !standing && FindGround(feet, height, out var floor)) GroundLayer = floor.Layer;

        lag = Math.Clamp(lag, -Footing.StepHeight, Footing.StepHeight);
        lag = Maths.Towards(lag, 0, (KerbEasing + 6 * MathF.Abs(lag)) * Scene.Time.Delta);
        Entity.Position = feet with { Y = feet.Y - lag };
        lastPosition = Entity.Position;
    }

    void GatherSurroundings(Vector3 feet, Vector3 displacement)
    {
        var region = Bounds.Between(feet, feet + displacement).Grown(radius + Footing.StepHeight);
        region = region with { Max = region.Max + new Vector3(0, height, 0) };
        var geometry = Scene.Physics.Geometry;
        geometry.Find(region, nearBoxes);
        Scene.Physics.Colliders.Find(region, nearColliders);
        walls.Clear();
        foreach (var index in nearBoxes) walls.Add(geometry[index].Shape);
        foreach (var collider in nearColliders)
        {
            if (IsInTheWay(collider)) walls.Add(collider.Placed);
        }
    }

    bool IsInTheWay(Collider collider) => collider.IsFirm && !collider.Entity.IsWithin(Entity);

    Vector3 YieldToPeople(Vector3 feet, Vector3 displacement)
    {
        foreach (var person in nearColliders)
        {
            if (person.Kind != ColliderKind.Person || person == this) continue;
            var depth = Trunk(feet).Penetration(person.Placed, out _);
            if (depth <= 0) continue;
            var away = (feet - person.Placed.Centre).Flat().Direction();
            var pressing = MathF.Max(0, -Vector3.Dot(displacement, away));

            // Walking square into someone glances off, so that nobody can stop up a passage for good.
            var aside = new Vector3(away.Z, 0, -away.X);
            displacement += aside * MathF.CopySign(pressing * 0.25f, Vector3.Dot(displacement, aside));
            displacement += away * (pressing * Maths.Clamp01(depth / Give));
            if (depth > Give) displacement += away * ((depth - Give) * Maths.Damping(Firmness, Scene.Time.Delta));
        }
        return displacement;
    }

    Shape Trunk(Vector3 feet) =>
        Shape.Capsule(feet + new Vector3(0, (Footing.StepHeight + height) / 2, 0), radius, height - Footing.StepHeight);

    Vector3 Stride(Vector3 from, Vector3 stride)
    {
        var rising = stride.Y > 0;
        var feet = standing && !rising ? from + stride.Flat() : from + stride;
        if (!PushOut(ref feet, rising) && IsFree(from)) feet = standing && !rising ? from : Squeeze(from, stride);
        return Settle(from, feet, rising);
    }

    /// <summary>In the air between two things, she goes on up or down if that alone is possible, or else sideways.</summary>
    Vector3 Squeeze(Vector3 from, Vector3 stride)
    {
        var (rising, upright, level) = (stride.Y > 0, from + Vector3.UnitY * stride.Y, from + stride.Flat());
        if (PushOut(ref upright, rising)) return upright;
        wedged = !rising;
        return PushOut(ref level, rising) ? level : from;
    }

    bool IsFree(Vector3 feet)
    {
        var trunk = Trunk(feet);
        foreach (var wall in walls)
        {
            if (trunk.Penetration(wall, out _) > 0.02f) return false;
        }
        return true;
    }

    /// <summary>Moves the trunk out of the walls; false if it is wedged between them.</summary>
    bool PushOut(ref Vector3 feet, bool rising)
    {
        for (var round = 0; round < 6; round++)
        {
            var deepest = 0f;
            foreach (var wall in walls)
            {
                var depth = Trunk(feet).Penetration(wall, out var wayOut);
                if (depth <= 1e-4f) continue;
                deepest = MathF.Max(deepest, depth);
                var sideways = wayOut.Flat().Length();
                HitCeiling |= rising && wayOut.Y < -0.5f;
                var overhead = sideways < 0.1f || (rising && wayOut.Y < 0);
                feet += depth * (overhead ? wayOut : wayOut.Flat() / sideways / MathF.Max(sideways, 0.5f));
            }
            if (deepest < 1e-3f) return true;
        }
        return IsFree(feet);
    }

    Vector3 Settle(Vector3 from, Vector3 feet, bool rising)
    {
        var wasGrounded = standing;
        var found = FindGround(feet, wasGrounded && !rising ? Footing.StepHeight : 0.002f, out var ground);
        standing = found && !rising;
        GroundLayer = standing ? ground.Layer : Layer.None;
        if (!found || (rising && ground.Point.Y < feet.Y)) return feet;

        var gradient = -ground.Normal.Flat() / ground.Normal.Y;
        var landing = MathF.Max(0, from.Y - feet.Y);
        var jump = ground.Point.Y - feet.Y - (wasGrounded ? Vector3.Dot(gradient, feet - from) : landing);
        if (wasGrounded || jump > 0) lag += jump;
        return feet with { Y = ground.Point.Y };
    }

    // Straight down first; then a little to each side, so that no crack between two boxes swallows her.
    bool FindGround(Vector3 feet, float depth, out RayHit ground)
    {
        ReadOnlySpan<float> acrosses = [0, 1, -1, 0, 0], aheads = [0, 0, 0, 1, -1];
        const float lift = Footing.StepHeight + 0.01f;
        ground = default;
        for (var i = 0; i < acrosses.Length; i++)
        {
            var origin = feet + new Vector3(acrosses[i] * FootSpread, lift, aheads[i] * FootSpread);
            ground = new() { Distance = lift + depth };
            Scene.Physics.Geometry.Trace(origin, -Vector3.UnitY, Layer.All, ref ground);
            foreach (var collider in nearColliders)
            {
                if (IsInTheWay(collider) && collider.Placed.IsHit(origin, -Vector3.UnitY, out var drop, out var normal)
                    && drop < ground.Distance)
                {
                    ground = new(origin with { Y = origin.Y - drop }, normal, drop, collider.Entity.Layer, collider);
                }
            }
            if (ground.Normal.Y >= Footing.Steepest) return true;
        }
        return false;
    }
}
