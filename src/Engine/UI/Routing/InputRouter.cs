/*
 * Turns input events into presses on elements, each kept in one list from its start until it ends.
 * A pointer clicks on release, if still over the element it pressed, while a key clicks as it goes
 * down. Hold can refuse to let a press end; it then stays in the list, marked as lifted, and Tick
 * tries again after the events. Typed keys go to the field being edited before focus or hotkeys
 * see them.
 */
namespace Emberhop.Engine;

/// <summary>Hands each tick's pointer and key events to the UI: what is on top takes the press.</summary>
sealed class InputRouter
{
    static readonly PerLaunch<InputRouter> current = new(() => new());

    readonly List<Press> presses = [];
    /// <summary>
    /// Follows the last pointer that moved: true for the mouse, false for another pointer. An arrow
    /// key also clears it, so nothing is hovered until the mouse moves again.
    /// </summary>
    bool mouseHovers;

    public static InputRouter Current => current.Value;

    public KeyboardFocus Focus { get; } = new();

    public GameObject? Hovered { get; private set; }

    /// <summary>The field that takes the keys, if one does.</summary>
    public InputField? Editing { get => field is not null && Hold.Admits(field) ? field : null; set; }

    /// <summary>
    /// A lifted press that Hold still keeps counts as well.
    /// </summary>
    public bool IsPressed(GameObject element)
    {
        foreach (var press in presses)
        {
            if (press.Target == element) return true;
        }
        return false;
    }

    public void Tick()
    {
        Focus.DropIfCovered();
        foreach (var input in Input.Events) Route(input);
        EndLiftedPresses();
        Joystick.ReadKeys();
        // Looked up after the events, so that it reflects what they have changed in the UI.
        Hovered = mouseHovers ? Ui.TargetAt(Input.MousePosition) : null;
    }

    void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown: PointerDown(input); break;
            case InputKind.PointerMove: PointerMove(input); break;
            case InputKind.PointerUp: PointerUp(input); break;
            case InputKind.Wheel: Ui.TargetAt(input.Position)?.FindInParents<ScrollView>()?.Wheel(input.Notches); break;
            case InputKind.Text: Editing?.Type(input.Text!); break;
            // Has to stand before the plain KeyDown case, or typing would also move the focus and
            // set off hotkeys.
            case InputKind.KeyDown when Editing is { } field: field.Press(input.Key); break;
            case InputKind.KeyDown: KeyDown(input.Key); break;
            case InputKind.KeyUp: Lift(IdOf(input.Key)); break;
        }
    }

    void PointerDown(InputEvent input)
    {
        // Ends a press this pointer may still have, without a click, so that it has one open press
        // at most.
        Lift(input.Pointer);
        Focus.Clear();
        Editing = null;
        if (PressMap.Survey().TopAt(input.Position) is not { } top) return;
        top.Element.FindInParents<ScrollView>()?.Halt();
        Begin(new(input.Pointer, top.Element, input.Position), top.Interactable);
    }

    void PointerMove(InputEvent input)
    {
        mouseHovers = input.Pointer == InputEvent.Mouse;
        Focus.Clear();
        if (PressOf(input.Pointer) is { } press && Hold.Admits(press.Target)) press.MoveTo(input.Position);
    }

    void PointerUp(InputEvent input)
    {
        // Without a click if Hold delays the end, since Lift then returns null and the later retry
        // only ends the press.
        if (Lift(input.Pointer) is { } press && Ui.TargetAt(input.Position) == press.Target) press.Click();
    }

    void KeyDown(Key key)
    {
        if (KeyboardFocus.DirectionOf(key) is { } direction)
        {
            // The arrows are left to a joystick while one can be reached.
            if (Joystick.AnyIsReachable) return;
            mouseHovers = false;
            Focus.Move(direction);
        }
        else if ((key == Key.Enter && Focus.Control is { } focused ? PressMap.Survey().Of(focused) : Hotkey.TargetOf(key)) is { } target)
        {
            // A key clicks as it goes down: there is no sliding off it, and waiting for the release would only feel slow.
            Begin(new(IdOf(key), target.Element, target.Shown.Center) { Key = key }, target.Interactable).Click();
            // The click may have covered or removed the focused control.
            Focus.DropIfCovered();
        }
    }

    Press Begin(Press press, bool interactable)
    {
        // Listed before it begins, so IsPressed is already true for its target while Begin runs.
        presses.Add(press);
        press.Begin(interactable);
        return press;
    }

    /// <summary>Lets go of a pointer's press, and returns it if that has ended it.</summary>
    Press? Lift(int id)
    {
        if (PressOf(id) is not { } press) return null;
        press.IsLifted = true;
        return TryEnd(press) ? press : null;
    }

    void EndLiftedPresses()
    {
        // Runs backwards because TryEnd removes from the list. Key presses also end here once
        // their target is out of reach, without waiting for the key to come up.
        for (int i = presses.Count - 1; i >= 0; i--)
        {
            var press = presses[i];
            if (press.IsLifted || (press.Key != Key.None && !Ui.IsReachable(press.Target))) TryEnd(press);
        }
    }

    bool TryEnd(Press press)
    {
        if (!Hold.Admits(press.Target)) return false;
        presses.Remove(press);
        press.End();
        return true;
    }

    /// <summary>
    /// Passes over lifted presses, so one that Hold keeps is not taken for a newer press with the
    /// same id.
    /// </summary>
    Press? PressOf(int id)
    {
        foreach (var press in presses)
        {
            if (press.Id == id && !press.IsLifted) return press;
        }
        return null;
    }

    /// <summary>
    /// Gives keys ids counting down from just below the mouse's, so both kinds share one list: a
    /// key of value 5 gets Mouse - 6.
    /// </summary>
    static int IdOf(Key key) => InputEvent.Mouse - 1 - (int)key;
}
