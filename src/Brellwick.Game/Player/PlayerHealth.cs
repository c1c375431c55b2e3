namespace Brellwick.Game.Player;

/// <summary>What the dark parts of the story do to Durira: frights, blows, being knocked out, and death.</summary>
public sealed class PlayerHealth : GameBehaviour
{
    public const int FullHealth = 5;
    const float HurtTime = 4.9f, BlackoutTime = 5, GetUpTime = 11.467f, HearingReturnTime = 10;
    const float GlitchTime = 1, StartleCooldown = 19, DyingTimeScale = 0.2f, DyingVolume = 0.25f;

    // She has to be able to see where she is running.
    const float ScareGlitch = 0.3f, ScareRewind = 0.12f, StartleGlitch = 0.7f;

    Routine? startle;

    public required SoundSource JumpscareSoundStart { get; init; }
    public required SoundSource JumpscareSoundLoop { get; init; }
    public required SoundSource DuriraAsustadaSound { get; init; }
    public required SoundSource DuriraSorprendida { get; init; }
    public required SoundSource GolpeSound { get; init; }
    public required IReadOnlyList<SoundClip> DañoSounds { get; init; }

    public int Salud { get; set; } = FullHealth;

    /// <summary>Hurt or knocked out; further blows are ignored meanwhile.</summary>
    public bool aturdido { get; private set; }

    public bool muerto { get; private set; }
    public bool Jumpscared { get; private set; }
    public bool softJumpscared { get; private set; }

    /// <summary>Whether the kidnapper who is about is in her view. He sets this as he appears.</summary>
    public Func<bool>? SeesKidnapper { get; set; }

    public event Action? Hurt, Died;

    ScreenEffects Effects => Scene.Graphics.Effects;
    Mixer Mixer => Scene.Platform.Mixer;

    /// <summary>One blow of the bat.</summary>
    public void Daño()
    {
        CloseNote();
        if (aturdido || muerto) return;
        Salud--;
        master.DesactivarCamaraMovimiento();
        SonidoDaño();
        if (Salud > 0) Run(Stagger());
        else Die();
    }

    /// <summary>Knocks her out. Unless she is to get up by herself, she lies in the dark until <see cref="levantarseManual"/>.</summary>
    public void Aturdido(bool levantarse)
    {
        if (aturdido || muerto) return;
        CloseNote();
        aturdido = true;
        master.DesactivarCamaraMovimiento();
        inv.ActiveSlot = 0;
        game.black.Oscurecer();
        SonidoDaño();
        Run(LieStunned(levantarse));
    }

    public void levantarseManual() => Run(GetUp());

    /// <summary>A full scare, which lasts until <see cref="Desasustar"/>.</summary>
    public void Asustado()
    {
        if (aturdido || Jumpscared || muerto || !master.move.canMove) return;
        startle?.Stop();
        (Jumpscared, softJumpscared) = (true, false);
        JumpscareSoundStart.Play();
        JumpscareSoundLoop.Play();
        (Effects.Glitch, Effects.TapeRewind) = (ScareGlitch, ScareRewind);
    }

    /// <summary>A start, which does not come again for a good while.</summary>
    public void softAsustado()
    {
        if (!softJumpscared && !Jumpscared && !muerto && master.move.canMove) startle = Run(Startle());
    }

    public void Desasustar()
    {
        startle?.Stop();
        (Jumpscared, softJumpscared) = (false, false);
        JumpscareSoundStart.Stop();
        JumpscareSoundLoop.Stop();
        Effects.Glitch = Effects.TapeRewind = 0;
    }

    /// <summary>Starts the scene afresh, with word for the menu to load the last save at once.</summary>
    public void ReintentarPartida()
    {
        Scene.Platform.Preferences.Set(MainMenuScript.Reintentar, 1);
        Scene.Platform.Preferences.Save();
        game.logros.GuardarLogros();
        Mixer.Fade = 1;
        Scene.Reload();
    }

    // Before any lock: closing a note gives the player back her controls.
    void CloseNote()
    {
        if (master.leyendoNota) game.notas.ForzarQuitarNota();
    }

    void SonidoDaño()
    {
        GolpeSound.Play();
        GolpeSound.PlayOneShot(Chance.Pick(DañoSounds));
    }

    void Die()
    {
        (muerto, game.pausa.puedePausar, inv.puedeDropear) = (true, false, false);
        Desasustar();
        (Mixer.Fade, Time.Scale) = (DyingVolume, DyingTimeScale);
        Scene.Platform.Window.CursorLocked = false;
        Act("Tirado");
        Died?.Invoke();
    }

    IEnumerator<Wait> Stagger()
    {
        aturdido = true;
        Hurt?.Invoke();
        Act("Daño");
        DuriraAsustadaSound.Play();
        yield return Wait.Seconds(HurtTime);
        Recover();
    }

    IEnumerator<Wait> LieStunned(bool getsUp)
    {
        yield return Wait.Seconds(GlitchTime);
        Desasustar();
        if (!getsUp) yield break;
        (game.pausa.puedePausar, Mixer.Fade) = (false, 0);
        yield return Wait.Seconds(BlackoutTime);
        yield return Wait.For(GetUp());
    }

    IEnumerator<Wait> GetUp()
    {
        (aturdido, game.pausa.puedePausar) = (true, false);
        master.DesactivarCamaraMovimiento();
        DuriraAsustadaSound.Play();
        Act("LevantarseAturdido");
        game.black.FadeIn();
        yield return Time.Over(HearingReturnTime, share => Mixer.Fade = share);
        yield return Wait.Seconds(GetUpTime - HearingReturnTime);
        Desasustar();
        game.pausa.puedePausar = true;
        Recover();
    }

    IEnumerator<Wait> Startle()
    {
        (softJumpscared, Effects.Glitch) = (true, StartleGlitch);
        DuriraSorprendida.Play();
        yield return Wait.Seconds(GlitchTime);
        Effects.Glitch = 0;
        yield return Wait.Seconds(StartleCooldown);
        yield return Wait.Until(() => SeesKidnapper?.Invoke() != true);
        softJumpscared = false;
    }

    /// <summary>Plays a body animation with the camera riding on her head.</summary>
    void Act(string state)
    {
        master.mouse.rotacionVertical = 0;
        master.cuerpoAnim.Play(state);
        master.camPosCopier.LockPos = master.camPosCopier.LockRot = true;
    }

    void Recover()
    {
        aturdido = master.camPosCopier.LockPos = master.camPosCopier.LockRot = false;
        DuriraAsustadaSound.Stop();
        master.ActivarCamaraMovimiento();
    }
}
