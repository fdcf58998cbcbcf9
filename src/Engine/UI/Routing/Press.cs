namespace Emberhop.Engine;

/// <summary>One press on one element, from the pointer or key going down until it is let go.</summary>
sealed class Press(int id, GameObject target, Vector2 start)
{
    /// <summary>How far, in UI units, a press in a list must travel before it is a scroll and no longer a click.</summary>
    const float ScrollThreshold = 16;

    readonly List<Component> handlers = [];
    readonly Vector2 start = start;
    Vector2 position = start;

    public int Id => id;

    public GameObject Target { get; private set; } = target;

    /// <summary>The key that stands in for the finger, if one does.</summary>
    public Key Key { get; init; }

    /// <summary>Let go, but the element has not heard so yet, because the game is held.</summary>
    public bool IsLifted { get; set; }

    public void Begin(bool interactable)
    {
        handlers.Clear();
        if (interactable) handlers.AddRange(Target.ComponentList.Where(component => component is IPressTarget && component.IsLive));
        Tell<IPointerDownHandler>(static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void MoveTo(Vector2 pixel)
    {
        if (ListThatTakesOver(pixel) is { } list)
        {
            End();
            Target = list.GameObject;
            Begin(list.Interactable);
        }
        var delta = pixel - position;
        position = pixel;
        if (Target.IsActive) Tell<IDragHandler>(static (handler, pointer) => handler.OnDrag(pointer), delta);
    }

    public void End() => Tell<IPointerUpHandler>(static (handler, pointer) => handler.OnPointerUp(pointer));

    public void Click()
    {
        foreach (var handler in handlers)
        {
            if (handler is Control { IsLive: true, IsUsable: true } control) Log.Guard(control.Click);
        }
    }

    ScrollView? ListThatTakesOver(Vector2 pixel) =>
        Target.Find<IDragHandler>() is null
        && Target.FindInParents<ScrollView>() is { IsLive: true } list
        && MathF.Abs((pixel - start)[(int)list.Axis]) > ScrollThreshold * Screen.UiScale ? list : null;

    void Tell<T>(Action<T, PointerEvent> call, Vector2 delta = default)
    {
        foreach (var component in handlers)
        {
            if (component is not T handler || component.IsDestroyed) continue;
            try
            {
                call(handler, new(id, position, delta));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
