namespace Brellwick.Game.Story;

/// <summary>Helena in her cage, which passes Durira's looks and clicks on to her.</summary>
public sealed class HelenaSecuestradaDial : Conversation
{
    /// <summary>Her thanks as the cage opens, whatever she was in the middle of saying.</summary>
    public void DialogoGracias()
    {
        BreakOff();
        Remark("gracias");
        Gesture();
        interaccionFinalizada = true;
    }

    protected override Talk Define() => Talk.Once(nameof(HelenaSecuestradaDial));
}
