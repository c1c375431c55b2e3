namespace Brellwick.Game.Player;

/// <summary>Durira as the rest of the game sees her: her parts, where she is, and the ways a script takes and gives back control.</summary>
public sealed class MasterPlayer : GameBehaviour, IRestored
{
    /// <summary>Values of <see cref="dondeEsta"/>.</summary>
    public const int City = 0, Apartment = 1, Condominium = 2;

    /// <summary>Values of <see cref="Atuendo"/>.</summary>
    public const int Uniform = 0, Casual = 1;

    /// <summary>How long she lingers over a door, a switch or a pick-up.</summary>
    public const float ActionPause = 0.7f;

    const float RainRollPeriod = 300;
    const int RainStopsOneIn = 5, RainStartsOneIn = 10;

    DelayedCall? pauseEnd;

    public required PlayerMovement move { get; init; }
    public required StaminaScript stamina { get; init; }
    public required FPSMouse mouse { get; init; }
    public required IKPlayer ik { get; init; }
    public new PlayerRaycast ray => base.ray;
    public new InventoryScript inv => base.inv;
    public required SmoothPosAndRotCopier camPosCopier { get; init; }
    public required DuriraAnimScript AtuendoTrabajo { get; init; }
    public required DuriraAnimScript AtuendoCasual { get; init; }
    public required IReadOnlyList<Component> DuriraMeshRenderers { get; init; }
    public required Particles fog { get; init; }
    public required Particles[] rain { get; init; }

    /// <summary>A point just ahead of her eyes, where thrown things start.</summary>
    public required Entity frenteCamara { get; init; }

    public Entity MainCam => mouse.Entity;

    /// <summary>The player sees through her eyes, and not through a film's camera.</summary>
    public bool OwnsTheView { get; private set; } = true;

    /// <summary>The body she is wearing.</summary>
    public DuriraAnimScript cuerpoAnim => AtuendoCasual.Entity.Active ? AtuendoCasual : AtuendoTrabajo;

    public Entity cabezaDurira => cuerpoAnim.Head;

    /// <summary>She is busy with a talk, a menu or a scripted action.</summary>
    [Saved] public bool Interactuando { get; set; }

    [Saved] public bool estaInterior { get; set => fog.Emitting = !(field = value); }
    [Saved]
    public int dondeEsta
    {
        get;
        set
        {
            field = value;
            PlaceChanged?.Invoke();
        }
    }

    public event Action? PlaceChanged;
    [Saved]
    public bool estaLloviendo
    {
        get;
        set
        {
            field = value;
            foreach (var drops in rain) drops.Emitting = value;
            Scene.Graphics.Atmosphere.Wetness = value ? 1 : 0;
        }
    }
    [Saved] public int Atuendo { get; set; } = Casual;
    public bool leyendoNota { get; set; }
    public bool bailando { get; set; }

    /// <summary>She is in the short pause after an action, and walks and turns slowly.</summary>
    public bool Slowed => pauseEnd is { IsPending: true };

    /// <summary>A talk or a script has both her feet and her eyes. At a fair game she only stands still.</summary>
    public bool IsHeld => !move.canMove && !mouse.CamActive;

    /// <summary>The full lock for a scripted action. The cursor is the caller's business.</summary>
    public void DesactivarCamaraMovimiento()
    {
        // A pause that ran on would hand the ray back in the middle of the scene.
        pauseEnd?.Cancel();
        SetControl(false);
    }

    public void ActivarCamaraMovimiento() => SetControl(true);

    /// <summary>A short pause after an action: no ray, no change of item, slow feet and eyes.</summary>
    public void NuevaInteraccion(float segundos = ActionPause)
    {
        pauseEnd?.Cancel();
        (Interactuando, ray.PuedeInteractuar, inv.PuedeSortear) = (true, false, false);
        pauseEnd = After(segundos, () => (Interactuando, ray.PuedeInteractuar, inv.PuedeSortear) = (IsHeld, true, true));
    }

    /// <summary>Turns her body to face something in 1/<paramref name="tiempo"/> seconds. Movement stays locked afterwards.</summary>
    public Routine GirarCuerpo(Entity direccion, float tiempo)
    {
        move.canMove = false;
        var (from, to) = (Entity.Rotation, Entity.Pose.Facing(direccion.Position).Rotation);
        return Run(Turn(tiempo, t => Entity.Rotation = Quaternion.Slerp(from, to, t)));
    }

    /// <summary>Turns her view onto something in 1/<paramref name="tiempo"/> seconds. Looking stays locked afterwards.</summary>
    public Routine GirarCamara(Entity direccion, float tiempo)
    {
        mouse.CamActive = false;
        var (from, point) = (MainCam.Rotation, direccion.Position);
        return Run(Turn(tiempo, t => mouse.Face(Quaternion.Slerp(from, Rotations.Looking(point - MainCam.Position), t))));
    }

    /// <summary>Moves her at once, with her hands emptied.</summary>
    public void Teleport(Pose destino)
    {
        inv.ActiveSlot = 0;
        move.Place(destino);
    }

    /// <summary>
    /// Locks her, fades to black, moves her, fades in and lets her go, on the trip's own timing. It runs on Durira, so it
    /// outlives a caller that is packed away.
    /// </summary>
    public Routine Travel(Pose destination, Blackout timing, Action? inTheDark = null) =>
        Run(Travelling(destination, timing, inTheDark));

    public void Desenfocar() => Scene.Graphics.Effects.Blur = 1;
    public void Enfocar() => Scene.Graphics.Effects.Blur = 0;
    public void DeshabilitarCamara(bool desactivarAudioListener) => SetCamera(false, desactivarAudioListener);
    public void HabilitarCamara(bool activarAudioListener) => SetCamera(true, activarAudioListener);
    public void Invisible() => SetVisible(false);
    public void Visible() => SetVisible(true);
    public void entroInterior() => estaInterior = true;
    public void salioAfuera() => estaInterior = false;

    /// <summary>Dresses her as <see cref="Atuendo"/> says, with her hands emptied.</summary>
    public void SetAtuendo()
    {
        if (Atuendo is not (Uniform or Casual)) return;
        inv.ActiveSlot = 0;
        (AtuendoTrabajo.Entity.Active, AtuendoCasual.Entity.Active) = (Atuendo == Uniform, Atuendo == Casual);
        inv.InvPoint.SetParent(cuerpoAnim.RightHand, keepWorldPose: false);
        camPosCopier.ObjToCopy = cuerpoAnim.PlayerCamPos;
    }

    public void Restored() => SetAtuendo();

    protected override void Start()
    {
        SetAtuendo();
        Every(RainRollPeriod, () => estaLloviendo ^= Chance.OneIn(estaLloviendo ? RainStopsOneIn : RainStartsOneIn));
    }

    void SetControl(bool free)
    {
        mouse.CamActive = move.canMove = inv.PuedeSortear = ray.PuedeInteractuar = ray.CrosshairShown = free;
        Interactuando = !free;
    }

    void SetCamera(bool on, bool listenerToo)
    {
        OwnsTheView = MainCam.Get<Camera>().Enabled = on;
        if (listenerToo) MainCam.Get<SoundListener>().Enabled = on;
    }

    void SetVisible(bool visible)
    {
        foreach (var view in DuriraMeshRenderers) view.Enabled = visible;
    }

    IEnumerator<Wait> Turn(float rate, Action<float> apply)
    {
        yield return Time.Over(1 / rate, t => apply(Maths.Smooth(t)));
    }

    IEnumerator<Wait> Travelling(Pose destination, Blackout timing, Action? inTheDark)
    {
        DesactivarCamaraMovimiento();
        yield return game.black.Cover(timing, () =>
        {
            Teleport(destination);
            mouse.rotacionVertical = 0;
            inTheDark?.Invoke();
        });
        ActivarCamaraMovimiento();
    }
}
