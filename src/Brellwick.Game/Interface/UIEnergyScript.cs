namespace Brellwick.Game.Interface;

/// <summary>Durira's energy and drunkenness, and what they do to her pace and her sight.</summary>
public sealed class UIEnergyScript : HudWidget
{
    const float TiredBelow = 0.3f, ExhaustedBelow = 0.0999f;
    const float TipsyFrom = 0.01f, DrunkFrom = 0.5f;
    const float SoberingRate = 0.002f;
    const float SoundDelay = 0.75f;

    static readonly (float Walk, float Run, float Wave)[] Tiredness = [(2, 5, 0), (1.5f, 4.5f, 0.25f), (1, 4, 0.5f)];
    static readonly (float Dream, float Dissipation)[] Drunkenness = [(0, 0), (2 / 3f, 0.6f), (1, 1)];

    int tiredLevel;
    (int Tired, int Drunk) sight;

    public required Motion anim { get; init; }
    public required SoundSource sonido { get; init; }

    /// <summary>1 is full. A cost may take it below 0.</summary>
    [Saved] public float Energia { get; set; } = 1;

    [Saved] public float Embriaguez { get; set; }

    /// <summary>Energy lost in a second at rest or walking: a full bar outlasts a shift and an evening out.</summary>
    [Saved] public float cansancioMinimo { get; set; } = 0.0005f;

    /// <summary>Energy lost in a second of running or jumping.</summary>
    [Saved] public float cansancioMaximo { get; set; } = 0.002f;

    [Saved] public override float Tiempo { get => base.Tiempo; set => base.Tiempo = value; }

    public void NuevaEnergia(float cantidad, bool boostStamina)
    {
        Energia = MathF.Min(Energia + cantidad, 1);
        if (boostStamina) game.uiStamina.newBoost(2 * cantidad);
        Announce("Electro", pitch: 1);
    }

    public void NuevoAlcohol(float cantidad) => Embriaguez = MathF.Min(Embriaguez + cantidad, 1);

    protected override void Update()
    {
        base.Update();
        if (Energia > 0) Energia -= Time.Delta * (master.move.isRunning || master.move.isJumping ? cansancioMaximo : cansancioMinimo);
        if (Embriaguez >= TipsyFrom) Embriaguez -= Time.Delta * SoberingRate;

        // A film is neither distorted by her state nor interrupted to explain it.
        if (!master.OwnsTheView)
        {
            Distort(0, 0);
            return;
        }

        Tire(Energia > TiredBelow ? 0 : Energia > ExhaustedBelow ? 1 : 2);
        Distort(tiredLevel, Embriaguez < TipsyFrom ? 0 : Embriaguez < DrunkFrom ? 1 : 2);
    }

    void Tire(int level)
    {
        if (level == tiredLevel) return;
        tiredLevel = level;
        (master.move.baseSpeed, master.move.maxSpeed, _) = Tiredness[level];
        if (level == 0) return;
        game.tutorial.TutorialEnergia();
        Announce("Fuego", pitch: 0.5f);
    }

    void Distort(int tired, int drunk)
    {
        if (sight == (tired, drunk)) return;
        sight = (tired, drunk);
        var effects = Scene.Graphics.Effects;
        effects.Wave = Tiredness[tired].Wave;
        (effects.Dream, effects.Dissipation) = Drunkenness[drunk];
    }

    void Announce(string state, float pitch)
    {
        Show();
        anim.Play(state);
        After(SoundDelay, () =>
        {
            sonido.Pitch = pitch;
            sonido.Play();
        });
    }
}
