namespace Emberhop.Engine;

/// <summary>
/// A rectangle anchored in its parent's. Its pivot is its object's origin, so the transform scales, turns and moves it. It is laid
/// out whenever it is asked, drawn or pressed, and costs nothing in between.
/// </summary>
public sealed class UiRect(Place place) : Component
{
    Place place = place;
    Vector2 anchorPoint;
    Vector2 placedAt;

    public UiRect() : this(Place.Fill) { }

    public Place Place
    {
        get
        {
            FollowTransform();
            return place;
        }
        set
        {
            place = value;
            if (GameObject is not null) MoveTransform();
            Ui.RequestLayout();
        }
    }

    public Vector2 AnchorMin { get => place.AnchorMin; set => Place = Place with { AnchorMin = value }; }

    public Vector2 AnchorMax { get => place.AnchorMax; set => Place = Place with { AnchorMax = value }; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => Place.Position; set => Place = Place with { Position = value }; }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => place.SizeDelta; set => Place = Place with { SizeDelta = value }; }

    /// <summary>The rectangle in its own space, where the pivot is at zero.</summary>
    public Area Area => LayOut(ParentArea);

    public Vector2 Size => Area.Size;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The pivot in the world; on a screen canvas, in UI units from the centre of the screen.</summary>
    public Vector3 Position
    {
        get
        {
            LayOut(ParentArea);
            return Transform.Position;
        }
    }

    Area ParentArea => Transform.Parent?.FindInParents<UiRect>()?.Area ?? Area.Around(Vector2.Zero, Canvas.Size);

    /// <summary>The rectangle of an object, which is given one that fills its parent if it has none.</summary>
    public static UiRect Of(SceneItem item) => item.Find<UiRect>() ?? item.GameObject.Add<UiRect>();

    protected override void OnEnable() => Ui.RequestLayout();

    protected override void OnDisable() => Ui.RequestLayout();

    internal bool Stretches(Axis axis) => place.AnchorMin[(int)axis] != place.AnchorMax[(int)axis];

    /// <summary>The size delta, once the widgets that size this rectangle by its content have had their say.</summary>
    internal Vector2 Measure()
    {
        foreach (var component in GameObject.ComponentList)
        {
            if (component is Widget { Enabled: true } widget) place = place with { SizeDelta = widget.Fit(place.SizeDelta) };
        }
        return place.SizeDelta;
    }

    /// <summary>Fixes the rectangle on one axis, <paramref name="offset"/> from the parent's left or top edge.</summary>
    internal void Pin(Axis axis, float offset, float length)
    {
        int i = (int)axis;
        var (min, max, pivot, position, size) = Place;
        min[i] = max[i] = i;
        size[i] = length;
        position[i] = (axis == Axis.Horizontal ? offset : -offset - length) + length * pivot[i];
        place = new(min, max, pivot, position, size);
    }

    internal Area LayOut(Area parent)
    {
        var size = parent.Size * (place.AnchorMax - place.AnchorMin) + Measure();
        anchorPoint = parent.At(Vector2.Lerp(place.AnchorMin, place.AnchorMax, place.Pivot));
        FollowTransform();
        MoveTransform();
        var area = new Area(-size * place.Pivot, size * (Vector2.One - place.Pivot));
        foreach (var component in GameObject.ComponentList)
        {
            if (component is Widget { Enabled: true } widget) widget.Arrange(area);
        }
        return area;
    }

    /// <summary>A move made through the transform becomes a change of the anchored position.</summary>
    void FollowTransform()
    {
        if (GameObject is null || Transform.LocalPosition.AsVector2() == placedAt) return;
        placedAt = Transform.LocalPosition.AsVector2();
        place = place with { Position = placedAt - anchorPoint };
    }

    void MoveTransform()
    {
        Transform.LocalPosition = new(anchorPoint + place.Position, Transform.LocalPosition.Z);
        placedAt = Transform.LocalPosition.AsVector2();
    }
}
