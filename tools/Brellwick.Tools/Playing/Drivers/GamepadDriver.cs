/*
 * Turns verbs, walking and looking into events on one pad, and reaches interface controls by
 * stepping the focus towards them. The left stick stays tilted until the next Move, whereas Relax,
 * called after each step, centres the right one, so a look lasts a single step. The touch driver
 * borrows the verb table.
 */
namespace Brellwick.Tools.Playing.Drivers;

/// <summary>Plays with a gamepad alone, walking the focus to the buttons it wants.</summary>
sealed class GamepadDriver(AutoPlayer player) : Driver(player)
{
    const int MostFocusMoves = 80;

    static readonly (PadButton Button, Vector2 Way)[] FocusMoves =
        [(PadButton.Up, -Vector2.UnitY), (PadButton.Down, Vector2.UnitY), (PadButton.Left, -Vector2.UnitX),
         (PadButton.Right, Vector2.UnitX)];

    Gamepad Pad => field ??= Devices.Plug(PadFamily.Xbox);

    public static PadButton ButtonFor(Verb verb) => verb switch
    {
        Verb.Use => PadButton.East,
        Verb.Run => PadButton.South,
        Verb.Jump => PadButton.West,
        Verb.Drop => PadButton.North,
        Verb.Pause => PadButton.Start,
        Verb.Widgets => PadButton.Select,
        Verb.NextItem => PadButton.RightShoulder,
        _ => PadButton.LeftShoulder,
    };

    public override void Introduce() => Pad.Tap(PadButton.LeftTrigger);

    public override void Move(int right, int ahead) => Pad.MoveLeftStick(new(right, ahead));

    /// <summary>
    /// The stick sets a speed, not a distance, so the look is divided by the step's length: a look
    /// due within 0.05 s needs twenty times its size per second.
    /// </summary>
    public override void Look(Vector2 look) => Pad.MoveRightStick(Gamepad.TiltFor(look / InputManager.LookPerSecond / Player.StepTime));

    public override void Set(Verb verb, bool down) => Pad.Set(ButtonFor(verb), down);

    public override void Relax() => Pad.MoveRightStick(Vector2.Zero);

    public override void Press(Control control)
    {
        // Counts presses of each button from each focus. The least tried goes first and direction
        // only breaks ties, so a move that leads nowhere or back is not repeated forever.
        var tried = new Dictionary<(Control?, PadButton), int>();
        for (var moves = 0; Player.Scene.Ui.Focus != control; moves++)
        {
            if (moves == MostFocusMoves) throw Player.Failure($"The gamepad's focus cannot be brought to {control.Entity}");
            var focus = Player.Scene.Ui.Focus;
            // With the target 100 to the right and 30 below, Right is tried first, then Down, Left
            // and Up. Without a live focus all directions tie, and the table's order decides.
            var apart = focus is { IsLive: true } ? Centre(control) - Centre(focus) : Vector2.Zero;

            // Sideways on a slider would change its value instead of leaving it.
            var button = FocusMoves.Where(move => focus is not Slider || move.Way.X == 0)
                .MinBy(move => (tried.GetValueOrDefault((focus, move.Button)), -Vector2.Dot(move.Way, apart))).Button;
            tried[(focus, button)] = tried.GetValueOrDefault((focus, button)) + 1;
            Pad.Tap(button);
            Player.Step(2);
        }

        Player.Tap(Verb.Run);
    }

    Vector2 Centre(Control control) => Player.Scene.Ui.ScreenPoint(control) ?? Vector2.Zero;
}
