using System.Runtime.CompilerServices;
using Brellwick.Tools.Playing.Drivers;

namespace Brellwick.Tools.Playing;

/// <summary>
/// Plays the game as a person would: it may look at anything, but acts only through device events. Every call runs the game until
/// the deed is done, or throws a <see cref="PlayerFailure"/> that says what stood in the way.
/// </summary>
public sealed partial class AutoPlayer
{
    /// <summary>Seconds of play after which a wait gives up, unless told otherwise.</summary>
    public const float Patience = 30;

    readonly Driver driver;

    public AutoPlayer(Application app, InputKind input = InputKind.KeyboardAndMouse)
    {
        App = app;
        driver = input switch
        {
            InputKind.Gamepad => new GamepadDriver(this),
            InputKind.Touch => new TouchDriver(this),
            _ => new KeyboardDriver(this),
        };
        if (input == InputKind.KeyboardAndMouse) return;
        driver.Introduce();
        Step(2);
    }

    public Application App { get; }
    public Scene Scene => App.Scene;
    public Devices Devices => App.Platform.Devices;
    public Services game => Scene.The<Services>();
    public MasterPlayer master => game.master;
    public Vector3 Position => master.Entity.Position;
    public string Prompt => game.ray.InfoText;
    public float StepTime { get; set; } = Application.LongestStep;

    /// <summary>Seconds played so far, paused or not, over all scenes.</summary>
    public double Clock { get; private set; }

    /// <summary>Her feet and eyes are the player's to command.</summary>
    public bool IsFree => master is { move.canMove: true, mouse.CamActive: true, Interactuando: false } && !Scene.Time.IsPaused;

    /// <summary>
    /// Asked before each step of a wait or a walk, to deal with whatever has barged in, such as someone who starts talking.
    /// </summary>
    public Action<AutoPlayer>? OnInterruption { get; set; }

    /// <summary>Waits and walks close any tutorial that opens meanwhile.</summary>
    public bool DismissesTutorials { get; set; } = true;

    public event Action? Stepping, Stepped;

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Stepping?.Invoke();
            App.Advance(StepTime);
            Clock += StepTime;
            driver.Relax();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / StepTime));

    /// <summary>Lets a line that is being typed come out whole, so that a picture never catches it half written.</summary>
    public void FinishLine() => WaitUntil(() => !game.dialogo.TextClamp, timeout: 10);

    public void WaitUntil(Func<bool> condition, float timeout = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Keep(() => { }, condition, timeout, what);

    /// <summary>
    /// Waits out a fade, a cutscene or the pause after an action, letting <see cref="OnInterruption"/> see to anything else.
    /// </summary>
    public void WaitUntilFree(float timeout = Patience)
    {
        if (IsFree) return;
        Move(0, 0);
        Keep(() => OnInterruption?.Invoke(this), () => IsFree, timeout, "Durira to be free");

        // On-screen controls come back a step after she does.
        Step();
    }

    /// <summary>Does something before every step until a condition holds.</summary>
    public void Keep(Action doing, Func<bool> until, float timeout = Patience, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        for (var deadline = Clock + timeout; !until(); Step())
        {
            if (Clock > deadline) throw Failure($"Waited {timeout:0.#} s in vain for {what.Replace("() => ", "")}");
            if (DismissesTutorials) DismissTutorial();
            doing();
        }
    }

    /// <summary>Holds directions until told otherwise: -1, 0 or 1 to the right and ahead.</summary>
    public void Move(int right, int ahead) => driver.Move(right, ahead);

    /// <summary>Holds a key or button down, or lets it go, without a step.</summary>
    public void Set(Verb verb, bool down) => driver.Set(verb, down);

    /// <summary>Lets go of everything, and has the game notice again which device is in use.</summary>
    public void LetGo()
    {
        Move(0, 0);
        foreach (var verb in Enum.GetValues<Verb>()) Set(verb, false);
        driver.Introduce();
        Step(2);
    }

    /// <summary>A press in one step and its release in the next.</summary>
    public void Tap(Verb verb)
    {
        Set(verb, true);
        Step();
        Set(verb, false);
        Step();
    }

    /// <summary>Works a control of the interface, once it can be used.</summary>
    public void Press(Control control)
    {
        WaitUntil(() => Scene.Ui.CanUse(control), what: $"{control.Entity} to be usable");
        driver.Press(control);
    }

    /// <summary>Works the control that shows this text, or whose entity has this name, once there is one.</summary>
    public void Press(string textOrName)
    {
        WaitUntil(() => FindControl(textOrName) is not null, what: $"a button \"{textOrName}\"");
        Press(FindControl(textOrName)!);
    }

    /// <summary>A button, slider or the like that is there for the pressing, as against an on-screen control.</summary>
    public bool CanPress(Control control) => control.Focusable && Scene.Ui.CanUse(control);

    public Control? FindControl(string textOrName) => Scene.Ui.Shown.Where(Scene.Ui.CanUse).FirstOrDefault(control =>
        control.Entity.Name == textOrName || control.Entity.AllBelow<Label>().Any(label => label.Text == textOrName));

    /// <summary>Closes the tutorial that is open, if one is, as soon as it allows.</summary>
    public void DismissTutorial()
    {
        while (Scene.TryThe<TutorialController>() is { IsOpen: true } tutorial)
        {
            if (tutorial.CanClose) driver.Acknowledge();
            Step(3);
        }
    }

    /// <summary>An exception to throw, with all that can be seen of the situation added to the complaint.</summary>
    public PlayerFailure Failure(string complaint)
    {
        if (Scene.TryThe<MasterPlayer>() is null) return new($"{complaint}.");
        var buttons = Scene.Ui.Shown.Where(CanPress).Select(control => control.Entity.Name);
        return new($"""
            {complaint}.
            At {Clock:0.0} s (day {game.rera.Dia}, step {game.rera.diaProgreso})
            Durira stands at {Position:0.00}, facing {master.Entity.Yaw:0}°.
            Can move: {master.move.canMove}; can look: {master.mouse.CamActive}; busy: {master.Interactuando};
            time scale: {Scene.Time.Scale}.
            In hand: {game.inv.currentObj?.Name ?? "nothing"}; aiming at: {game.ray.Target?.Path ?? "nothing"}; prompt: "{Prompt}".
            Buttons: {string.Join(", ", buttons)}
            """);
    }
}
