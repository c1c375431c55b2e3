namespace Brellwick.Tools.Trials;

/// <summary>
/// Plays at random. Pure noise would never leave the first room, so it also sets off for places and things, with stray presses all the
/// while, and drops each whim after a few seconds for the next.
/// </summary>
public sealed class Monkey(AutoPlayer player, Chance whim, Straggler straggler)
{
    const float Nearby = 12;

    static readonly Verb[] Verbs = [.. Enum.GetValues<Verb>(), Verb.Use, Verb.Use, Verb.Use, Verb.Jump, Verb.NextItem];

    Scene? watched;

    /// <summary>Of random play; the stretches in which it gets on with the story are not counted.</summary>
    public double Seconds { get; private set; }

    Services game => player.game;
    Vector2 AnyPixel => player.App.Platform.Window.Size * new Vector2(whim.Value(), whim.Value());

    public void Play(float seconds)
    {
        player.Stepped += RelaunchOnQuitting;
        for (var end = Seconds + seconds; Seconds < end;)
        {
            if (game.menu.IsUp) straggler.SeeToScreen();
            else if (player.IsFree && whim.OneIn(12)) For(whim.Range(10f, 200f), () => straggler.Until(() => false), strayOneIn: 0);
            else
            {
                var began = player.Clock;
                For(whim.Range(2f, 40f), NextWhim(), strayOneIn: whim.Pick<int>([8, 60, 400]));
                Seconds += player.Clock - began;
            }
        }
    }

    // Leaving for the desktop is taken as leaving for the menu, so that there is still a game to play.
    void RelaunchOnQuitting()
    {
        if (watched == player.Scene) return;
        watched = player.Scene;
        watched.Ui.Activated += pressed =>
        {
            if (pressed.Entity.Name == "salir") pressed.Scene.Reload();
        };
    }

    Action NextWhim() => (player.IsFree, whim.Range(0, 12)) switch
    {
        (_, 0) => Mash,
        (false, < 8) => PressSomething,
        (false, _) => () => straggler.SeeToScreen(),
        (true, 1) => Charge,
        (true, 2) => Wander,
        (true, 3) when game.master.dondeEsta == MasterPlayer.Apartment => SaveAndLoad,
        (true, < 6) => () => Use(Usable().Where(thing => thing.IsWithin(game.cast.Entity))),
        (true, 6) => () => Use(Usable()),
        _ => () => Use(Usable().Where(thing => thing.DistanceTo(game.master.Entity) < Nearby)),
    };

    /// <summary>Does something until it is done, fails, or runs out of time.</summary>
    void For(float seconds, Action deed, int strayOneIn)
    {
        var (deadline, scene) = (player.Clock + seconds, player.Scene);
        void Meddle()
        {
            if (player.Clock > deadline || player.Scene != scene) throw new TimeoutException();
            if (strayOneIn > 0 && whim.OneIn(strayOneIn)) Stray();
        }

        player.OnInterruption = _ => PressSomething();
        player.Stepped += Meddle;
        try
        {
            deed();
        }
        catch (Exception givenUp) when (givenUp is PlayerFailure or TimeoutException)
        {
            // Most whims come to nothing. What matters is the state that they leave the game in.
        }
        finally
        {
            player.Stepped -= Meddle;
        }

        if (player.Scene == scene) player.LetGo();
        else
        {
            player.Devices.LoseFocus();
            player.Step(3);
        }
    }

    void Stray()
    {
        if (player.Scene.Ui.Focus is { IsLive: true } focus && Leaves(focus)) return;
        var devices = player.Devices;
        switch (whim.Range(0, 30))
        {
            case 0: devices.Keyboard.Tap(whim.Pick(Enum.GetValues<Key>())); break;
            case 1: devices.Gamepad?.Tap(whim.Pick(Enum.GetValues<PadButton>())); break;
            case 2: devices.LoseFocus(); break;
            case 3: devices.Mouse.MoveTo(AnyPixel); break;
            case 4:
                // Clear of the run button: latched, it would keep the game deaf to every other device.
                devices.Touch.Land(long.MaxValue, AnyPixel * new Vector2(1, 0.5f));
                devices.Touch.Lift(long.MaxValue);
                break;
            default:
                var verb = whim.Pick(Verbs);
                player.Set(verb, verb == Verb.Pause ? whim.OneIn(8) : whim.OneIn(2));
                break;
        }
    }

    void Mash()
    {
        for (var flurries = whim.Range(5, 50); flurries > 0; flurries--)
        {
            player.Move(whim.Range(-1, 2), whim.Range(-1, 2));
            var gaze = new Vector3(whim.Range(-1f, 1f), whim.Range(-1f, 0.5f), whim.Range(-1f, 1f));
            for (var steps = whim.Range(1, 12); steps > 0; steps--, player.Step())
            {
                player.TurnToward(gaze);
                Stray();
            }
        }
    }

    /// <summary>Runs and jumps at whatever lies ahead, which is how one gets onto furniture and over walls.</summary>
    void Charge()
    {
        for (var legs = whim.Range(1, 6); legs > 0 && player.IsFree; legs--)
        {
            var (way, until) = (new Pose(default, whim.Range(0f, 360f)).Forward, player.Clock + whim.Range(2f, 10f));
            player.Set(Verb.Run, true);
            player.Set(Verb.Jump, true);
            player.Move(0, 1);
            player.Keep(() => player.TurnToward(way), () => player.Clock > until || !player.IsFree);
        }
    }

    void Wander()
    {
        player.Hurries = whim.OneIn(2);
        var spot = player.Position + new Vector3(whim.Range(-50f, 50f), whim.Range(0f, 4f), whim.Range(-50f, 50f));
        player.WalkTo(player.Scene.Navigation.NearestReachable(player.Position, spot));
    }

    IEnumerable<Entity> Usable() => player.Scene.All<IInteractable>().OfType<Component>().Select(thing => thing.Entity)
        .Where(thing => thing.ActiveInScene && thing.TryGet<Collider>() is { Enabled: true } && thing.DistanceTo(game.master.Entity) < 200);

    void Use(IEnumerable<Entity> things)
    {
        if (things.ToArray() is not { Length: > 0 } choice) return;
        var thing = whim.Pick(choice);
        player.Hurries = whim.OneIn(2);
        player.SelectSlot(whim.OneIn(2) ? 0 : whim.Range(0, game.inv.Count + 1));
        player.AimAt(thing, until: () => thing.IsGone);
        player.Set(Verb.Use, true);
        player.Wait(whim.OneIn(4) ? 5 : 0.1f);
    }

    void PressSomething()
    {
        var controls = player.Scene.Ui.Shown.Where(control => player.CanPress(control) && !Leaves(control)).ToArray();
        if (controls.Length > 0) player.Press(whim.Pick(controls));
        else if (whim.OneIn(3)) player.Click();
        player.Wait(0.2f);
    }

    /// <summary>Pressed as often as the rest, these would keep sending the story back to the last save.</summary>
    static bool Leaves(Control control) => control.Entity.Name is "menu" or "salir";

    void SaveAndLoad()
    {
        player.SaveAtBook();
        player.QuitToMenu();
    }
}
