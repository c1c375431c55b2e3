namespace Brellwick.Game.Leisure.Dancing;

/// <summary>What one challenger asks of Durira, and what beating them is worth.</summary>
/// <param name="Name">The challenger's section of texts.</param>
/// <param name="Intro">Seconds before the first arrow and the first camera cut.</param>
/// <param name="Outro">Seconds at the end of the track that are not danced.</param>
/// <param name="Bands">How many seconds apart the arrows come, up to each moment of the track.</param>
public sealed record Contest(string Name, int PuntNecesaria, int Reward, float Intro, float Outro, (float Until, float Interval)[] Bands)
{
    /// <summary>By club level.</summary>
    public static readonly IReadOnlyList<Contest> All =
    [
        new("Bailarin0Script", PuntNecesaria: 10000, Reward: 50, Intro: 7, Outro: 10,
            [(17, 1), (34, 0.8f), (68, 0.6f), (77, 1), (85, 0.8f), (101, 0.7f), (134, 0.6f), (151, 1.2f), (183, 0.6f)]),
        new("Bailarin1Script", PuntNecesaria: 14000, Reward: 75, Intro: 3, Outro: 14,
        [
            (22, 0.8f), (40, 0.7f), (46, 0.8f), (50, 0.55f), (55, 0.8f), (95, 0.55f), (100, 0.8f), (105, 0.55f), (109, 0.8f),
            (113, 0.55f), (131, 0.65f), (167, 0.55f),
        ]),
        new("Bailarin2Script", PuntNecesaria: 20000, Reward: 50, Intro: 5, Outro: 2,
        [
            (12, 0.8f), (34, 0.6f), (42, 0.5f), (49, 0.4f), (65, 0.5f), (80, 0.8f), (86, 0.7f), (94, 0.5f), (102, 0.4f), (117, 0.5f),
            (132, 0.8f), (140, 0.5f), (147, 0.4f), (177, 0.5f), (190, 1),
        ]),
    ];

    const float Lead = 0.125f;

    /// <summary>
    /// When each arrow crosses the hit point. The bands set the pace; each arrow is then drawn to the nearest beat, and where two want
    /// the same one, the first comes half a beat early.
    /// </summary>
    public float[] Arrivals(float beatSeconds)
    {
        List<float> beats = [];
        var sent = Intro - Lead;
        foreach (var (until, interval) in Bands)
        {
            while (sent + interval <= until - Lead)
            {
                var beat = MathF.Round(((sent += interval) + RhythmPanel.Approach) / beatSeconds);
                if (beats.Count > 0 && beats[^1] == beat) beats[^1] -= 0.5f;
                beats.Add(beat);
            }
        }

        return [.. beats.Select(beat => beat * beatSeconds)];
    }
}
