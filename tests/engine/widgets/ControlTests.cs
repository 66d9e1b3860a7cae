/*
 * Drives the controls as a player would, with clicks, drags, keys and typed text, and checks what
 * they report. The buttons made by the Button helper add their names to heard, so one list shows
 * which of them fired and in what order. Show mounts the widgets on a canvas, and Strike gives
 * each key a frame of its own. Input takes effect when the app steps, so tests that set App.Input
 * directly call App.Step before they look.
 */
using Ironkey.Engine.Widgets;

namespace Ironkey.Engine.Tests.Widgets;

public sealed class ControlTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void OnlyTheTopmostWidgetGetsAClickAndOnlyIfItEndsThere()
    {
        // The canvas with order 1 lies over the one with order 0, and both buttons take the same
        // place. The drag ends 300 away from its button and the second click meets a disabled one,
        // so "top" is heard only once.
        Show(1, Button("top"));
        Show(0, Button("beneath"));
        Assert.Throws<InvalidOperationException>(() => App.Click("beneath"));
        App.Drag(App.Ui.Get("top"), new Vector2(300, 0));
        App.Click("top");
        App.Ui.Get("top").Node.Get<Button>().Interactable = false;
        App.Click("top");
        App.Ui.Get("top").Node.Shown = false;
        App.Click("beneath");
        Assert.Equal(["top", "beneath"], heard);
    }

    [Fact]
    public void AKeyPressesTheTopmostControlUnlessAModalPanelOrAFieldIsInTheWay()
    {
        Show(
            Button("low").OnKey(Key.D1),
            Button("high").OnKey(Key.D1).As(out var high),
            new InputField().OnKey(Key.Enter).At(Anchor.Top).Wide(100),
            new Widget { Modal = true }.Hidden().As(out var modal));
        App.Input.PointerLocked = true;
        Strike(Key.Tab, Key.D1);
        high.Node.Shown = false;
        // With "high" hidden, the first D1 reaches "low". Enter then puts the focus in the field,
        // which keeps the second D1 for itself.
        Strike(Key.D1, Key.Enter, Key.D1);
        Assert.True(App.Ui.IsTyping);
        Strike(Key.Enter, Key.D1);
        modal.Node.Shown = true;
        Strike(Key.D1);
        Assert.Equal(["high", "low", "low"], heard);
    }

    [Fact]
    public void AMouseButtonHoldsItsControlOnlyWhileThePointerIsLocked()
    {
        Show(Button("fire").OnKey(Key.MouseLeft).As(out var fire));
        Strike(Key.MouseLeft);
        Assert.Empty(heard);

        App.Input.PointerLocked = true;
        App.Input.Press(Key.MouseLeft);
        App.Step(3);
        Assert.True(fire.IsPressed);
        // The key is still down here, so it is the freed pointer alone that lets go of the
        // control.
        App.Input.PointerLocked = false;
        App.Step();
        Assert.False(fire.IsPressed);
    }

    [Fact]
    public void FieldsAreEditedAtTheCaretWithinTheirLimitAndPassTheKeysOn()
    {
        Show(new Widget().Wide(200).InColumn().With(
            new InputField { Limit = 6 }.Named("name").As(out var name),
            new InputField { Password = true }.As(out var password)));
        password.Submitted += heard.Add;
        App.TypeInto("name", "ab😀d");
        // The caret goes before "d", Backspace takes the whole emoji though it is two chars, and
        // Delete at the start takes "a", which leaves "bd". The paste then loses its line break
        // and is cut to the four chars that the limit of 6 has room for: "1234bd".
        Strike(Key.Left, Key.Backspace, Key.Home, Key.Delete);
        App.Input.ReadClipboard = () => "1\n23456";
        App.Input.Press(Key.Control);
        Strike(Key.V);
        App.Input.Release(Key.Control);
        Assert.Equal("1234bd", name.Text);

        Strike(Key.Tab);
        App.Input.Type("secret");
        Strike(Key.Enter);
        Assert.Equal(["secret"], heard);
        Assert.Null(App.Ui.Focus);
    }

    [Fact]
    public void AListScrollsByWheelAndByADragThatClicksNothing()
    {
        Show(new ScrollList().Sized(100, 100).As(out var list).With([.. Enumerable.Range(0, 10).Select(i => Button($"{i}"))]));
        // Button 3 spans 120 to 160 in a list 100 high, so nothing can be hit at its centre.
        Assert.Null(App.Ui.At(App.Ui.Get("3").ScreenRect.Center));
        App.Drag(App.Ui.Get("1"), new Vector2(0, -30));
        Assert.Equal(30, list.Scroll);
        App.Input.Scroll(-100);
        App.Step();
        // Ten buttons of 40 make 400, less the 100 in view: the wheel cannot scroll past 300.
        // Button 2, at 80 to 120, is then out of sight, and App.Click must still reach it.
        Assert.Equal(300, list.Scroll, 0.1f);
        App.Click("2");
        Assert.Equal(["2"], heard);
    }

    [Fact]
    public void TogglesSlidersDropdownsAndSticksFollowThePointer()
    {
        var (group, knob, stickKnob) = (new ToggleGroup(), new Widget().Sized(20), new Widget().Sized(40));
        Show(new Widget().InColumn().With(
            new Toggle { Group = group, IsOn = true }.Sized(30).As(out var first),
            new Toggle { Group = group }.Sized(30).As(out var second),
            new Slider(0, 10) { WholeNumbers = true, Knob = knob }.Wide(220).With(knob).As(out var slider),
            new Joystick { Knob = stickKnob }.Sized(120).With(stickKnob).As(out var stick),
            new Dropdown { Options = ["a", "b"], MakeList = () => new ScrollList(), MakeOption = (text, _) => Button(text) }
                .With(new Label()).As(out var dropdown)));

        App.Click(second);
        // A second click must not switch off the toggle that is on in its group.
        App.Click(second);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));

        // The knob of 20 travels 200 of the 220, so one unit is 20 wide. From the middle, 5, a
        // drag of 43 gives 7.15, rounded to 7, and leaving the slider downwards does not matter.
        App.Drag(slider, new Vector2(43, 200));
        Assert.Equal(7, slider.Value);

        App.Click(dropdown);
        App.Click("b");
        Assert.Equal((1, "b", false), (dropdown.Value, dropdown.Caption.Text, App.Ui.HasModal));

        App.PointAt(stick);
        App.Input.Press(Key.MouseLeft);
        App.Step();
        // Far beyond the stick's edge, so the value is held to length 1. Up is negative on the
        // screen but positive on the stick.
        App.Input.Pointer -= new Vector2(0, 300);
        App.Step();
        Assert.Equal(Vector2.UnitY, stick.Value);
        App.Input.Focused = false;
        App.Step();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    private Button Button(string name) => new Button().Named(name).Sized(100, 40).OnClick(() => heard.Add(name));
}
