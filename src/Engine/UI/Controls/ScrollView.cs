namespace Emberhop.Engine;

/// <summary>A window onto content that is longer than it, moved by dragging (with inertia) and by the wheel.</summary>
public sealed class ScrollView : ClipMask, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    const float Friction = 4;
    const float RestingSpeed = 8;
    const float UnitsPerNotch = 160;
    const float WheelShare = 0.25f;
    const float RevealMargin = 24;

    int? finger;
    float draggedThisTick;
    float wheelLeft;

    /// <summary>A child anchored at the left or the top, with its pivot there too.</summary>
    public required UiRect Content { get; init; }

    public Axis Axis { get; init; }

    /// <summary>Whether the player can scroll it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the content stops at its ends. An endless strip does not.</summary>
    public bool Clamps { get; set; } = true;

    /// <summary>Puts content that is shorter than the view in its middle.</summary>
    public bool CentersContent { get; set; }

    /// <summary>The content's speed, in UI units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the start of the content (its left or top), and 1 its end.</summary>
    public float Progress
    {
        get => Overhang(Rect.Area) is > 0 and var overhang ? Offset / overhang : 0;
        set
        {
            Halt();
            Offset = value * Overhang(Rect.Area);
        }
    }

    /// <summary>The way the content moves to show more of its end.</summary>
    Vector2 Onward => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Onward);
        set
        {
            if (value != Offset) Content.AnchoredPosition += Onward * (value - Offset);
        }
    }

    /// <summary>Scrolls just far enough to show all of <paramref name="item"/>.</summary>
    public void ScrollIntoView(SceneItem item)
    {
        Halt();
        var (view, wanted) = (Ui.BoundsOf(this), Ui.BoundsOf(item));
        int i = (int)Axis;
        float pixelsPerUnit = view.Size[i] / Rect.Size[i];
        if (!(pixelsPerUnit > 0)) return;
        float margin = Math.Clamp((view.Size[i] - wanted.Size[i]) / 2, 0, RevealMargin * pixelsPerUnit);
        float shift = MathF.Max(0, view.Min[i] + margin - wanted.Min[i]) - MathF.Max(0, wanted.Max[i] + margin - view.Max[i]);
        ScrollBy(shift / pixelsPerUnit * Onward[i]);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable) finger ??= pointer.Id;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != finger) return;
        float distance = Vector2.Dot(pointer.Delta, Onward) / Screen.UiScale;
        draggedThisTick += distance;
        ScrollBy(distance);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == finger) finger = null;
    }

    protected override void OnLateFrame()
    {
        if (finger is not null) Velocity = Vector2.Lerp(Velocity, Onward * draggedThisTick / Time.Step, 0.4f);
        else if (Velocity != Vector2.Zero || wheelLeft != 0) Coast();
        draggedThisTick = 0;
    }

    protected override void OnDisable() => Halt();

    internal void Halt() => (Velocity, wheelLeft) = (Vector2.Zero, 0);

    internal void Wheel(float notches)
    {
        if (Interactable) wheelLeft -= notches * UnitsPerNotch;
    }

    internal override void Arrange(Area area)
    {
        if (!Clamps) return;
        float overhang = Overhang(area);
        float allowed = overhang > 0 ? Math.Clamp(Offset, 0, overhang) : CentersContent ? overhang / 2 : 0;
        if (MathF.Abs(allowed - Offset) < 0.001f) return;
        Offset = allowed;
        Halt();
    }

    void Coast()
    {
        float wheeled = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * WheelShare;
        wheelLeft -= wheeled;
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * (1 - Friction * Time.Step);
        ScrollBy(Vector2.Dot(Velocity, Onward) * Time.Step + wheeled);
    }

    void ScrollBy(float distance)
    {
        Offset += distance;
        Arrange(Rect.Area);
    }

    float Overhang(Area view) => (Content.Measure() - view.Size)[(int)Axis];
}
