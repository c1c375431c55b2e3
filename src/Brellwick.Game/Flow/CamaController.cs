namespace Brellwick.Game.Flow;

/// <summary>The bed: the only way a day ends.</summary>
public sealed class CamaController : GameBehaviour, IInteractable
{
    const float reposicionEnegia = 0.6f;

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
        yield return game.black.FadeOut();
        yield return Wait.Seconds(1);
        game.energy.Energia = MathF.Min(1, game.energy.Energia + reposicionEnegia);
        game.energy.Embriaguez = 0;
        game.rera.ProximoDia();
        yield return game.black.FadeIn();
        master.ActivarCamaraMovimiento();
    }
}
