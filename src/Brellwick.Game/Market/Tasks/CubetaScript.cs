namespace Brellwick.Game.Market.Tasks;

/// <summary>The bucket: it wrings the mop, and without the mop in hand it can be carried nearer to the puddle.</summary>
public sealed class CubetaScript : GameBehaviour, IInteractable
{
    const int Drops = 40;

    public required Entity Trapeador { get; init; }
    public required Entity CuboAura { get; init; }
    public required SoundSource SecarTrapeadorSound { get; init; }
    public required Particles AguaParticulas { get; init; }

    /// <summary>How wet the mop is; at 1 it mops no more.</summary>
    public float Mojado { get; set; }

    public bool MopIsSoaked => Mojado >= 1;

    public void Interaction()
    {
        if (!inv.Holds(Trapeador)) Entity.Get<ObjetoScriptIndirect>().InteractionIndirect();
        else if (Mojado == 0) ray.Refuse(Text("TrapeadorLimpio"));
        else if (ray.Offer(Text("LimpiarTrapeador")))
        {
            SecarTrapeadorSound.Play();
            AguaParticulas.Burst(Drops);
            Mojado = 0;
        }
    }

    protected override void Update() => CuboAura.Active = MopIsSoaked && inv.Holds(Trapeador);
}
