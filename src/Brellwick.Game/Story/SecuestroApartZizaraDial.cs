namespace Brellwick.Game.Story;

/// <summary>One of Zizara's friends has his joke; then they all close in on her.</summary>
public sealed class SecuestroApartZizaraDial : Conversation
{
    const float CatchingDistance = 1, LingerSeconds = 0.5f;

    public required NavMeshRutaScript[] Cabrones { get; init; }
    public required SoundSource[] ChaseSounds { get; init; }

    /// <summary>Everyone in the flat; hidden once she is down.</summary>
    public required Entity Gang { get; init; }

    protected override Talk Define() => Talk.Once(nameof(SecuestroApartZizaraDial))
        .OnRelease(() => Run(ComenzarSecuestro()))
        .OnRelease(() => game.logros.NuevoLogro(Achievements.TooNaive));

    IEnumerator<Wait> ComenzarSecuestro()
    {
        foreach (var sound in ChaseSounds) sound.Play();
        foreach (var thug in Cabrones)
        {
            thug.stopDistance = CatchingDistance;
            thug.Follow(master.Entity);
        }

        yield return Wait.Until(() => Array.Exists(Cabrones, thug => thug.llegoObjetivo));
        game.health.Aturdido(false);
        foreach (var thug in Cabrones) thug.Stop();
        yield return Wait.Seconds(LingerSeconds);
        Gang.Active = false;
    }
}
