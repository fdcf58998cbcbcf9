namespace Emberhop.Engine;

/// <summary>A value from 0 to 1, left to right. It is a display until it is made <see cref="Control.Interactable"/>.</summary>
public sealed class Slider : Control, IPointerDownHandler, IDragHandler
{
    public Slider() => Interactable = false;

    /// <summary>An image whose fill amount follows the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>A stretched rectangle whose right anchor follows the value.</summary>
    public UiRect? FillRect { get; set; }

    /// <summary>A rectangle that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value) return;
            field = value;
            Show();
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Value = Ui.BoundsOf(this).FractionsOf(pointer.Position).X;

    protected override void OnEnable() => Show();

    void Show()
    {
        FillImage?.FillAmount = Value;
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
