/*
 * Checks how keys reach controls: by a control's own key, by a focus that the arrows move, through
 * the joystick and as typed text. Tests post key or pointer events through the helpers of UiTest,
 * which tick after each batch, and then compare the recorded names. The rule behind most of them
 * is that a key does only what a finger could do, so a covered control neither gets a press nor
 * keeps one.
 */
using static Emberhop.Engine.InputEvent;

namespace Emberhop.Engine.Tests;

public class KeyTests : UiTest
{
    [Fact]
    public void A_key_presses_one_control_of_the_top_panel()
    {
        var panel = Hud.AddRect("Panel", Place.Fill).Blocking();
        AddButton(panel, "close", Place.Center(100, 100)).WithKey(Key.Escape).OnClick(Hud, () => panel.SetActive(false));
        var under = Scene.AddCanvas("Under", order: -1);
        AddButton(under, "settings", Place.TopRight(100, 100)).WithKey(Key.Escape);
        AddButton(under, "play", Place.Bottom(100, 100)).WithKey(Key.Enter);

        // The first Enter is lost because the panel covers "play". Escape then closes the panel,
        // the next Escape reaches "settings" beneath it, and Enter finally reaches "play".
        Tap(Key.Enter, Key.Escape, Key.Escape, Key.Enter);
        Assert.Equal(["close", "settings", "play"], Heard);
    }

    [Fact]
    public void A_held_key_lets_go_when_its_control_is_covered()
    {
        AddPad("jet", Place.Right(100, 100)).WithKey(Key.Space);
        Send(KeyDown(Key.Space));
        // A held key gives one press, however many ticks it lasts.
        Tick(5);
        Assert.Equal(["jet down"], Heard);

        Hud.AddRect("Panel", Place.Fill).Blocking();
        Tick();
        // No KeyUp was sent: the cover alone ends the press.
        Assert.Equal(["jet down", "jet up"], Heard);
    }

    [Fact]
    public void Arrows_walk_a_list_past_locked_entries_and_enter_presses_the_focus()
    {
        var (_, entries) = AddList();
        // A blocking child covers its entry, so the focus has to skip number 4.
        entries[4].AddRect("Lock", Place.Fill).Blocking();
        AddButton(Hud, "main", Place.Top(100, 100)).WithKey(Key.Enter);

        Tap(Key.Down, Key.Enter);
        // The five steps visit 0, 1, 2, 3 and 5. Enter then goes to the focused entry, although
        // "main" has that key as its own.
        Tap([.. Enumerable.Repeat(Key.Down, 5), Key.Enter]);
        // Entry 5 lies below the three that show at first, so it can be pressed only if the list
        // has scrolled along with the focus.
        Assert.True(entries[5].IsHovered && Ui.CanPress(entries[5]));

        // The new panel covers the focused entry, so Enter falls to the panel's own button.
        AddButton(Hud.AddRect("Panel", Place.Fill).Blocking(), "ok", Place.Center(100, 100)).WithKey(Key.Enter);
        Tap(Key.Enter);
        Assert.Equal(["main", "5", "ok"], Heard);
    }

    [Fact]
    public void Keys_drive_the_joystick_only_while_a_finger_could()
    {
        var stick = AddJoystick();
        var button = AddButton(Hud, "button", Place.TopRight(100, 100));
        Send(KeyDown(Key.W), KeyDown(Key.Right));
        // Up and right together are shortened to length 1, so each axis gets 1/√2.
        AssertNear(new(0.707f), new(stick.Horizontal, stick.Vertical));
        // The right arrow also moves the focus elsewhere, but mustn't while it steers.
        Assert.True(stick.IsTouched && stick.Knob.AnchoredPosition.X > 0 && !button.IsFocused);

        stick.Release();
        // Keys that are still held don't take the stick again by themselves. The next key change
        // does, and then W alone is left.
        Tick();
        Assert.False(stick.IsTouched);
        Send(KeyUp(Key.Right));
        Assert.Equal(1, stick.Vertical);

        Hud.AddRect("Panel", Place.Fill).Blocking();
        Tick();
        Assert.False(stick.IsTouched);
    }

    [Fact]
    public void The_joystick_floats_to_one_finger_while_another_taps()
    {
        var stick = AddJoystick();
        var jump = Ui.CenterOf(AddButton(Hud, "jump", Place.BottomRight(100, 100)));
        var (rest, landing) = (Ui.CenterOf(stick.Ring), new Vector2(100, 200));

        Send(PointerDown(landing, 0), PointerMove(landing + new Vector2(-50, 0), 0), PointerDown(jump, 1), PointerUp(jump, 1));
        AssertNear(landing, Ui.CenterOf(stick.Ring));
        // The ring is 300 units or 200 pixels wide, so 50 pixels to the left are half of its
        // radius.
        Assert.Equal(-0.5f, stick.Horizontal, 3);
        Assert.Equal(["jump"], Heard);

        Send(PointerUp(landing, 0));
        AssertNear(rest, Ui.CenterOf(stick.Ring));
        Assert.False(stick.IsTouched);
    }

    [Fact]
    public void An_input_field_keeps_the_keys_until_enter()
    {
        AddButton(Hud, "booster", Place.Top(100, 100)).WithKey(Key.Digit1);
        var box = Hud.AddRect("Field", Place.Center(300, 80));
        var field = box.GameObject.Add(new InputField { Label = box.AddLabel("", 30, Place.Fill) });

        Tap(field);
        Send(Typed("125"));
        // While the field has the keys, Digit1 neither types nor presses the booster. Backspace
        // turns "125" into "12", and Enter gives the keys back.
        Tap(Key.Digit1, Key.Backspace, Key.Enter);
        Send(Typed("9"));
        Tap(Key.Digit1);

        Assert.Equal("12", field.Label.Text);
        // Only the Digit1 after Enter reached the booster.
        Assert.Single(Heard);
    }

    Joystick AddJoystick()
    {
        var area = Hud.AddRect("Stick", Place.Between(0, 0, 0.4f, 0.6f));
        var ring = area.AddRect("Ring", Place.Center(300, 300));
        return area.GameObject.Add(new Joystick { Ring = ring, Knob = ring.AddRect("Knob", Place.Center(100, 100)) });
    }
}
