namespace Emberhop.Engine;

/// <summary>The screen's UI as a whole: drawing it, and asking what a player could see and press. Positions are pixels, y up.</summary>
public static class Ui
{
    static readonly PerLaunch<CanvasPainter> painter = new(() => new());
    static readonly PerLaunch<Vector2?> laidOutFor = new();

    /// <summary>Whether an input field has the keys.</summary>
    public static bool IsTyping => InputRouter.Current.Editing is not null;

    /// <summary>Adds every screen canvas to <paramref name="batch"/>, from the bottom to the top.</summary>
    public static void Draw(QuadBatch batch)
    {
        painter.Value.PaintScreen(batch);
        Atlas.Trim();
    }

    /// <summary>Loads the font and the SVG reader in the background. A host that will draw calls this as early as it can.</summary>
    public static void WarmUp()
    {
        const string sample = """
            <linearGradient id="g"><stop stop-color="#fff"/></linearGradient><clipPath id="c"><circle r="4"/></clipPath>
            <g transform="scale(2)" clip-path="url(#c)" opacity=".5"><rect width="4" height="4" rx="1" fill="url(#g)"/>
            <path d="M0 0Q1 2 3 4A1 1 0 0 1 2 2z" stroke="#000" stroke-linejoin="round"/></g>
            """;
        Task.Run(new SvgSprite("warm-up", 8, 8, sample).Prepare);
        Task.Run(Typeface.Prepare);
    }

    /// <summary>Whether the item is active, and not faded or scaled to nothing. It may be covered, or scrolled out of sight.</summary>
    public static bool IsVisible(SceneItem item)
    {
        if (!item.Exists() || !item.GameObject.IsActive || item is Graphic { Enabled: false }) return false;
        for (var above = item.Transform; above is not null; above = above.Parent)
        {
            if (above.Find<CanvasGroup>() is { Enabled: true, Alpha: <= 0 }) return false;
        }
        return item.Transform.Scale is { X: not 0, Y: not 0 };
    }

    /// <summary>The upright bounds of an element on the screen; empty for anything that is not on a screen canvas.</summary>
    public static Area BoundsOf(SceneItem item) =>
        item.FindInParents<Canvas>() is { } canvas && item.FindInParents<UiRect>() is { } rect
            ? rect.Area.Transformed(item.Transform.Matrix * canvas.ToScreen)
            : default;

    public static Vector2 CenterOf(SceneItem item) => BoundsOf(item).Center;

    /// <summary>The object that would take a press at <paramref name="pixel"/>.</summary>
    public static GameObject? TargetAt(Vector2 pixel) => PressMap.Survey().TopAt(pixel)?.Element;

    /// <summary>Whether a finger would reach the control: it is shown, and neither a panel nor a hold is in the way.</summary>
    public static bool IsReachable(SceneItem control)
    {
        var map = PressMap.Survey();
        return map.Of(control) is { } zone && map.Reaches(zone);
    }

    /// <summary>Whether the control is reachable and interactable.</summary>
    public static bool CanPress(SceneItem control)
    {
        var map = PressMap.Survey();
        return map.Of(control) is { } zone && map.CanPress(zone);
    }

    /// <summary>Every object that a finger could press now, from the bottom to the top.</summary>
    public static List<GameObject> Pressable()
    {
        var map = PressMap.Survey();
        return [.. map.Zones.Where(map.CanPress).Select(zone => zone.Element)];
    }

    /// <summary>Scrolls the lists around <paramref name="item"/> until it shows.</summary>
    public static void ScrollIntoView(SceneItem item)
    {
        for (var above = item.Transform.Parent; above is not null; above = above.Parent) above.Find<ScrollView>()?.ScrollIntoView(item);
    }

    /// <summary>Has the next tick begin with a layout, for the sake of code that reads an element's transform directly.</summary>
    internal static void RequestLayout() => laidOutFor.Value = null;

    internal static void BeginTick()
    {
        if (laidOutFor.Value != Screen.Size) PressMap.Survey();
        laidOutFor.Value = Screen.Size;
        InputRouter.Current.Tick();
    }
}
