namespace Brellwick.Game.Condominium;

/// <summary>The rusted plate in the cell's wall. Enough blows of the rock knock it out, and then she can crawl through.</summary>
public sealed class RocaCeldaScript : EscapeProp
{
    const float SwingTime = 1.2f, BreakingPitch = 1.5f, FallSpeed = 2;

    public required ObjetoScript Roca { get; init; }
    public required RigidBody MetalBlock { get; init; }
    public required Pose PlayerTPPoint { get; init; }
    public required Animator anim { get; init; }
    public required SoundSource source { get; init; }
    public required WorkEffects Blow { get; init; }

    /// <summary>The telling blows still needed. Every other one glances off.</summary>
    public int Salud { get; private set; } = 4;

    protected override void Use()
    {
        if (Salud > 0)
        {
            if (Holding(Roca) && ray.Offer(Text("golpear"))) Strike();
        }
        else if (ray.Offer(Text("escapar")))
        {
            puedeInteractuar = false;
            ray.NoInteraccion();
            master.Travel(PlayerTPPoint, Blackout.Usual);
        }
    }

    void Strike()
    {
        Cooldown(SwingTime);
        if (Chance.OneIn(2)) Salud--;
        if (Salud > 0) anim.Play("Anim", at: 0);
        else
        {
            source.Pitch = BreakingPitch;
            MetalBlock.Entity.SetParent(condo.ObjetosParentObj);
            (MetalBlock.Kinematic, MetalBlock.Velocity) = (false, MetalBlock.Entity.Forward * FallSpeed);
        }

        source.Play();
        Blow.Sustain();
    }
}
