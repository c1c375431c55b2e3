/*
 * Moves free rigid bodies with a Jitter2 world that holds static copies of only the solids some
 * awake body has come near. Review queues a body; the next Step rebuilds those queued, reads each
 * body, puts in the solids within reach of the awake ones, steps the world in equal slices and
 * lets each body write its result. A collider stays in as first placed, so one that moves must go
 * through Forget, after which a later Step can put it in afresh.
 */
using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brellwick.Engine.Physics;

/// <summary>
/// Runs the free rigid bodies in the solver. The solver is told only of the solids that a moving body comes near, and is not
/// stepped at all while every body sleeps.
/// </summary>
sealed class BodySimulation(ScenePhysics physics) : IDisposable
{
    const float LongestStep = 1 / 110f;
    const float BottomOfTheWorld = -500;

    readonly List<RigidBody> toReview = new(16);
    readonly List<SimulatedBody> bodies = new(32);
    readonly HashSet<int> knownBoxes = [];
    readonly Dictionary<Collider, SolverBody> knownColliders = [];
    readonly List<int> nearBoxes = new(64);
    readonly List<Collider> nearColliders = new(64);
    World? solver;

    World Solver => solver ??= new() { SolveMode = SolveMode.Deterministic, SolverIterations = (8, 4) };

    public void Review(RigidBody body)
    {
        // Only queued, so a body changed several times between steps is rebuilt once.
        if (!toReview.Contains(body)) toReview.Add(body);
    }

    /// <summary>Takes a collider that has moved or gone out of the solver, and wakes what lay on it.</summary>
    public void Forget(Collider collider)
    {
        if (knownColliders.Remove(collider, out var known)) Withdraw(known);
    }

    public void Step(float seconds)
    {
        foreach (var body in toReview) Rebuild(body);
        toReview.Clear();
        var anyAwake = false;
        foreach (var body in bodies)
        {
            body.Read();
            if (body.IsAwake) IntroduceSolids(body.Reach(seconds));
            anyAwake |= body.IsAwake;
        }
        if (!anyAwake || seconds <= 0) return;

        // A frame of 1/60 s gives 1.83, rounded up to 2 slices of 1/120 s, so none is longer than
        // LongestStep.
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var i = 0; i < steps; i++) Solver.Step(seconds / steps, multiThread: false);
        foreach (var body in bodies)
        {
            body.Write();
            if (body.Solver.Position.Y < BottomOfTheWorld) body.Owner.Kinematic = true;
        }
    }

    public void Dispose() => solver?.Dispose();

    void Rebuild(RigidBody owner)
    {
        if (owner.Simulated is { } old)
        {
            bodies.Remove(old);
            Withdraw(old.Solver);
            owner.Simulated = null;
        }
        if (!owner.IsFree) return;
        var parts = owner.Colliders.Where(part => part is { IsLive: true, Kind: ColliderKind.Solid }).ToList();
        if (parts.Count == 0) return;
        // These parts may have gone in as static solids while the body was not free, and it would
        // collide with those copies of itself.
        parts.ForEach(Forget);
        bodies.Add(owner.Simulated = new(owner, parts, Solver.CreateRigidBody()));
    }

    void Withdraw(SolverBody support)
    {
        // Contacts are read before the removal, as they tell which bodies touched the support; one
        // left asleep would hang in the air.
        foreach (var body in bodies)
        {
            foreach (var contact in body.Solver.Contacts)
            {
                if (contact.Body1 == support || contact.Body2 == support) body.Wake();
            }
        }
        Solver.Remove(support);
    }

    void IntroduceSolids(in Bounds region)
    {
        physics.Geometry.Find(region, nearBoxes);
        foreach (var index in nearBoxes)
        {
            // Boxes are known by index and not taken out again, so an index must keep its shape.
            if (knownBoxes.Add(index)) Fix(physics.Geometry[index].Shape);
        }
        physics.Colliders.Find(region, nearColliders);
        foreach (var collider in nearColliders)
        {
            if (collider.IsFirm && !knownColliders.ContainsKey(collider)) knownColliders.Add(collider, Fix(collider.Placed));
        }
    }

    SolverBody Fix(in Shape shape)
    {
        var body = Solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        (body.Position, body.Orientation) = (shape.Centre, Quaternion.Normalize(shape.Rotation));
        body.AddShape(SolverShapes.Centred(shape), MassInertiaUpdateMode.Preserve);
        return body;
    }
}
