namespace Brellwick.Game.Leisure.Fairground;

/// <summary>A tin animal in the shooting gallery. A hit stops it and knocks it over; a moment later it is up and away again.</summary>
public sealed class DisparoPuntuadorScript : GameBehaviour, IShootable
{
    const float DownSeconds = 2, SwingSeconds = 0.15f, FallenPitch = -85;

    public required int puntos { get; init; }

    /// <summary>The painted plate, hinged at its foot.</summary>
    public required Entity Plate { get; init; }

    public bool disparoOnce { get; private set; }

    public void Disparado()
    {
        if (disparoOnce) return;
        game.feria.NuevosPuntos(puntos);
        Run(Topple());
    }

    IEnumerator<Wait> Topple()
    {
        SetDown(true);
        yield return Time.Over(SwingSeconds, t => Plate.LocalEuler = new(FallenPitch * t, 0, 0));
        yield return Wait.Seconds(DownSeconds - 2 * SwingSeconds);
        yield return Time.Over(SwingSeconds, t => Plate.LocalEuler = new(FallenPitch * (1 - t), 0, 0));
        SetDown(false);
    }

    void SetDown(bool down) => (disparoOnce, Entity.Get<Animator>().Speed, Entity.Get<Collider>().Enabled) = (down, down ? 0 : 1, !down);
}
