namespace Brellwick.Game.Market.Tasks;

/// <summary>A place where a task's tool is used. It keeps the progress, and has the world show it.</summary>
public class TaskTarget : GameBehaviour, IInteractable
{
    const float PumpDecay = 0.1f;
    const int ParticlesPerPress = 12;

    MarketTask? task;
    float secondsWorked;
    long lastWorked = -1;

    /// <summary>Shown while the tool for it is in hand.</summary>
    public required Entity Aura { get; init; }

    /// <summary>Makes the place look so far along, from 0 to 1; 1 is also how it looks on a night when nothing is wrong with it.</summary>
    public required Action<float> Show { get; init; }

    public required SoundSource Sonido { get; init; }
    public SoundClip? FinishSound { get; init; }
    public Particles? particulas { get; init; }

    public bool NeedsWork => task is not null;
    public float Progress { get; private set; }

    /// <summary>Goes with the hint to walk, where the work needs that.</summary>
    protected virtual Crosshair CrosshairWhileStill => Crosshair.Red;

    public void Interaction()
    {
        if (task?.ToolInHand is not { } tool)
        {
            Idle();
            return;
        }
        if (AllowsWork())
        {
            ray.Offer(TaskText("prompt"));
            if (task.Chore.Labour is Labour.Click or Labour.Pump) Press(task.Chore);
            else if (input.click) Hold(task.Chore);
        }
        ray.radialBar = Progress;
        if (Progress >= 1) Finish(task, tool);
    }

    internal void Open(MarketTask owner)
    {
        (task, Progress) = (owner, 0);
        Show(0);
    }

    internal void Close()
    {
        (task, Aura.Active) = (null, false);
        Show(1);
    }

    /// <summary>It is aimed at with nothing to do there.</summary>
    protected virtual void Idle() => ray.NoInteraccion();

    /// <summary>May refuse the work, with a prompt that says why.</summary>
    protected virtual bool AllowsWork() => true;

    /// <summary>Each step in which the work goes forward.</summary>
    protected virtual void Worked() { }

    protected string TaskText(string field) => lang.Text(task!.Chore.Name, field);

    protected override void LateUpdate() => particulas?.Emitting = lastWorked == Time.Frame;

    void Press(Chore chore)
    {
        Progress = Maths.Clamp01(Progress - (input.clickOnce ? 0 : PumpDecay * Time.Delta));
        if (!input.clickOnce) return;
        particulas?.Burst(ParticlesPerPress);
        Advance(chore.Rate);
    }

    void Hold(Chore chore)
    {
        if (chore.Labour == Labour.HoldWalking && !master.move.isWalking)
        {
            ray.Offer(CrosshairWhileStill, "", TaskText("Muevete"));
            return;
        }
        (secondsWorked, lastWorked) = (secondsWorked + Time.Delta, Time.Frame);
        ray.ShowWork(TaskText("working"), (int)secondsWorked);
        Advance(chore.Rate * Time.Delta);
    }

    void Advance(float amount)
    {
        Progress = Maths.Clamp01(Progress + amount);
        if (!Sonido.IsPlaying) Sonido.Play();
        if (Progress < 1) Show(Progress);
        task!.ToolInHand!.Work();
        Worked();
    }

    void Finish(MarketTask owner, TaskTool tool)
    {
        Progress = 0;
        if (FinishSound is not null) Sonido.PlayOneShot(FinishSound);
        ray.NoInteraccion();
        owner.Finished(this, tool);
    }
}
