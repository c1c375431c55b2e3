namespace Brellwick.Game.Talks;

/// <summary>Runs a <see cref="Talks.Talk"/> for its figure: holds Durira, shows lines and answers, and lets her go again.</summary>
public abstract partial class Conversation : GameBehaviour, IInteractable
{
    const float TurnRate = 2, RestSeconds = 2, AfterthoughtSeconds = 3;

    DelayedCall? release, rest;
    string? finalDialogo;

    // Whom she faces while the talk lasts, so that passers-by go round the two of them rather than between.
    Entity? faced;

    public event Action? Opened, Released;

    public required string HEXColor { get; init; }

    /// <summary>What Durira turns to look at.</summary>
    public Entity Focus { get => field ?? Entity; set; }

    public Talk Talk { get => field ??= Define(); private set; }

    /// <summary>Off from the start of a talk until a moment after its release.</summary>
    public bool puedeInteractuar { get; set; } = true;

    public bool interaccionFinalizada
    {
        get => Talk.Talked;
        set => Talk.Talked = value;
    }

    /// <summary>From the opening line until the release.</summary>
    public bool IsTalking { get; private set; }

    /// <summary>The field of the line that was said last.</summary>
    public string Line { get; private set; } = "";

    /// <summary>One talk at a time, none behind the pause menu, and none in a fair game, whose hold its release would undo.</summary>
    public bool IsAvailable => puedeInteractuar && !master.Interactuando && master.move.canMove && !Time.IsPaused;

    TalkLines Lines { get => field ??= Talk.Read(lang); set; }

    public void Interaction()
    {
        if (Talk.Start == TalkStart.Script) return;
        ray.NoInteraccion();
        if (!IsAvailable) return;

        if (Talk.Start == TalkStart.Unasked && !interaccionFinalizada) StartInteraction();
        else
        {
            ray.CrosshairRojo();
            if (input.clickOnce) Clicked();
        }
    }

    /// <summary>For a speaker who has walked up to her: starts, unless she is busy with someone or something else.</summary>
    public void Accost()
    {
        if (IsAvailable && !interaccionFinalizada && !ray.EncontroInteraccion) StartInteraction();
    }

    public void StartInteraction()
    {
        rest?.Cancel();
        (IsTalking, puedeInteractuar, Lines) = (true, false, Talk.Read(lang));
        if (faced is null) Scene.Navigation.KeepPair(master.Entity, faced = Focus);
        HoldDurira();
        Attend();
        Say(Talk.OpeningLine());
        Talk.Opened?.Invoke();
        Opened?.Invoke();
    }

    /// <summary>For a scene to yield: starts the talk and waits for its release.</summary>
    public Wait Play()
    {
        StartInteraction();
        return Wait.Until(() => !IsTalking);
    }

    /// <summary>Says a line and offers its answers. One with none closes the talk, after its reading time or as told.</summary>
    public void Say(string field, float? releaseAfter = null)
    {
        var readingTime = Remark(field);
        Line = field;
        if (Talk.GesturesAt(field)) Gesture();
        if (Lines.AnswersTo(field) is { Length: > 0 } answers) Offer(answers, Talk.AnswerDelay(readingTime));
        else Close(field, releaseAfter ?? readingTime);
    }

    /// <summary>Says a line in passing, with no other effect. Returns its reading time.</summary>
    public float Remark(string field) => Speak(Filled(field));

    /// <summary>Durira closes the talk with a line of her own, such as not having the money.</summary>
    public void Excuse(string field, float releaseAfter = 0)
    {
        game.dialogo.NewDialog(Lines[field]);
        ReleaseAfter(releaseAfter);
    }

    /// <summary>Ends the talk and gives Durira back.</summary>
    public void Liberar()
    {
        if (!IsTalking) return;
        End();
        FreeDurira();
        if (Talk.Hold == TalkHold.Kept) interaccionFinalizada = true;
        if (Lines.Has(TalkLines.Afterthought)) Run(Afterthought());
        Talk.Released?.Invoke();
        Released?.Invoke();
    }

    /// <summary>Ends the talk wherever it has got to, for something else that has taken Durira over.</summary>
    public void BreakOff()
    {
        if (IsTalking) End();
    }

    /// <summary>From now on the speaker takes no notice of her.</summary>
    public void FallSilent()
    {
        rest?.Cancel();
        puedeInteractuar = false;
    }

    protected abstract Talk Define();

    /// <summary>Goes straight on into another talk, without letting her go in between.</summary>
    protected void ContinueWith(Talk next)
    {
        (Talk, Lines) = (next, next.Read(lang));
        Say(Talk.OpeningLine());
    }

    protected virtual void Clicked()
    {
        if (interaccionFinalizada) Speak(finalDialogo ?? Lines[Talk.RepeatLine ?? Lines.FirstRepeat ?? Talk.OpeningLine()]);
        else StartInteraction();
    }

    /// <summary>A speaker who is taken away in mid-talk must not take her controls along.</summary>
    protected override void OnDisable()
    {
        if (!IsTalking) return;
        End();
        FreeDurira();
    }

    string Filled(string field) => string.Format(Lines[field], Talk.Values());

    void Offer(string[] answers, float delay)
    {
        game.decisiones.Offer([.. answers.Select(answer => (Filled(answer), (Action)(() => Choose(answer))))]);
        game.decisiones.ActivarBotones(after: delay);
        Scene.Platform.Window.CursorLocked = false;
    }

    void Choose(string answer)
    {
        game.decisiones.Limpiar();
        if (Talk.ActionOf(answer) is { } action) action(this);
        else if (Lines.ReplyTo(answer) is { } reply) Say(reply);
        else Liberar();
    }

    void Close(string line, float seconds)
    {
        var leaf = TalkLines.PathOf(line);
        if (Talk.IsFinishedBy(leaf))
        {
            finalDialogo = Lines.RepeatAfter(line) is { } repeat ? Lines[repeat] : null;
            if (Talk.Hold != TalkHold.Kept) interaccionFinalizada = true;
        }

        Talk.Closed?.Invoke(leaf);
        ReleaseAfter(seconds);
    }

    void ReleaseAfter(float seconds)
    {
        if (seconds > 0) release = After(seconds, Liberar);
        else Liberar();
    }

    void End()
    {
        IsTalking = false;
        if (faced is not null) Scene.Navigation.ReleasePair(master.Entity, faced);
        faced = null;
        release?.Cancel();
        game.decisiones.Limpiar();
        Scene.Platform.Window.CursorLocked = true;
        Relax();
        rest = After(RestSeconds, () => puedeInteractuar = true);
    }

    void HoldDurira()
    {
        if (Talk.Hold == TalkHold.Staged) return;
        if (Talk.Hold == TalkHold.Locked) master.DesactivarCamaraMovimiento();
        else
        {
            master.Interactuando = true;
            master.GirarCuerpo(Focus, TurnRate);
            master.GirarCamara(Focus, TurnRate);
        }

        if (Talk.Start != TalkStart.Script) Run(BreakOffIfStruck());
    }

    void FreeDurira()
    {
        if (Talk.Hold == TalkHold.Locked) master.ActivarCamaraMovimiento();
        else if (Talk.Hold == TalkHold.Facing) (master.Interactuando, master.move.canMove, master.mouse.CamActive) = (false, true, true);
    }

    IEnumerator<Wait> BreakOffIfStruck()
    {
        yield return Wait.Until(() => !IsTalking || game.health.aturdido);
        BreakOff();
    }

    IEnumerator<Wait> Afterthought()
    {
        yield return Wait.Seconds(AfterthoughtSeconds);
        if (!master.Interactuando) game.dialogo.NewDialog(Lines[TalkLines.Afterthought]);
    }
}
