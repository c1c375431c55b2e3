namespace Brellwick.Game.Interface;

/// <summary>Gives a screen's first control the focus when the screen opens, and again whenever the focus is lost.</summary>
public abstract class FirstSelect : Behaviour
{
    protected const float CheckSeconds = 0.5f;

    public required Control FirstButton { get; set; }

    protected abstract Wait BetweenChecks { get; }

    protected override void OnEnable()
    {
        Scene.Ui.Focus = FirstButton;
        Run(Keep());
    }

    IEnumerator<Wait> Keep()
    {
        while (true)
        {
            yield return BetweenChecks;
            if (Scene.Ui.Focus is not { IsLive: true }) Scene.Ui.Focus = FirstButton;
        }
    }
}
