namespace Brellwick.Game.Items;

/// <summary>Food or drink: holding the click gets through it, and what is left keeps for later.</summary>
public abstract class Consumable : HeldTool
{
    const float RaiseSpeed = 3;

    static readonly string[] Dots = ["", ".", "..", "..."];

    float raised, secondsSpent;

    public required SoundSource comiendoSound { get; init; }
    public required Particles comiendoParticle { get; init; }

    /// <summary>How it is moved from its carry pose to meet her mouth.</summary>
    public required Pose AtMouth { get; init; }

    public float porcentajeComido { get; private set; }

    /// <summary>The share of it that goes in a second.</summary>
    protected abstract float Rate { get; }

    public sealed override void Use()
    {
        Consume(input.click);
        raised = Maths.Towards(raised, input.click ? 1 : 0, RaiseSpeed * Time.Delta);
        inv.Carrying.Nudge = Pose.Lerp(new(Vector3.Zero), AtMouth, Maths.Smooth(raised));
        if (input.click)
        {
            porcentajeComido += Rate * Time.Delta;
            secondsSpent += Time.Delta;
            ray.Offer(Crosshair.Mouth, Text("Comiendo"), Dots[(int)secondsSpent % Dots.Length]);
        }
        else ray.Offer(Crosshair.Mouth, input.InteractGeneric, Text("Comer"));

        ray.radialBar = porcentajeComido;
        if (porcentajeComido < 1) return;
        Finish();
        obj.Destruirse();
    }

    public sealed override void Interrupt()
    {
        Consume(false);
        (raised, inv.Carrying.Nudge) = (0, new(Vector3.Zero));
    }

    protected abstract void Finish();

    void Consume(bool consuming)
    {
        comiendoSound.PlayWhile(consuming);
        comiendoParticle.Emitting = consuming;
    }
}
