namespace Brellwick.Game.Curiosities;

/// <summary>Wires across a gap. Each snip of the pliers gains a little, and dawdling loses it again.</summary>
public sealed class WireCutScript : GameBehaviour, IInteractable
{
    const float Snip = 0.035f, LostPerSecond = 0.1f;

    float cortado;

    public required SoundSource cortaSonido { get; init; }

    /// <summary>The loose ends, which take the place of this entity.</summary>
    public required Entity WireBroken { get; init; }

    public void Interaction()
    {
        if (!inv.Holds(Tags.Alicate)) ray.Refuse(Text("necesitasCortar"));
        else if (cortado >= 1) (Entity.Active, WireBroken.Active) = (false, true);
        else Cut();
    }

    void Cut()
    {
        var snipped = ray.Offer(Text("presionaCortar"));
        if (snipped && !cortaSonido.IsPlaying) cortaSonido.Play();
        ray.radialBar = cortado = Maths.Clamp01(cortado + (snipped ? Snip : -LostPerSecond * Time.Delta));
    }
}
