namespace Brellwick.Game.Talks;

/// <summary>Walks a story character to a place or after someone, with footsteps, and can call back on getting near.</summary>
public sealed class NavMeshRutaScript : Behaviour
{
    /// <summary>Slower than this share of full speed, the feet keep still.</summary>
    const float WalkingShare = 0.2f;

    Func<Vector3> objetivo = () => default;
    Action? metodo;
    bool follows;

    public required Agent nav { get; init; }
    public required Animator anim { get; init; }
    public required SoundSource pisadas { get; init; }

    /// <summary>The animator's "Walk" value for this character's gait.</summary>
    public required int walkType { get; init; }

    public float stopDistance { get; set; } = 1.7f;
    public bool llegoObjetivo { get; private set; }
    public bool IsIdle { get; private set; } = true;

    /// <summary>Walks there, goes idle, and then calls <paramref name="onArrival"/>, which may give the next order.</summary>
    public void IrObjetivo(Vector3 point, Action? onArrival = null) => Order(() => point, onArrival, follow: false);

    /// <summary>Walks to someone and calls there: once, or in every step that they are near, following if they move off.</summary>
    public void IrObjetivoLlamarMetodo(Entity target, Action? method, bool llamarCadaFrame) =>
        Order(() => target.Position, method, llamarCadaFrame);

    public void Follow(Entity target) => IrObjetivoLlamarMetodo(target, null, llamarCadaFrame: true);

    /// <summary>Walks off without making way for anyone, and is switched off after so long, there or not.</summary>
    public void Leave(Vector3 farPoint, float seconds)
    {
        nav.Avoids = false;
        IrObjetivo(farPoint);
        Run(Vanishing(seconds));
    }

    public void Stop()
    {
        IsIdle = true;
        nav.Halt();
        nav.Enabled = false;
        Stride(false);
    }

    protected override void OnAdded() => nav.Enabled = false;

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (IsIdle) return;
        var target = objetivo();
        if (Vector3.Distance(Entity.Position, target) >= stopDistance)
        {
            (nav.Destination, nav.StoppingDistance, nav.Stopped) = (target, stopDistance, false);
            Stride(nav.Velocity.Length() > nav.Speed * WalkingShare);
            return;
        }

        llegoObjetivo = true;
        if (follows) Pause();
        else Stop();
        metodo?.Invoke();
    }

    void Order(Func<Vector3> target, Action? method, bool follow)
    {
        (objetivo, metodo, follows) = (target, method, follow);
        (IsIdle, llegoObjetivo, nav.Enabled, nav.Stopped) = (false, false, true, false);
        anim.Play("Idle1");
    }

    void Pause()
    {
        nav.Halt();
        Stride(false);
    }

    void Stride(bool walking)
    {
        anim.SetInteger("Walk", walking ? walkType : 0);
        pisadas.PlayWhile(walking);
    }

    IEnumerator<Wait> Vanishing(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Entity.Active = false;
    }
}
