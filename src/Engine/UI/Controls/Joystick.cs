namespace Emberhop.Engine;

/// <summary>
/// A floating joystick: the ring jumps to where a finger lands in the rectangle, and the knob follows the finger. W A S D and the
/// arrows drive it too, while a finger could.
/// </summary>
public sealed class Joystick : Control, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    static readonly PerLaunch<List<Joystick>> live = new(() => []);

    int? finger;
    Vector2 restingPlace;
    Vector2 landedAt;
    Vector2 direction;
    Vector2 keysAtRelease;

    /// <summary>A child, pivoted on its centre, that rests where it is first placed.</summary>
    public required UiRect Ring { get; init; }

    /// <summary>A child of the ring, centred in it.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>From -1 to 1; the two axes together never reach beyond the unit circle.</summary>
    public float Horizontal => direction.X;

    public float Vertical => direction.Y;

    public bool IsTouched => finger is not null || direction != Vector2.Zero;

    internal static bool AnyIsReachable => live.Value.Exists(Ui.CanPress);

    static Vector2 HeldKeys => new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    /// <summary>Lets go, until a finger lands anew or the held keys change.</summary>
    public void Release()
    {
        LiftFinger();
        keysAtRelease = HeldKeys;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (finger is not null) return;
        (finger, landedAt, restingPlace) = (pointer.Id, pointer.Position, Ring.AnchoredPosition);
        Ring.AnchoredPosition += (landedAt - Ui.CenterOf(Ring)) / Screen.UiScale;
        Steer(Vector2.Zero);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id == finger) Steer((pointer.Position - landedAt) / (Screen.UiScale * Ring.Width / 2));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == finger) LiftFinger();
    }

    protected override void OnEnable() => live.Value.Add(this);

    protected override void OnDisable()
    {
        live.Value.Remove(this);
        LiftFinger();
    }

    internal static void ReadKeys()
    {
        foreach (var joystick in live.Value)
        {
            if (joystick.finger is null && Hold.Admits(joystick)) joystick.Follow(HeldKeys);
        }
    }

    static int Held(Key letter, Key arrow) =>
        Input.IsHeld(letter) || Input.IsHeld(arrow) || Input.WasPressed(letter) || Input.WasPressed(arrow) ? 1 : 0;

    void Follow(Vector2 keys)
    {
        if (keys != keysAtRelease) keysAtRelease = Vector2.Zero;
        Steer(keys != keysAtRelease && !Ui.IsTyping && Ui.CanPress(this) ? keys : Vector2.Zero);
    }

    void LiftFinger()
    {
        if (finger is not null) Ring.AnchoredPosition = restingPlace;
        finger = null;
        Steer(Vector2.Zero);
    }

    void Steer(Vector2 toward)
    {
        const float knobTravel = 0.7f;
        toward /= MathF.Max(1, toward.Length());
        if (toward == direction) return;
        direction = toward;
        Knob.AnchoredPosition = direction * Ring.Width / 2 * knobTravel;
    }
}
