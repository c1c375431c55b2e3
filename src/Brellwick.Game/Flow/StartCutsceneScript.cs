/*
 * Plays the opening film as a chain of routines, then hands over to day 0. StartIntroduccion takes
 * the camera, pausing and street traffic from the game and runs Film, which waits out News,
 * TableTalk and BusRide in turn. The film's end and SaltarCutscene both lead to ComenzarJuego,
 * which gives back what was taken, so a change made for the film has to be undone there. Spoken
 * lines go through Say, which holds its scene until the line box is empty.
 */
namespace Brellwick.Game.Flow;

/// <summary>The film that opens a new game: the news, two men at a table, and Durira on the bus. It ends at home on day 0.</summary>
public sealed class StartCutsceneScript : GameBehaviour
{
    /// <summary>The integers that tell each actor how far the scene has got.</summary>
    public const string PrimerNpcProgress = nameof(PrimerNpcProgress), SegundoNpcProgress = nameof(SegundoNpcProgress),
        DuriraProgress = nameof(DuriraProgress);

    const string yellowHex = "#f5e50c", whiteHex = "#ffffff", redHex = "#fc1919", blueHex = "#197ffc", pinkHex = "#d834eb";
    const string Speaking = nameof(Speaking);
    const float LineTime = 5, MusicFade = 4.9f, BackgroundVolume = 0.2f;

    // A line is typed faster than anyone talks, so the mouth goes on for as long as saying it would take.
    const float SecondsPerLetter = 0.055f;

    static readonly float[] NewsTimes = [3.3f, 5.2f, 6, 4.4f, 6];

    /// <summary>
    /// The line box's cooldown from before the film, kept while LineTime replaces it.
    /// </summary>
    float oldCooldownTime;

    /// <summary>What stays from the first shot to the last.</summary>
    public required Entity Props { get; init; }

    /// <summary>On the restaurant's set, which holds its camera, the broadcast and both men.</summary>
    public required Animator CutCamAnim { get; init; }

    /// <summary>The sound of the broadcast.</summary>
    public required SoundSource VideoObj { get; init; }

    public required Animator Npc1 { get; init; }
    public required Animator Npc2 { get; init; }

    /// <summary>On the street's set, which holds the bus, its passengers and its cameras.</summary>
    public required Animator BusAnim { get; init; }

    public required Animator DuriraBusAnim { get; init; }
    public required SoundSource musicaInicial { get; init; }
    public required SoundSource RestMusic { get; init; }
    public required SoundClip Ringing { get; init; }
    public required SoundClip Brakes { get; init; }
    public required Button BotonSaltar { get; init; }

    /// <summary>
    /// True from StartIntroduccion until the last step of ComenzarJuego, so it covers the fade into
    /// day 0 as well, skipped or not.
    /// </summary>
    public bool IsPlaying { get; private set; }

    DialogoScript dialog => game.dialogo;
    Mixer Mixer => Scene.Platform.Mixer;

    public void StartIntroduccion()
    {
        IsPlaying = true;
        game.black.Oscurecer();
        master.DesactivarCamaraMovimiento();
        master.DeshabilitarCamara(desactivarAudioListener: true);
        master.Invisible();
        game.pausa.puedePausar = false;
        (Props.Active, CutCamAnim.Entity.Active, master.estaInterior, game.streaming.WholeDistrict) = (true, true, true, true);
        (oldCooldownTime, dialog.cooldownTime) = (dialog.cooldownTime, LineTime);
        RestMusic.Pause();
        (game.carros.PuedeSpawnear, game.peatones.PuedeSpawnear) = (false, false);
        // Spawning is switched off first, so that no new car fills the emptied street.
        game.carros.Clear();
        Run(Film());
    }

    public void SaltarCutscene()
    {
        // The button is active only while Film is in its three scenes. This keeps ComenzarJuego
        // from being run twice, by a second click or by one after the film has ended.
        if (!BotonSaltar.Active) return;
        // This has to come before Run below, or it would stop the hand-over along with the film.
        StopRoutines();
        // A skip can cut a line in half. A film that runs to its end needs no such step, because
        // its last Say waits for an empty box.
        dialog.Limpiar();
        BotonSaltar.Active = false;
        Run(ComenzarJuego());
    }

    IEnumerator<Wait> Film()
    {
        yield return Wait.Seconds(2.5f);
        musicaInicial.Play();
        yield return Time.Over(0.5f, t => Mixer.Fade = t);
        (BotonSaltar.Active, Scene.Platform.Window.CursorLocked) = (true, false);
        yield return Wait.For(News());
        yield return Wait.For(TableTalk());
        yield return Wait.For(BusRide());
        BotonSaltar.Active = false;
        Run(ComenzarJuego());
    }

    IEnumerator<Wait> News()
    {
        CutCamAnim.Play("Intro", at: 0);
        VideoObj.Play();
        game.black.FadeInFast();
        foreach (var (line, seconds) in NewsTimes.Index())
        {
            // A standard text has no cooldown and ignores clicks, so NewsTimes alone sets the
            // pace: 24.9 seconds for the five lines. The last one stays up until TableTalk clears
            // it.
            dialog.NewStandardText(Dialogos(line), yellowHex);
            yield return Wait.Seconds(seconds);
        }
        yield return Wait.Seconds(0.5f);
    }

    IEnumerator<Wait> TableTalk()
    {
        VideoObj.Volume = BackgroundVolume;
        // Run without a wait, so the music sinks under the first lines instead of delaying them.
        Run(AtenuarMusica());
        dialog.Limpiar();
        CutCamAnim.Play("Anim1");
        yield return Say(5, redHex, Npc1);
        // Each integer is set between two Say calls, so an actor moves on only once the line
        // before has left the box.
        Npc1.SetInteger(PrimerNpcProgress, 1);
        yield return Say(6, blueHex, Npc2);
        Npc2.SetInteger(SegundoNpcProgress, 1);
        yield return Say(7, blueHex, Npc2);
        yield return Say(8, blueHex, Npc2);
        CutCamAnim.Play("Toma1");
        Npc1.SetInteger(PrimerNpcProgress, 2);
        yield return Say(9, redHex, Npc1);
        CutCamAnim.Play("Toma2");
        Npc2.SetInteger(SegundoNpcProgress, 2);
        yield return Say(10, blueHex, Npc2);
        Npc1.SetInteger(PrimerNpcProgress, 3);
        yield return Say(11, blueHex, Npc2);
        CutCamAnim.Play("Toma3");
        Npc2.SetInteger(SegundoNpcProgress, 3);
        yield return Say(12, redHex, Npc1);
        Npc1.SetInteger(PrimerNpcProgress, 4);
        yield return Say(13, blueHex, Npc2);
        CutCamAnim.Play("Toma4");
        yield return Say(14, redHex, Npc1);
    }

    IEnumerator<Wait> BusRide()
    {
        musicaInicial.Stop();
        (CutCamAnim.Entity.Active, BusAnim.Entity.Active, master.estaInterior) = (false, true, false);
        BusAnim.Play("Bus1", at: 0);
        yield return Wait.Seconds(8);
        BusAnim.Play("Bus2");
        yield return Wait.Seconds(3);
        DuriraBusAnim.SetInteger(DuriraProgress, 1);
        Scene.Audio.Play(Ringing);
        // With no speaker given, the line is shown and no mouth moves; the pink lines work the
        // same way.
        yield return Say(15, whiteHex);
        BusAnim.Play("Bus3");
        DuriraBusAnim.SetInteger(DuriraProgress, 2);
        yield return Say(16, whiteHex, DuriraBusAnim);
        yield return Say(17, pinkHex);
        BusAnim.Play("Bus4");
        yield return Say(18, whiteHex, DuriraBusAnim);
        DuriraBusAnim.SetInteger(DuriraProgress, 3);
        yield return Say(19, whiteHex, DuriraBusAnim);
        yield return Say(20, whiteHex, DuriraBusAnim);
        BusAnim.Play("Bus5");
        yield return Say(21, pinkHex);
        DuriraBusAnim.SetInteger(DuriraProgress, 4);
        yield return Say(22, whiteHex, DuriraBusAnim);
        BusAnim.Play("Bus6");
        Scene.Audio.Play(Brakes);
        yield return Say(23, pinkHex);
    }

    IEnumerator<Wait> AtenuarMusica()
    {
        yield return Time.Over(MusicFade, t => musicaInicial.Volume = 1 - t);
    }

    IEnumerator<Wait> ComenzarJuego()
    {
        dialog.cooldownTime = oldCooldownTime;
        // The black closes in one second and the sets are swapped after two, so the swap is never
        // seen.
        game.black.FadeOut();
        yield return Time.Over(1, t => Mixer.Fade = 1 - t);
        yield return Wait.Seconds(1);

        musicaInicial.Stop();
        (Props.Active, CutCamAnim.Entity.Active, BusAnim.Entity.Active, game.streaming.WholeDistrict) = (false, false, false, false);
        RestMusic.Play();
        (game.carros.PuedeSpawnear, game.peatones.PuedeSpawnear) = (true, true);
        game.busStop.BringHome();
        (game.rera.Dia, game.rera.diaProgreso) = (0, DayStep.Waking);
        // CorrerDia reads the day and step set just above. For day 0 it looks for a day -1 to end,
        // finds none, and starts day 0.
        game.rera.CorrerDia();
        master.HabilitarCamara(activarAudioListener: true);
        master.Visible();
        game.black.FadeIn();
        yield return Time.Over(1, t => Mixer.Fade = t);

        // Movement, pausing and the locked cursor come back only when picture and sound have fully
        // returned.
        master.ActivarCamaraMovimiento();
        (game.pausa.puedePausar, Scene.Platform.Window.CursorLocked, IsPlaying) = (true, true, false);
    }

    string Dialogos(int line) => Text($"{nameof(Dialogos)}{line}");

    /// <summary>
    /// Starts the line at once and returns a wait that ends when the box is empty. A line of 40
    /// letters moves the mouth for 2.2 seconds, though at the default speed it is typed in about
    /// 0.9.
    /// </summary>
    Wait Say(int line, string hex, Animator? speaker = null)
    {
        dialog.NewDialog(Dialogos(line), hex);
        return Wait.For(Speak(Time.Now + Dialogos(line).Length * SecondsPerLetter));

        IEnumerator<Wait> Speak(double until)
        {
            speaker?.SetBool(Speaking, true);
            // A click may empty the box before the time is up, and the mouth has to stop then too.
            yield return Wait.Until(() => dialog.IsFree || Time.Now > until);
            speaker?.SetBool(Speaking, false);
            yield return Wait.Until(() => dialog.IsFree);
        }
    }
}
