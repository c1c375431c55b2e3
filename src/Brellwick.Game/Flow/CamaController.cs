namespace Brellwick.Game.Flow;

/// <summary>The bed: the only way a day ends.</summary>
public sealed class CamaController : GameBehaviour, IInteractable
{
    const float reposicionEnegia = 0.6f;

    // Two seconds of sleep, and the new day takes a step before she sees it.
    static readonly Blackout Night = new(Falling: 2, Dark: Blackout.AFrame, Lifting: 1);

    public required SoundClip Sound { get; init; }

    public void Interaction()
    {
        if (!game.rera.puedeDormir) ray.Refuse(Text("noPuedeDormir"));
        else if (ray.Offer(Text("puedeDormir"))) Run(Sleep());
    }

    IEnumerator<Wait> Sleep()
    {
        ray.NoInteraccion();
        master.DesactivarCamaraMovimiento();
        Scene.Audio.Play(Sound);
        yield return game.black.Cover(Night, () =>
        {
            game.energy.Energia = MathF.Min(1, game.energy.Energia + reposicionEnegia);
            game.energy.Embriaguez = 0;
            game.rera.ProximoDia();
        });
        master.ActivarCamaraMovimiento();
    }
}
