/*
 * Feeds pointer, wheel, key and text input into a canvas and checks which control answers.
 * AddButton and AddList build the usual targets, and handlers write to the shared clicks list, so
 * its content proves both what fired and in which order. Input helpers such as ClickAt, Drag and
 * Press come from CanvasTest and take canvas units, whereas HitTest wants screen pixels and needs
 * Pixel around its argument.
 */
namespace Drovanite.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> clicks = [];

    [Fact]
    public void The_front_most_catcher_is_hit_and_decoration_lets_the_pointer_through()
    {
        var back = AddButton("back", 200, 200);
        var front = AddButton("front", 100, 20, x: 50);
        // Turned by 90 degrees, the button covers x 40 to 60 and y -50 to 50. The point (50, 45)
        // hits it only because of the turn, and (90, 0) misses it for the same reason.
        front.LocalAngle = 90;
        Add(500, 500).Add(new Swatch());
        // The mask leaves only x -20 to 20 of this wide button reachable, so at x = 60 the pointer
        // falls through to the one behind.
        var masked = AddButton("masked", 400, 20, parent: Add(40, 40, y: -80).With(new Mask()));
        Add(500, 500).With(new Button(), new Fader { Opacity = 0 });
        // This canvas is added last, yet its lower sort order keeps it behind everything on the
        // first one.
        var behind = Scene.Add(new SceneObject().With(new Canvas { SortOrder = -1 }));
        var onOtherCanvas = AddButton("other canvas", 600, 600, parent: behind);
        Display.Resize(2560, 1080);
        Frames();

        Assert.Same(front, Pointers.HitTest(Pixel(50, 45)));
        Assert.Same(back, Pointers.HitTest(Pixel(90, 0)));
        Assert.Same(masked, Pointers.HitTest(Pixel(0, -80)));
        Assert.Same(back, Pointers.HitTest(Pixel(60, -80)));
        Assert.Same(onOtherCanvas, Pointers.HitTest(Pixel(250, 0)));
        Assert.Null(Pointers.HitTest(Pixel(400, 0)));
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_willing_button()
    {
        AddButton("behind", 600, 600);
        var button = AddButton("button", 100, 100).Get<Button>();

        // The first drag ends outside the button and counts for neither; the second stays inside
        // it and counts. A button that is not interactable still swallows the pointer, while a
        // disabled one lets it through to "behind".
        Drag(new(0, 0), new(200, 0));
        Drag(new(-40, 0), new(40, 0));
        button.Interactable = false;
        ClickAt(0, 0);
        Pointers.Click(button.Owner);
        button.Enabled = false;
        ClickAt(0, 0);

        Assert.Equal(["button", "behind"], clicks);
    }

    [Fact]
    public void A_key_presses_only_the_front_most_button_that_the_pointer_could_reach()
    {
        AddButton("screen", 100, 100, x: -300).With(new Hotkey(Key.Escape, Key.R));
        var popup = Add(2000, 2000).With(new Swatch { BlocksPointer = true });
        AddButton("popup", 100, 100, parent: popup).With(new Hotkey(Key.Escape)).Get<Button>().Clicked += () =>
            popup.Active = false;

        // R belongs only to the covered button, so nothing happens. Escape belongs to both, and
        // one press reaches just the popup, whose handler closes it; the next press then finds the
        // screen button.
        Press(Key.R);
        Press(Key.Escape);
        Assert.Equal(["popup"], clicks);

        Press(Key.Escape);
        Assert.Equal(["popup", "screen"], clicks);
    }

    [Fact]
    public void Toggles_tell_a_click_from_a_change_and_a_group_keeps_one_on()
    {
        var group = Root.Add(new ToggleGroup());
        var left = Add(100, 100, x: -100).Add(new Toggle { Group = group });
        var right = Add(100, 100, x: 100).Add(new Toggle { Group = group });
        left.Clicked += () => clicks.Add("clicked");
        left.Changed += on => clicks.Add(on ? "on" : "off");

        // Setting the value in code raises Changed but not Clicked. Clicking the toggle that is on
        // raises Clicked alone, because the group keeps it on, and clicking the other one turns it
        // off.
        left.IsOn = true;
        ClickAt(-100, 0);
        ClickAt(100, 0);

        Assert.Equal(["on", "clicked", "off"], clicks);
        Assert.True(right.IsOn);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_and_clicks_nothing()
    {
        var view = AddList();
        AddButton("entry", 200, 1000, parent: view.Content.Owner);

        Drag(new(0, -50), new(0, 50));
        var released = view.VerticalPosition;
        Frames(120);

        Assert.Empty(clicks);
        // The content is 800 units longer than the window, so a drag of 100 moves the position
        // from 1 at the top to 0.875. After release the list must glide at least another 0.1 and
        // then come to rest.
        Assert.InRange(released, 0.8f, 0.875f);
        Assert.InRange(view.VerticalPosition, 0, released - 0.1f);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void A_click_on_a_gliding_list_stops_it_and_clicks_no_row_passing_under_it()
    {
        var view = AddList();
        AddButton("entry", 200, 1000, parent: view.Content.Owner);
        // The wheel acts on what lies under the pointer, so the pointer must be over the list
        // first.
        PointAt(0, 0);
        Controls.ReportWheel(-3);
        Frames(2);

        ClickAt(0, 0);
        Assert.Empty(clicks);
        Assert.Equal(Vector2.Zero, view.Velocity);

        // Once it stands still, a click is a click again.
        ClickAt(0, 0);
        Assert.Equal(["entry"], clicks);
    }

    [Fact]
    public void Wheel_and_bar_move_a_list_as_far_as_its_ends()
    {
        var view = AddList();
        view.Scrollbar = Add(20, 200, x: 200).Add(new Scrollbar());
        PointAt(0, 0);

        Controls.ReportWheel(-50);
        Frames(60);
        Assert.Equal(0, view.Scrollbar.Value, 0.001f);

        // The bar is centred at y = 0, so a click there asks for the middle of the range.
        ClickAt(200, 0);
        Assert.Equal(0.5f, view.VerticalPosition, 0.001f);

        // Content shorter than the window has nothing to scroll and must line up with the top
        // edge.
        view.Content.Size = new Vector2(200, 50);
        Frames();
        Assert.Equal(view.Owner.Box.ScreenRect.Top, view.Content.ScreenRect.Top, 0.01f);
    }

    [Fact]
    public void A_text_field_takes_the_keys_while_it_is_typed_into()
    {
        AddButton("restart", 100, 100, x: 300).With(new Hotkey(Key.R));
        var field = Add(200, 50).Add(new TextField { Label = Add(200, 50).Add(new Label()), MaxLength = 3 });
        field.Submitted += clicks.Add;

        ClickAt(0, 0);
        // The tab is dropped and "d" exceeds the limit, leaving "abc". The first R only reaches
        // the field, Backspace leaves "ab", and Enter submits and gives the keys back, so the
        // second R restarts.
        foreach (var typed in "a\tbcd")
            Controls.ReportText(typed);
        foreach (var key in new[] { Key.R, Key.Backspace, Key.Enter, Key.R })
            Press(key);

        Assert.Equal(["ab", "restart"], clicks);
    }

    [Fact]
    public void A_character_that_does_not_fit_whole_is_left_out_rather_than_typed_in_half()
    {
        var field = Add(200, 50).Add(new TextField { Label = Add(200, 50).Add(new Label()), MaxLength = 3 });
        field.Submitted += clicks.Add;

        ClickAt(0, 0);
        // The loop reports UTF-16 units, so the emoji arrives as two halves with one place left.
        // Both must be dropped, and that place then goes to the accented letter.
        foreach (var typed in "ab\U0001F600\u00E9")
            Controls.ReportText(typed);
        Press(Key.Enter);

        Assert.Equal(["ab\u00E9"], clicks);
    }

    private SceneObject AddButton(string name, float width, float height, float x = 0, SceneObject? parent = null)
    {
        var node = Add(width, height, x, parent: parent);
        node.Add(new Button()).Clicked += () => clicks.Add(name);
        return node;
    }

    /// <summary>
    /// The content hangs from the window's top centre, so the list starts at its upper end and 800
    /// of its 1000 units are out of view.
    /// </summary>
    private ScrollView AddList()
    {
        var window = Add(200, 200).With(new Mask());
        var content = Add(200, 1000, parent: window).Box;
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        return window.Add(new ScrollView { Content = content });
    }
}
