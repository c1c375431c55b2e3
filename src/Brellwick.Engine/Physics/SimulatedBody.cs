using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brellwick.Engine.Physics;

/// <summary>A free rigid body's counterpart in the solver, which knows it by its centre of mass.</summary>
sealed class SimulatedBody
{
    // The solver knows no rolling resistance; without it a dropped bottle would roll the length of the street.
    const float RollingDrag = 0.04f, AirDrag = 0.0005f;

    readonly Vector3 centre;
    readonly float radius;
    int poseVersion = -1;
    Vector3 velocity, spin;

    public SimulatedBody(RigidBody owner, List<Collider> parts, SolverBody solver)
    {
        (Owner, Solver) = (owner, solver);
        var toLocal = Quaternion.Conjugate(owner.Entity.Rotation);
        var whole = parts.Aggregate(Bounds.Empty, (bounds, part) => bounds.Including(part.Placed.Bounds));
        (centre, radius) = (Vector3.Transform(whole.Centre - owner.Entity.Position, toLocal), whole.Size.Length() / 2);
        foreach (var part in parts)
        {
            var local = part.Placed.Placed(Vector3.Transform(-whole.Centre, toLocal), toLocal, Vector3.One);
            solver.AddShape(SolverShapes.Placed(local), MassInertiaUpdateMode.Preserve);
        }
        solver.SetMassInertia(owner.Mass);
        (solver.Friction, solver.Restitution, solver.EnableCcd) = (owner.Friction, owner.Bounce, true);
        solver.Damping = (AirDrag, RollingDrag);
        solver.DeactivationThreshold = (0.6f, 0.08f);
        solver.DeactivationTime = TimeSpan.FromSeconds(0.4);
    }

    public RigidBody Owner { get; }
    public SolverBody Solver { get; }
    public bool IsAwake { get; private set; } = true;

    /// <summary>All that it could touch within so much time, even after a bounce.</summary>
    public Bounds Reach(float seconds) =>
        new Bounds(Solver.Position, Solver.Position).Grown(radius + (velocity.Length() + 2) * seconds + 0.1f);

    public void Wake()
    {
        Solver.SetActivationState(true);
        IsAwake = true;
    }

    /// <summary>Passes on whatever scripts have done to the entity or its velocity since the last step.</summary>
    public void Read()
    {
        var entity = Owner.Entity;
        if (entity.PoseVersion != poseVersion)
        {
            poseVersion = entity.PoseVersion;
            Solver.Position = entity.Position + Vector3.Transform(centre, entity.Rotation);
            Solver.Orientation = Quaternion.Normalize(entity.Rotation);
            Wake();
        }
        if (Owner.Velocity == velocity && Owner.Spin == spin) return;
        (Solver.Velocity, Solver.AngularVelocity) = (velocity, spin) = (Owner.Velocity, Owner.Spin);
        Wake();
    }

    public void Write()
    {
        if (!IsAwake && !Solver.IsActive) return;
        IsAwake = Solver.IsActive;
        Quaternion rotation = Solver.Orientation;
        Owner.Entity.Pose = new((Vector3)Solver.Position - Vector3.Transform(centre, rotation), rotation);
        poseVersion = Owner.Entity.PoseVersion;
        Owner.Velocity = velocity = IsAwake ? Solver.Velocity : Vector3.Zero;
        Owner.Spin = spin = IsAwake ? Solver.AngularVelocity : Vector3.Zero;
    }
}
