namespace Emberhop.Content;

/// <summary>Shows its control's state: it swells and lights up under the pointer, sinks when pressed and greys out when disabled.</summary>
public sealed class ButtonLook : Component
{
    const float Stiffness = 0.3f;
    const float Damping = 0.55f;
    const float GrowthUnits = 14;

    /// <summary>From -1 (pressed) to 1 (hovered), on a spring.</summary>
    float lift;
    float speed;
    float growth;

    public required Control Control { get; init; }

    /// <summary>Holds all that is seen, so that it can move while the area that takes presses stays put.</summary>
    public required UiRect Body { get; init; }

    public required Image Face { get; init; }

    /// <summary>Covers the face while the control is disabled, and so leaves the face's sprite to the rules.</summary>
    public Image? Grey { get; init; }

    public required Image Light { get; init; }

    public Label? Caption { get; set; }

    public Image? Icon { get; set; }

    protected override void OnEnable()
    {
        (lift, speed) = (0, 0);
        Show();
    }

    protected override void OnLateFrame()
    {
        float target = Control.IsPressed ? -1 : Control.IsHovered ? 1 : 0;
        speed = speed * Damping + (target - lift) * Stiffness;
        lift += speed;
        if (MathF.Abs(target - lift) + MathF.Abs(speed) < 0.005f) (lift, speed) = (target, 0);
        Show();
    }

    void Show()
    {
        if (lift != 0 && growth == 0) growth = MathF.Min(0.07f, GrowthUnits / Body.Width);
        float sunk = MathF.Max(0, -lift);
        Body.Transform.LocalScale = new(1 + growth * lift, 1 + growth * lift - 0.04f * sunk, 1);
        Light.Enabled = lift != 0;
        Light.Color = lift > 0 ? Color.White.WithAlpha(0.2f * lift) : Palette.Ink.WithAlpha(0.1f * sunk);
        Grey?.Enabled = !Control.Interactable;
    }
}
