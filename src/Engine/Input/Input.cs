namespace Emberhop.Engine;

public readonly record struct Touch(int Pointer, Vector2 Position, bool HasEnded);

/// <summary>Keys and pointers. The host posts events; the next tick takes all of them, so none is lost between ticks.</summary>
public static class Input
{
    sealed class State
    {
        public readonly List<InputEvent> Posted = [], Events = [];
        public readonly HashSet<Key> Held = [], Pressed = [];
        public readonly Dictionary<int, Vector2> Down = [];
        public readonly List<Touch> Touches = [];
        public Vector2 MousePosition;
    }

    static readonly PerLaunch<State> state = new(() => new());

    public static Vector2 MousePosition => state.Value.MousePosition;

    /// <summary>The fingers on the screen; the pressed mouse is one of them.</summary>
    public static int TouchCount => state.Value.Down.Count;

    /// <summary>The fingers in the order in which they came down, including those lifted in this tick.</summary>
    public static IReadOnlyList<Touch> Touches => state.Value.Touches;

    /// <summary>This tick's events, in order, without key repeats.</summary>
    internal static List<InputEvent> Events => state.Value.Events;

    public static bool IsHeld(Key key) => state.Value.Held.Contains(key);

    /// <summary>Whether the key went down in this tick, even if it is up again.</summary>
    public static bool WasPressed(Key key) => state.Value.Pressed.Contains(key);

    public static bool IsDown(int pointer) => state.Value.Down.ContainsKey(pointer);

    /// <summary>Where a finger is; the mouse's position for a pointer that is not down.</summary>
    public static Vector2 PositionOf(int pointer) => state.Value.Down.GetValueOrDefault(pointer, MousePosition);

    public static void Post(InputEvent input) => state.Value.Posted.Add(input);

    /// <summary>Lets go of every key, as when the window loses the focus.</summary>
    public static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>()) Post(InputEvent.KeyUp(key));
    }

    internal static void BeginTick()
    {
        var now = state.Value;
        now.Events.Clear();
        now.Pressed.Clear();
        now.Touches.RemoveAll(static touch => touch.HasEnded);
        foreach (var input in now.Posted)
        {
            if (Apply(now, input)) now.Events.Add(input);
        }
        now.Posted.Clear();
    }

    static bool Apply(State now, InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                if (!now.Held.Add(input.Key)) return false;
                now.Pressed.Add(input.Key);
                return true;
            case InputKind.KeyUp:
                return now.Held.Remove(input.Key);
            case InputKind.Text:
                return true;
            case InputKind.PointerDown:
            case InputKind.PointerMove when now.Down.ContainsKey(input.Pointer):
                now.Down[input.Pointer] = input.Position;
                Track(now.Touches, new(input.Pointer, input.Position, HasEnded: false));
                break;
            case InputKind.PointerUp:
                if (now.Down.Remove(input.Pointer)) Track(now.Touches, new(input.Pointer, input.Position, HasEnded: true));
                break;
        }
        if (input.Pointer == InputEvent.Mouse) now.MousePosition = input.Position;
        return true;
    }

    static void Track(List<Touch> touches, Touch touch)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Pointer != touch.Pointer) continue;
            touches[i] = touch;
            return;
        }
        touches.Add(touch);
    }
}
