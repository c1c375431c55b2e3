/*
 * Drains stamina while she runs and refills it otherwise, and eases the camera's field of view to
 * match. An empty store sets cansado, which PlayerMovement.canRun reads, so exhaustion ends the
 * run until a timer lifts it.
 */
namespace Brellwick.Game.Player;

/// <summary>The breath that running uses up, and the wider view that comes with the speed.</summary>
public sealed class StaminaScript : GameBehaviour
{
    public const float WalkingView = 55, RunningView = 65, ZoomedView = 5;
    const float Drain = 0.1f, Refill = 0.075f, Spent = 0.001f, ExhaustionTime = 3, SecondWind = 0.05f;

    float widening;

    public required Camera cam { get; init; }
    public required SoundSource cansadoSound { get; init; }

    [Saved] public float stamina { get; set; } = 1;

    /// <summary>Running costs stamina; some drinks lift that for a while.</summary>
    public bool activarStamina { get; private set; } = true;

    public bool cansado { get; private set; }

    public event Action? Exhausted;

    public void Suspend(float seconds)
    {
        activarStamina = false;
        After(seconds, () => activarStamina = true);
    }

    protected override void Update()
    {
        var running = master.move.isRunning;
        if (running && stamina <= Spent && !cansado) Exhaust();
        // Ten seconds of running empty a full store, and a little over thirteen refill it. While
        // the cost is suspended, even running refills it; while she is exhausted, it stands still.
        if (!cansado) stamina = Maths.Clamp01(stamina + (running && activarStamina ? -Drain : Refill) * Time.Delta);
        widening = Maths.Towards(widening, running ? 1 : 0, Time.Delta);
        cam.FieldOfView = master.mouse.Zoomed ? ZoomedView : float.Lerp(WalkingView, RunningView, Maths.Smooth(widening));
    }

    void Exhaust()
    {
        cansado = true;
        cansadoSound.Play();
        Exhausted?.Invoke();
        // Without the added 0.05 she would still be at or below Spent, and her next running step
        // would exhaust her again.
        After(ExhaustionTime, () => (cansado, stamina) = (false, stamina + SecondWind));
    }
}
