namespace Brellwick.Game.Leisure.Missions;

/// <summary>Someone with a favour to ask. What a click gets depends only on how far their mission has come.</summary>
public abstract class MissionGiver(int achievement, string waitingLine, string thanksLine, string afterwardsLine) : Conversation
{
    public const int Reward = 25;

    public abstract ref MissionState State { get; }

    /// <summary>She has done, or brought, what was asked.</summary>
    protected abstract bool IsFulfilled { get; }

    /// <summary>Puts whatever the mission has lying about in line with its state.</summary>
    public virtual void SetMision() { }

    protected override Talk Define() => Talk.Question(GetType().Name)
        .OpensWith(() => IsFulfilled ? thanksLine : TalkLines.Opening)
        .OnLeaf("1x1", Accept)
        .OnLeaf(thanksLine, Complete);

    protected override void Clicked()
    {
        if (State == MissionState.Done) Remark(afterwardsLine);
        else if (IsFulfilled) Thank();
        else if (State == MissionState.Accepted) Remark(waitingLine);
        else StartInteraction();
    }

    protected virtual void Thank() => StartInteraction();

    protected void Accept()
    {
        State = MissionState.Accepted;
        SetMision();
    }

    protected virtual void Complete()
    {
        State = MissionState.Done;
        SetMision();
        game.logros.NuevoLogro(achievement);
        game.dinero.NuevoDinero(Reward);
    }
}
