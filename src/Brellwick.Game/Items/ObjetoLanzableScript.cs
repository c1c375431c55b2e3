namespace Brellwick.Game.Items;

/// <summary>Something to throw: the power swings up and down while the click is held, and letting go throws it along the view.</summary>
public sealed class ObjetoLanzableScript : HeldTool
{
    public const float TopSpeed = 20, LeastPower = 0.1f;
    const float PromptTime = 3, RearmTime = 3;

    float secondsInHand;
    bool falling;

    public required SoundSource sonido { get; init; }

    /// <summary>How it is drawn back from its carry pose at full power.</summary>
    public required Pose DrawnBack { get; init; }

    /// <summary>The Euler angles it flies at.</summary>
    public Vector3 NuevaRotacion { get; set; }

    public bool puedeLanzar { get; set; } = true;

    /// <summary>It can be picked up and thrown again a moment after a throw.</summary>
    public bool puedeVolverLanzar { get; set; } = true;

    public bool lanzado { get; set; }

    /// <summary>The power being built up, and that of the last throw.</summary>
    public float lanzarFuerza { get; private set; }
    public float potenciaLance { get; private set; }

    public override void Use()
    {
        secondsInHand += Time.Delta;
        if (secondsInHand < PromptTime) ray.Offer(Crosshair.White, input.InteractGeneric, Text("presionaLanzar", lang.Text(obj.Name)));
        if (input.click) Fuerza();
        else if (lanzarFuerza > LeastPower && puedeLanzar) Throw();
        else Interrupt();
        ray.radialBar = lanzarFuerza;
    }

    public override void Interrupt() => (lanzarFuerza, falling, inv.Carrying.Nudge) = (0, false, new(Vector3.Zero));

    protected override void OnEnable() => secondsInHand = 0;

    // Slow near the bottom and fast near the top, so that a hard throw is the hard one to time.
    void Fuerza()
    {
        var rate = lanzarFuerza switch { <= 0.25f => 1, <= 0.5f => 2.5f, <= 0.75f => 3.5f, _ => 5 };
        lanzarFuerza = Maths.Towards(lanzarFuerza, falling ? LeastPower : 1, rate * Time.Delta);
        falling = falling ? lanzarFuerza > LeastPower : lanzarFuerza == 1;
        inv.Carrying.Nudge = Pose.Lerp(inv.Carrying.Nudge, DrawnBack, Maths.Damping(8, Time.Delta));
    }

    void Throw()
    {
        (lanzado, potenciaLance, sonido.Volume) = (true, lanzarFuerza, lanzarFuerza);
        puedeLanzar = obj.PuedeSerRecogido = false;
        sonido.Play();
        var start = inv.ClearOfWalls(master.frenteCamara.Position);
        obj.ConsumirNoDesactivar();
        Entity.Pose = new(start, Rotations.Euler(NuevaRotacion));
        obj.rigid.Velocity = master.frenteCamara.Forward * potenciaLance * TopSpeed;
        if (puedeVolverLanzar) After(RearmTime, () => puedeLanzar = obj.PuedeSerRecogido = true);
    }
}
