namespace Brellwick.Engine.Scenes;

/// <summary>A component that acts over time: it is started, updated, told of triggers, and may run routines.</summary>
public abstract class Behaviour : Component
{
    /// <summary>Goes up whenever its routines are to die; each routine remembers the value it started under.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool Started { get; set; }
    internal bool Scheduled { get; set; }

    protected Clock Time => Scene.Time;
    protected Chance Chance => Scene.Chance;

    /// <summary>Runs a routine's first step now and the rest as its waits end. It dies if the entity is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Scene.Scheduler.Run(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls once after so much game time, even if the entity has been deactivated meanwhile.</summary>
    public DelayedCall After(float seconds, Action call) => Scene.Scheduler.Delay(this, call, seconds, period: null);

    /// <summary>Calls repeatedly in game time, first after one period unless told otherwise.</summary>
    public DelayedCall Every(float seconds, Action call, float? first = null) =>
        Scene.Scheduler.Delay(this, call, first ?? seconds, seconds);

    public void CancelCalls() => Scene.Scheduler.CancelCalls(this);

    /// <summary>Once, before the first update after it first goes live.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnTriggerEnter(Entity other) { }

    protected virtual void OnTriggerStay(Entity other) { }

    protected virtual void OnTriggerExit(Entity other) { }

    protected virtual void OnQuit() { }

    internal bool Updates => Overridden(Update);
    internal bool UpdatesLate => Overridden(LateUpdate);
    internal bool Stays => Overridden(OnTriggerStay);

    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallTriggerEnter(Entity other) => OnTriggerEnter(other);
    internal void CallTriggerStay(Entity other) => OnTriggerStay(other);
    internal void CallTriggerExit(Entity other) => OnTriggerExit(other);
    internal void CallQuit() => OnQuit();

    internal override void Refresh()
    {
        if (!Entity.ActiveInScene) StopRoutines();
        base.Refresh();
        if (IsLive) Scene.Updater.Add(this);
        else Scene.Updater.Drop(this);
    }

    static bool Overridden(Delegate callback) => callback.Method.DeclaringType != typeof(Behaviour);
}
