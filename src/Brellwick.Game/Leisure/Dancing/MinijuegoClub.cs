namespace Brellwick.Game.Leisure.Dancing;

/// <summary>The club's dance game: runs a contest from the first bar to the verdict, and remembers how many have been won.</summary>
public sealed class MinijuegoClub : GameBehaviour, IRestored
{
    const float QuitAllowedAfter = 2, CreditAfter = 3, DarkSeconds = 0.5f, EnergyCost = 0.2f;

    /// <summary>By grade.</summary>
    static readonly int[] Points = [0, 25, 50, 100];

    /// <summary>The challenger of the contest under way.</summary>
    BailarinScript? rival;

    public required Entity BailarinesParent { get; init; }

    /// <summary>By club level.</summary>
    public required IReadOnlyList<BailarinScript> Challengers { get; init; }

    public required DanceFloor Floor { get; init; }
    public required RhythmPanel RhythmParent { get; init; }
    public required SoundSource musicaPlayer { get; init; }
    public required MusicaClubScript musicaclub { get; init; }
    public required CreditosMusicaScript creds { get; init; }

    /// <summary>How many challengers she has beaten.</summary>
    [Saved] public int nivel { get; set; }

    public int score { get; private set; }
    public float tiempoMusica { get; private set; }
    public bool comenzoJuego => rival is not null;

    /// <summary>Brings out the challenger of the present level. Until then, one who has been beaten stays.</summary>
    public void SetBailarines()
    {
        foreach (var challenger in Challengers) challenger.Entity.Active = challenger.Level == nivel;
    }

    public void Restored() => SetBailarines();

    /// <summary>Begins in the dark, and fades in on the floor.</summary>
    public void ComenzarMinijuego(BailarinScript challenger)
    {
        (rival, score, tiempoMusica) = (challenger, 0, 0);
        (BailarinesParent.Active, game.pausa.puedePausar, master.bailando) = (false, false, true);
        master.DesactivarCamaraMovimiento();
        Floor.Open(rival.Track.BeatSeconds, firstCut: rival.Contest.Intro);
        RhythmParent.Show(rival.Contest.Arrivals(rival.Track.BeatSeconds));
        game.puntuacion.ActivarPuntuacion();
        game.popup.ActivarPopup();
        musicaclub.PausarMusica();
        musicaPlayer.Play(rival.Track);
        game.black.FadeIn();
    }

    protected override void Start()
    {
        RhythmParent.Judged += Score;
        SetBailarines();
    }

    protected override void LateUpdate()
    {
        if (rival is null || Time.IsPaused) return;

        var before = tiempoMusica;
        tiempoMusica += Time.Delta;

        // In a stall the game loses time and the loudspeaker does not.
        if (Time.RealFrame > Application.LongestFrame) musicaPlayer.Time = tiempoMusica;
        if (before <= CreditAfter && tiempoMusica > CreditAfter) creds.NuevosCreditos(rival.Credit);
        RhythmParent.Follow(tiempoMusica);
        game.puntuacion.UpdateOutput(score, PuntNecesaria: rival.Contest.PuntNecesaria);

        if (tiempoMusica >= rival.Track.Length - rival.Contest.Outro) Run(Ending(judge: rival));
        else if (input.pause && tiempoMusica >= QuitAllowedAfter) Run(Ending(judge: null));
    }

    void Score(Grade grade)
    {
        score += Points[(int)grade];
        game.popup.NuevosPuntos(Points[(int)grade], grade, acumular: true);
        if (grade == Grade.Fallo) Floor.DuriraCaida();
        else Floor.DuriraBaile(tiempoMusica / rival!.Track.BeatSeconds);
    }

    /// <param name="judge">Nobody, if she has given up: that costs nothing and earns nothing.</param>
    IEnumerator<Wait> Ending(BailarinScript? judge)
    {
        (rival, master.bailando) = (null, false);
        game.black.FadeOut();
        yield return Time.Over(1, t => musicaPlayer.Volume = 1 - t);
        yield return Wait.Seconds(DarkSeconds);

        musicaPlayer.Stop();
        musicaPlayer.Volume = 1;
        RhythmParent.Hide();
        Floor.Close();
        game.puntuacion.DesactivarPuntuacion();
        game.popup.DesactivarPopup();
        musicaclub.ReanudarMusica();
        (BailarinesParent.Active, game.pausa.puedePausar) = (true, true);
        if (judge is not null) Settle(judge);
        yield return game.black.FadeIn();
        master.ActivarCamaraMovimiento();
    }

    void Settle(BailarinScript challenger)
    {
        var won = score > challenger.Contest.PuntNecesaria;
        game.energy.NuevaEnergia(-EnergyCost, false);
        challenger.SayResult(lost: !won);
        if (!won) return;

        game.dinero.NuevoDinero(challenger.Contest.Reward);
        if (++nivel == Challengers.Count) game.logros.NuevoLogro(Achievements.GreatDancer);
    }
}
