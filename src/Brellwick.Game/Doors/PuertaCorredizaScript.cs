namespace Brellwick.Game.Doors;

/// <summary>The supermarket's entrance: two leaves that slide apart for anyone who comes near while the shop is open.</summary>
public sealed class PuertaCorredizaScript : GameBehaviour
{
    const float StaysOpen = 3.5f, TravelTime = 1;

    float secondsClear = StaysOpen;

    public required PlayerNPCCollisionDetector detector { get; init; }
    public required Func<bool> MarketIsOpen { get; init; }

    /// <summary>Each leaf, and its local position shut and open.</summary>
    public required (Entity Leaf, Vector3 Shut, Vector3 Open)[] Leaves { get; init; }

    public required SoundSource source { get; init; }
    public required SoundClip abriendo { get; init; }
    public required SoundClip cerrando { get; init; }
    public float PorcentajeAbierto { get; private set; }

    /// <summary>Snaps both leaves shut.</summary>
    public void CerrarPuertas()
    {
        (secondsClear, source.Clip) = (StaysOpen, null);
        Slide(0);
    }

    protected override void Update()
    {
        if (!MarketIsOpen()) return;
        secondsClear = detector.Colisiono ? 0 : secondsClear + Time.Delta;
        var (target, sound) = secondsClear < StaysOpen ? (1, abriendo) : (0, cerrando);
        if (PorcentajeAbierto == target) return;
        if (source.Clip != sound) source.Play(sound);
        Slide(Maths.Towards(PorcentajeAbierto, target, Time.Delta / TravelTime));
    }

    void Slide(float share)
    {
        PorcentajeAbierto = share;
        foreach (var (leaf, shut, open) in Leaves) leaf.LocalPosition = Vector3.Lerp(shut, open, share);
    }
}
