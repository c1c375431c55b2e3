namespace Brellwick.Game.Curiosities;

/// <summary>A mound of earth that the shovel takes away.</summary>
public sealed class CavarScript : GameBehaviour, IInteractable
{
    const float DiggingTime = 5, DotsPerSecond = 2, StrokesPerSecond = 1.1f;

    float cavado;
    bool digging, dugThisStep;
    Entity? spade;

    public required SoundSource cavarSonido { get; init; }
    public required Particles cavarParticulas { get; init; }

    /// <summary>What sinks as she digs, and what comes to light at the end.</summary>
    public required Entity Earth { get; init; }
    public required Entity Buried { get; init; }

    /// <summary>Where the shovel is driven to at each stroke, from its carry pose.</summary>
    public required Pose Stroke { get; init; }

    public void Interaction()
    {
        if (inv.currentObj is null) ray.Refuse(Text("necesitasCavar"));
        else if (!inv.Holds(Tags.Pala)) ray.NoInteraccion();
        else if (ray.OfferHold(Text("presionaCavar"), ref cavado, DiggingTime)) (Entity.Active, Buried.Active) = (false, true);
        else if (input.click) Dig();
    }

    // The ray says nothing when it leaves, so digging has stopped in any step that did not dig.
    protected override void LateUpdate()
    {
        SetDigging(dugThisStep);
        dugThisStep = false;
    }

    protected override void OnDisable() => SetDigging(false);

    void Dig()
    {
        var seconds = cavado * DiggingTime;
        dugThisStep = true;
        ray.ShowWork(Text("cavando"), (int)(seconds * DotsPerSecond));
        inv.Carrying.Nudge = Pose.Lerp(new(Vector3.Zero), Stroke, MathF.Abs(float.SinPi(seconds * StrokesPerSecond)));
        Earth.LocalScale = new(1, 1 - 0.85f * cavado, 1);
    }

    void SetDigging(bool now)
    {
        if (digging == now) return;
        digging = cavarParticulas.Emitting = now;
        cavarSonido.PlayWhile(now);
        if (!now) inv.Carrying.Nudge = new(Vector3.Zero);
        // What she holds is drawn over the world; while she digs, the earth hides the blade driven into it. Once she lets go of it,
        // the spade is drawn as what it then is.
        if (now) spade = inv.currentObj;
        if (spade is not null && inv.Holds(spade))
            foreach (var view in spade.AllBelow<ModelView>()) view.InFrontFor = now ? null : master.MainCam.Get<Camera>();
    }
}
