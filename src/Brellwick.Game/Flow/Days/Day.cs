namespace Brellwick.Game.Flow.Days;

/// <summary>
/// One day of the story. A day keeps no state of its own: where it stands is the director's saved step and timers, and each
/// step looks afresh at who should be where, so a loaded game carries on from any of them.
/// </summary>
abstract class Day(Services game)
{
    protected Services game { get; } = game;
    protected ReraControllers rera => game.rera;
    protected StoryCast cast => game.cast;
    protected MasterPlayer master => game.master;
    protected MarketController market => game.market;

    protected bool IsHome => master.dondeEsta == MasterPlayer.Apartment;

    /// <summary>Sets the stage, on waking and again after a load.</summary>
    public virtual void Empezar() { }

    /// <summary>Clears away whoever belongs to this day only.</summary>
    public virtual void Terminar() { }

    /// <summary>One frame of the current step.</summary>
    public abstract void Step(int step);

    protected static void Show(Entity figure, bool when = true) => figure.Active |= when;

    protected static void Hide(params ReadOnlySpan<Entity> figures)
    {
        foreach (var figure in figures) figure.Active = false;
    }

    /// <summary>The same person turns up at a second place, but never vanishes in mid-talk.</summary>
    protected bool Move(Entity from, Entity to)
    {
        if (!from.Active || master.Interactuando) return false;
        (from.Active, to.Active) = (false, true);
        return true;
    }

    /// <summary>Has a figure slip away unseen once so many seconds have passed.</summary>
    protected static void SendAway(Entity figure, float seconds)
    {
        if (figure.Active && figure.TryGet<VisibleScript>() is null) figure.Add(new VisibleScript()).Programar(seconds);
    }

    protected static void ShowUntilTalkedTo(Entity figure, bool talked, float linger)
    {
        if (talked) SendAway(figure, linger);
        else Show(figure);
    }

    protected static bool Once(ref bool done) => !done && (done = true);

    /// <summary>Runs a step timer, and tells whether it has reached its limit.</summary>
    protected bool After(float seconds, ref float timer)
    {
        if (timer >= seconds) return true;
        timer += rera.Scene.Time.Delta;
        return false;
    }

    /// <summary>Moves to another step, with the step timers cleared.</summary>
    protected void GoTo(int step)
    {
        rera.ResetTimersBools();
        rera.diaProgreso = step;
    }

    protected void WaitForSleep() => rera.DiaActivo = false;

    protected void Say(string line) => game.dialogo.NewDialog(game.lang.Text(Key(line)));

    protected void Demand(string objective) => game.objetivo.NuevoObjetivo(Key(objective), obligatorio: true);

    protected void Suggest(string objective) => game.objetivo.NuevoObjetivo(Key(objective), obligatorio: false);

    static TextKey Key(string field) => new(nameof(ReraControllers), field);
}
