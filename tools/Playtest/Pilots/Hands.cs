namespace Emberhop.Playtest;

/// <summary>All that a pilot has to play with: a finger on the joystick, Space and F. What it asks for lasts one tick.</summary>
sealed class Hands
{
    /// <summary>A touch, so that the mouse stays free for the script.</summary>
    const int Finger = 0;
    const float PushPixels = 60;

    Vector3 heading;
    Vector2? landedAt;

    /// <summary>Runs along a direction in the world; zero stands still.</summary>
    public void Steer(Vector3 direction) => heading = direction.Flat.Normalized;

    public void Jump() => Tap(Key.Space);

    /// <summary>Kicks, or dashes.</summary>
    public void Strike() => Tap(Key.F);

    public void CloseAd() => Tap(Key.Escape);

    /// <summary>Puts the finger where this tick's steering wants it, or lifts it.</summary>
    public void Apply()
    {
        var joystick = Published<GuiManager>.OrNull?.JoyStick;
        bool steers = heading != Vector3.Zero && joystick is not null && Ui.CanPress(joystick);
        if (!steers || !joystick!.IsTouched) Lift();
        if (steers && Camera.Main is { } camera) Push(joystick!, camera.Transform.Forward.Flat.Normalized);
        heading = Vector3.Zero;
    }

    static void Tap(Key key)
    {
        Input.Post(InputEvent.KeyDown(key));
        Input.Post(InputEvent.KeyUp(key));
    }

    void Push(Joystick joystick, Vector3 forward)
    {
        if (landedAt is null) Input.Post(InputEvent.PointerDown((landedAt = Ui.CenterOf(joystick)).Value, Finger));
        var push = new Vector2(heading.X * forward.Z - heading.Z * forward.X, Vector3.Dot(heading, forward));
        Input.Post(InputEvent.PointerMove(landedAt.Value + push * PushPixels, Finger));
    }

    void Lift()
    {
        if (landedAt is { } at) Input.Post(InputEvent.PointerUp(at, Finger));
        landedAt = null;
    }
}
