namespace Emberhop.Engine;

/// <summary>The control that the arrow keys have picked in a menu, and that Enter presses.</summary>
sealed class KeyboardFocus
{
    /// <summary>How much more a sideways gap counts than a step ahead, so that the focus keeps to its row or column.</summary>
    const float SidewaysCost = 4;

    public Control? Control { get; private set; }

    public static Vector2? DirectionOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        _ => null,
    };

    public void Clear() => Control = null;

    public void DropIfCovered()
    {
        if (Control is null) return;
        var map = PressMap.Survey();
        if (map.Of(Control) is not { } zone || !map.CanPressAfterScrolling(zone) || Joystick.AnyIsReachable) Clear();
    }

    /// <summary>The first move picks the main button, or else the control nearest the middle of the screen.</summary>
    public void Move(Vector2 direction)
    {
        var main = Hotkey.TargetOf(Key.Enter)?.Bounds.Center;
        var map = PressMap.Survey();
        var choices = map.Zones.Where(zone => zone.Element.Find<Control>() is { Focusable: true } && map.CanPressAfterScrolling(zone));
        var ranked = Control is not null && map.Of(Control) is { } from
            ? choices.Where(to => IsAhead(from.Bounds, to.Bounds, direction) && (!to.Shown.IsEmpty || ShareList(from, to)))
                .OrderBy(to => !ShareList(from, to)).ThenBy(to => Cost(from.Bounds, to.Bounds, direction))
            : choices.OrderBy(to => Vector2.Distance(to.Bounds.Center, main ?? Screen.Size / 2));
        if (ranked.FirstOrDefault().Element is not { } next) return;
        Control = next.Get<Control>();
        Ui.ScrollIntoView(next);
    }

    static bool ShareList(PressZone a, PressZone b) =>
        a.Element.FindInParents<ScrollView>() is { } list && b.Element.Transform.IsWithin(list.Transform);

    static bool IsAhead(Area from, Area to, Vector2 direction) =>
        Vector2.Dot(to.Center - from.Center, direction) > Vector2.Dot(Vector2.Min(from.Size, to.Size), Vector2.Abs(direction)) / 4;

    static float Cost(Area from, Area to, Vector2 direction)
    {
        var gap = Vector2.Max(Vector2.Zero, Vector2.Max(to.Min - from.Max, from.Min - to.Max));
        return Vector2.Distance(from.Center, to.Center) + SidewaysCost * Vector2.Dot(gap, Vector2.One - Vector2.Abs(direction));
    }
}
