namespace Brellwick.Game.Leisure.Dancing;

/// <summary>The lane of arrows: sends them in time with a track, and judges each press by how near its arrow is.</summary>
public sealed class RhythmPanel : GameBehaviour
{
    /// <summary>In units of the panel, with the hit point at 0; the speed is in units a second.</summary>
    public const float StartArrow = -800, EndArrow = 200, Speed = (EndArrow - StartArrow) / 4;

    /// <summary>Seconds from an arrow's appearing to its crossing the hit point.</summary>
    public const float Approach = -StartArrow / Speed;

    const float Earliest = -300, Regular = 50, Good = 30, Perfect = 20;

    static readonly string[] CircleStates = ["CircleFallaste", "CircleRegular", "CircleBien", "CirclePerfecto"];

    readonly List<ClubArrowScript> arrows = [];
    Queue<float> arrivals = [];
    ClubArrowScript? currentArrow;

    public required Func<ClubArrowScript> NewArrow { get; init; }
    public required Motion RhythmAnim { get; init; }

    /// <summary>Those not yet judged, oldest first.</summary>
    public IReadOnlyList<ClubArrowScript> arrowsList => arrows;

    public event Action<Grade>? Judged;

    public static string CircleState(Grade grade) => CircleStates[(int)grade];

    /// <summary>For the right direction pressed with the arrow at <paramref name="x"/>.</summary>
    public static Grade GradeAt(float x) => MathF.Abs(x) switch
    {
        < Perfect => Grade.Perfecto,
        < Good => Grade.Bien,
        < Regular => Grade.Regular,
        _ => Grade.Fallo,
    };

    public void Show(IEnumerable<float> chart) => (arrivals, Entity.Active) = (new(chart), true);

    public void Hide()
    {
        foreach (var arrow in Entity.AllBelow<ClubArrowScript>().ToArray()) arrow.Entity.Destroy();
        arrows.Clear();
        (currentArrow, Entity.Active) = (null, false);
    }

    /// <summary>Brings the arrows to a moment of the track, and judges this step's press.</summary>
    public void Follow(float tiempoMusica)
    {
        while (arrivals.TryPeek(out var due) && due - Approach <= tiempoMusica)
        {
            arrows.Add(NewArrow());
            arrows[^1].InicializarArrow(arrivals.Dequeue());
        }

        foreach (var arrow in arrows) arrow.Follow(tiempoMusica);

        // Two keys struck a step apart are one clumsy press, and must not cost two arrows.
        var pressed = input.frontOnce || input.backOnce || input.rightOnce || input.leftOnce;
        if (!pressed && arrows.Count > 0) currentArrow = arrows[0];
        if (currentArrow is not { } current) return;
        if (current.X > Regular) Judge(current, Grade.Fallo);
        else if (pressed && current.X is > Earliest and < Regular) Judge(current, current.presionado ? GradeAt(current.X) : Grade.Fallo);
    }

    void Judge(ClubArrowScript arrow, Grade grade)
    {
        arrows.Remove(arrow);
        currentArrow = null;
        arrow.TerminarArrow(grade);
        RhythmAnim.Play(CircleState(grade));
        Judged?.Invoke(grade);
    }
}
