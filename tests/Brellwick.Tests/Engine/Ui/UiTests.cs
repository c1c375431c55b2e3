/*
 * Drives the UI through simulated mouse, keyboard, gamepad and touch input on an in-memory
 * platform, then checks the click counter, a widget's value or the vertices drawn. A test adds
 * widgets to the shared canvas, sets device states and calls Step, since input takes effect only
 * as the scene steps. Click joins these moves for the mouse, and Drawn gives the picture without
 * stepping. The test framework builds a new instance for each case, so scene, canvas and counter
 * start fresh.
 */
namespace Brellwick.Tests.Engine.Ui;

public sealed class UiTests
{
    readonly Scene scene = new(Platform.InMemory());
    readonly Canvas canvas;
    int clicks;

    public UiTests() => canvas = scene.Create("Canvas").Add(new Canvas());

    Devices Devices => scene.Platform.Devices;

    /// <summary>
    /// The expected points follow a scale that is the smaller of width / 1280 and height / 720. At
    /// 1440 by 900 that is 1.125, and the button's centre lies 10 + 30 = 40 units from the right
    /// and 10 + 10 = 20 from the bottom, giving 1440 - 45 = 1395 and 900 - 22.5 = 877.5.
    /// </summary>
    [Theory]
    [InlineData(854, 480, 827.3f, 466.7f)]
    [InlineData(1440, 900, 1395, 877.5f)]
    [InlineData(3840, 2160, 3720, 2100)]
    public void A_widget_keeps_to_its_corner_at_any_window_size(float width, float height, float x, float y)
    {
        scene.Platform.Window.Size = new(width, height);
        var button = AddButton(canvas, Box.At(Anchor.BottomRight, -10, -10, 60, 20));

        Assert.True(Vector2.Distance(new(x, y), scene.Ui.ScreenPoint(button)!.Value) < 0.1f);
        Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_ignores_a_press_that_leaves_it_a_captured_mouse_and_anything_under_a_modal_layer()
    {
        var button = AddButton(canvas, Box.Centred(100, 40));
        Devices.Mouse.MoveTo(scene.Ui.ScreenPoint(button)!.Value);
        Devices.Mouse.Press(MouseButton.Left);
        Step();
        // The pointer leaves between press and release, with a step on either side so that the UI
        // sees both states.
        Devices.Mouse.MoveTo(Vector2.Zero);
        Devices.Mouse.Release(MouseButton.Left);
        Step();

        scene.Platform.Window.CursorLocked = true;
        Click(button);
        scene.Platform.Window.CursorLocked = false;

        scene.Create("Modal").Add(new Canvas { Order = 1, Modal = true });
        Click(button);
        // Enter is tried as well as the mouse, so the modal canvas has to hold back keys too.
        Devices.Keyboard.Tap(Key.Enter);
        Step();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_press_that_began_before_a_button_appeared_does_not_work_it()
    {
        var pad = Devices.Plug(PadFamily.Xbox);
        pad.Press(PadButton.East);
        Step();
        // The button takes focus while East is already down, so the release that follows has no
        // press of its own to complete.
        scene.Ui.Focus = AddButton(canvas, Box.Fill);
        Step();
        pad.Release(PadButton.East);
        Step();
        Assert.Equal(0, clicks);

        // A whole tap on the same button does count, which shows that the zero above was not due
        // to a button that cannot be worked.
        pad.Tap(PadButton.East);
        Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Two_fingers_work_two_controls_at_once()
    {
        var slider = canvas.Add(new Slider { Box = Box.At(Anchor.TopLeft, 0, 0, 200, 40), Max = 100 });
        var button = AddButton(canvas, Box.Centred(100, 40));
        Devices.Touch.Land(1, new(20, 20));
        Devices.Touch.Land(2, scene.Ui.ScreenPoint(button)!.Value);
        Step();
        // The finger ends far below the slider's 40 units of height but still drags it: 150 of 200
        // across gives 75 of 100.
        Devices.Touch.Move(1, new(150, 300));
        Devices.Touch.Lift(2);
        Step();

        Assert.Equal((75, 1), (slider.Value, clicks));
    }

    [Fact]
    public void What_has_scrolled_out_of_a_view_is_neither_drawn_nor_clickable()
    {
        // The button fills 240 to 280 of the content, below the 100 in view. Scrolled to the end,
        // the content moves up by 280 - 100 = 180, so the button lies 60 to 100 down a view that
        // starts at 310, hence the 370 to 410 below.
        var view = canvas.Add(new ScrollView { Box = Box.Centred(200, 100), ContentHeight = 280 });
        var button = AddButton(view, Box.Row(240, 40));
        button.Add(new Panel());
        Click(button);
        Assert.Equal((0, 0), (clicks, Drawn().Length));

        Devices.Mouse.MoveTo(scene.Ui.ScreenPoint(view)!.Value);
        Devices.Mouse.Scroll(-5);
        Step(10);
        Click(button);
        Assert.Equal(1, clicks);
        Assert.All(Drawn(), vertex => Assert.InRange(vertex.Position.Y, 370, 410));
    }

    [Fact]
    public void Typing_never_moves_a_letter_that_is_already_shown()
    {
        var label = canvas.Add(new Label { Box = Box.Centred(130, 200), Text = "<color=yellow>one two three four" });
        var whole = Drawn();
        label.Revealed = "<color=yellow>one two th".Length;

        // Revealed counts the markup's characters too, yet only letters are drawn: "one two th"
        // has eight, at six vertices each. The unfinished word must already stand where the whole
        // text puts it.
        Assert.Equal(whole[..(8 * 6)], Drawn());
    }

    [Fact]
    public void Text_rolling_past_a_fading_edge_fades_out_there_and_nowhere_else()
    {
        scene.Platform.Window.Size = new(400, 400);
        var roll = canvas.Add(new Group { FadesAtEdges = 50 });
        roll.Add(new Label { Box = Box.At(Anchor.TopLeft, 0, -10, 400, 30), Text = "cut by the top" });
        roll.Add(new Label { Box = Box.Centred(400, 30), Text = "in the middle" });

        var letters = Drawn().Chunk(6).Select(quad => (Y: quad.Average(v => v.Position.Y), Alpha: quad.Max(v => v.Colour.A))).ToArray();

        Assert.All(letters.Where(l => l.Y < 20), l => Assert.InRange(l.Alpha, 0, 0.2f));
        Assert.All(letters.Where(l => l.Y is > 150 and < 250), l => Assert.Equal(1, l.Alpha, 0.01f));
        // Assert.All passes on an empty set, so this makes sure that some letters were drawn near
        // the top.
        Assert.Contains(letters, l => l.Y < 20);
    }

    [Fact]
    public void A_button_on_a_board_is_clicked_through_the_camera_but_not_from_behind()
    {
        scene.Create("Camera").Add(new Camera());
        var board = scene.Create("Board", new Pose(1, 0.5f, 3, yaw: 30)).Add(new Board { Size = new(500, 250) });
        var button = AddButton(board, Box.At(Anchor.TopRight, 0, 0, 100, 50));
        Click(button);
        // Half a turn from 30 degrees shows the camera the board's back. The second click must add
        // nothing, so the total stays at 1.
        board.Entity.Yaw = 210;
        Click(button);

        Assert.Equal(1, clicks);
    }

    Button AddButton(Widget parent, Box box) => parent.Add(new Button { Box = box, Clicked = () => clicks++ });

    void Click(Widget widget)
    {
        // A widget without a screen point makes Value throw here, so callers need one that is laid
        // out, even if it is scrolled out of view or seen from behind.
        Devices.Mouse.MoveTo(scene.Ui.ScreenPoint(widget)!.Value);
        Devices.Mouse.Tap(MouseButton.Left);
        Step();
    }

    void Step(int count = 2)
    {
        for (var i = 0; i < count; i++) scene.Step(Application.LongestStep);
    }

    FlatVertex[] Drawn()
    {
        // A new list is sized to the window at the time of the call, so set the window's size
        // before calling this.
        var list = new DrawList();
        list.Reset(scene.Platform.Window.Size);
        scene.Ui.Draw(list);
        return list.Vertices.ToArray();
    }
}
