namespace Brellwick.Game.Leisure.Dancing;

/// <summary>One arrow: it slides toward the hit point and, once judged, spins to a stop and fades.</summary>
public sealed class ClubArrowScript : GameBehaviour
{
    const float ResultSeconds = 1;

    /// <summary>How far a judged arrow leaves the lane, so that it is not taken for the next one.</summary>
    const float Clearance = 85;

    /// <summary>By grade: the range of sizes it ends at, and of degrees it turns.</summary>
    static readonly (Vector2 Size, Vector2 Turn)[] Flourishes =
        [(new(0.75f, 0.95f), new(10, 20)), (new(1, 1.1f), new(30, 50)), (new(1.1f, 1.2f), new(50, 80)), (new(1.2f, 1.5f), new(80, 120))];

    float arrival;

    public required Image rect { get; init; }
    public Direction direccion { get; private set; }

    /// <summary>Along the panel, with the hit point at 0.</summary>
    public float X => rect.Offset.X;

    public bool presionado => direccion switch
    {
        Direction.Right => input.right,
        Direction.Up => input.front,
        Direction.Left => input.left,
        _ => input.back,
    };

    /// <param name="due">The moment of the track at which it crosses the hit point.</param>
    public void InicializarArrow(float due)
    {
        (arrival, direccion) = (due, (Direction)Chance.Range(0, 4));
        rect.Tint = new(Chance.Range(0.5f, 1), Chance.Range(0.5f, 1), Chance.Range(0.5f, 1));
        rect.Angle = -90 * (int)direccion;
    }

    public void Follow(float tiempoMusica) => rect.Offset = new((tiempoMusica - arrival) * RhythmPanel.Speed, 0);

    public void TerminarArrow(Grade resultado) => Run(Finishing(resultado));

    IEnumerator<Wait> Finishing(Grade grade)
    {
        var (sizes, turns) = Flourishes[(int)grade];
        var (size, turn) = (Chance.Range(sizes.X, sizes.Y), Chance.Range(turns.X, turns.Y));
        var (from, angle, drop) = (X, rect.Angle, grade == Grade.Fallo ? Clearance : -Clearance);
        yield return Time.Over(ResultSeconds, t =>
        {
            rect.Offset = new(from + RhythmPanel.Speed * ResultSeconds * t * (1 - t / 2), drop * Easing.Out(t * 2));
            (rect.Scale, rect.Angle, rect.Alpha) = (float.Lerp(1, size, t), angle - turn * t, 1 - t);
        });
        Entity.Destroy();
    }
}
