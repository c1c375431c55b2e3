namespace Brellwick.Game.Leisure.Fairground;

/// <summary>
/// A scoring zone round a hole or a bottle's neck. It takes hold of what is thrown into it, one at a time, and sees it home.
/// </summary>
public sealed class PuntuadorFeriaScript : GameBehaviour
{
    const float Delay = 0.3f, StackStep = 0.025f;

    bool hitOnce;

    public required int puntosAgregar { get; init; }

    /// <summary>The tag of the collider that has to enter: a whole ball, but only the middle of a ring.</summary>
    public required string TagObj { get; init; }

    /// <summary>Where a catch comes to rest, from the middle of the zone.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>Anything faster, in metres a second, flies on.</summary>
    public float FastestCatch { get; init; } = float.MaxValue;

    protected override void OnTriggerEnter(Entity other)
    {
        if (hitOnce || other.Tag != TagObj || other.TryGetAbove<FairPiece>() is not { IsSpent: true } piece) return;
        if (piece.obj.rigid is { Kinematic: false } body && body.Velocity.Length() <= FastestCatch) Run(Score(piece.obj));
    }

    protected override void OnDisable() => hitOnce = false;

    IEnumerator<Wait> Score(ObjetoScript item)
    {
        var (thrown, holder, mouth) = (item.Entity, Entity.Parent!, Entity.LocalPosition);
        var seat = mouth + Seat + Vector3.UnitY * StackStep * holder.AllBelow<FairPiece>().Count();
        (hitOnce, item.rigid.Kinematic, item.col.Enabled) = (true, true, false);
        thrown.SetParent(holder);

        var (from, tilt) = (thrown.LocalPosition, thrown.LocalRotation);
        yield return Time.Over(Delay, t =>
        {
            thrown.LocalPosition = Vector3.Lerp(Vector3.Lerp(from, mouth, Maths.Clamp01(3 * t)), seat, t * t);
            thrown.LocalRotation = Quaternion.Slerp(tilt, Quaternion.Identity, t);
        });
        hitOnce = false;
        game.feria.NuevosPuntos(puntosAgregar);
    }
}
