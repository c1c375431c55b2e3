namespace Brellwick.Game.Streets;

/// <summary>Walks a pedestrian along a route, minding the traffic. At its end they linger until nobody is looking, and are gone.</summary>
public sealed class NPCWandererScript : GameBehaviour
{
    const float WalkingShare = 0.2f, PointReach = 0.8f;
    const float KeepsRightBy = 0.3f, Stride = 1.2f;
    const float Earshot = 6, LostInTheFog = 60;
    // Near the end of the way, someone held up by those who linger there already lingers beside them.
    const float EndReach = 3;

    Route? route;
    (int Point, Vector3 KeepingRight) aim = (-1, default);

    public required Agent nav { get; init; }
    public required Animator anim { get; init; }
    public required SoundSource pisadas { get; init; }

    /// <summary>The animator's "Walk" value for this person's gait.</summary>
    public required int walkType { get; init; }

    /// <summary>The number of the point they are heading for.</summary>
    public int Caminando { get; private set; }

    public bool HasArrived => Caminando == route?.Points.Count;

    Conversation Conversation => field ??= Entity.Get<Conversation>();

    /// <summary>Whether someone could appear or vanish at a spot without it being noticed.</summary>
    public static bool IsUnseen(Scene scene, Vector3 feet) =>
        scene.Graphics.Camera is not { } camera || Vector3.Distance(camera.Entity.Position, feet) switch
        {
            < Earshot => false,
            > LostInTheFog => true,
            _ => !VisibleScript.IsSeen(scene, new(feet)),
        };

    public void NuevaRuta(Route ruta, int firstPoint) => (route, Caminando, aim) = (ruta, firstPoint, (-1, default));

    protected override void Update()
    {
        // Far out, a step sat out and the stride of two taken at once are each under a pixel.
        if (nav.SitsOut) return;
        var distant = Scene.Graphics.Camera is { } camera
            && Vector3.DistanceSquared(camera.Entity.Position, Entity.Position) > LostInTheFog * LostInTheFog;
        if (distant != nav.Distant) nav.Distant = anim.Distant = distant;
        var walking = !nav.Stopped && nav.Velocity.Length() > nav.Speed * WalkingShare;
        anim.SetInteger("Walk", walking ? walkType : 0);
        pisadas.PlayWhile(walking);
        if (route is null || Conversation.IsTalking) return;

        if (!HasArrived) Walk();
        else if (IsUnseen(Scene, Entity.Position)) Entity.Destroy();
    }

    void Walk()
    {
        if (aim.Point != Caminando)
        {
            var (from, to) = (route!.Points[Caminando - 1], route.Points[Caminando]);
            aim = (Caminando, new Pose(to, Rotations.YawOf(to - from)).Offset(KeepsRightBy, 0, 0).Position);
        }
        var point = aim.KeepingRight;
        nav.Destination = game.carros.IsPassing(Entity.ToWorld(Vector3.UnitZ * Stride)) ? null : point;
        var toEnd = Caminando == route!.Points.Count - 1 ? Vector3.Distance(Entity.Position, point) : float.MaxValue;
        if (nav.Arrived || Vector3.Distance(Entity.Position, point) < PointReach || toEnd < EndReach && IsHeldUp()) Caminando++;
        // They stand where they stopped, not on the very spot where everyone else who walked this way stands.
        if (HasArrived) nav.Halt();
    }

    bool IsHeldUp() => nav.Destination is not null && nav.Velocity.Length() < nav.Speed * WalkingShare;
}
