/*
 * Runs the shop ambush as a single coroutine. Secuestro may be called repeatedly: a call from too
 * far away changes nothing, and the first within range starts Blackout. The shop is sealed from
 * the power cut until shortly after she is stunned.
 */
namespace Brellwick.Game.Plot;

/// <summary>Day 8: the shop's power fails, its doors lock, and he is inside with her.</summary>
public sealed class SecuestroScript : GameBehaviour
{
    const float Range = 3.4f, DarkTime = 3, LoomTime = 2;

    public required SecuestradorScript Secuestrador { get; init; }
    public required SoundClip LuzCortada { get; init; }
    public required IReadOnlyList<Entity> Obstaculos { get; init; }
    public required IReadOnlyList<normalDoorScript> PuertasMercado { get; init; }
    public bool comenzoSecuestro { get; private set; }

    /// <summary>Springs the trap, once, if she is near enough to be caught in it.</summary>
    public void Secuestro()
    {
        if (comenzoSecuestro || Entity.DistanceTo(master.Entity) >= Range) return;
        comenzoSecuestro = true;
        Run(Blackout());
    }

    IEnumerator<Wait> Blackout()
    {
        game.market.CerrarMercado(pagarSalario: false);
        game.market.ApagarLuzGerente();
        Scene.Audio.Play(LuzCortada);
        Seal(true);
        yield return Wait.Seconds(DarkTime);
        (Secuestrador.Entity.Active, Secuestrador.Estado) = (true, Pursuit.Idle);
        yield return Wait.Seconds(LoomTime);
        Secuestrador.Estado = Pursuit.Hunt;
        yield return Wait.Until(() => game.health.aturdido);
        yield return Wait.Seconds(1.5f);
        Secuestrador.Entity.Active = false;
        Seal(false);
        Scene.Platform.Log.Write("Termino!");
    }

    /// <summary>
    /// Doors are shut in both cases, and only the lock follows the flag: after the scene they can
    /// be opened again but do not stand open.
    /// </summary>
    void Seal(bool sealedIn)
    {
        foreach (var obstacle in Obstaculos) obstacle.Active = sealedIn;
        foreach (var door in PuertasMercado) (door.Abierta, door.SePuedeAbrir) = (false, !sealedIn);
    }
}
