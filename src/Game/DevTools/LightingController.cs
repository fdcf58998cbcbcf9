namespace Emberhop.Game;

/// <summary>Tries out the light from the keyboard: Z and X turn it, minus and plus dim and brighten it.</summary>
public sealed class LightingController : Component
{
    const float ButtonStep = 0.2f;

    public required Light targetLight;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 20;

    /// <summary>In each frame in which the key is held.</summary>
    public float intensityChangeAmount = 0.1f;

    public bool isRotating;

    public void ToggleRotation() => isRotating = !isRotating;

    public void IncreaseIntensity() => Brighten(ButtonStep);

    public void DecreaseIntensity() => Brighten(-ButtonStep);

    protected override void OnFrame()
    {
        targetLight.Yaw += Axis(Key.Z, Key.X) * rotationSpeed * Time.Delta;
        Brighten(Axis(Key.Minus, Key.Plus) * intensityChangeAmount);
    }

    static int Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    void Brighten(float amount) => targetLight.Intensity = MathF.Max(0, targetLight.Intensity + amount);
}
