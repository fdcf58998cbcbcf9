/*
 * Pushes made-up SDL events through a real window and checks what they do to input, buttons and
 * the background state. Tests build events with Plain, Click or Touch and hand them to Happen,
 * which pumps them and runs a tick, so the asserts see the state after a whole frame. Only the
 * scaling test goes round the window and calls the translator directly.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Emberhop.Desktop.Tests;

public sealed class WindowEventTests : WindowTest
{
    [Fact]
    public void A_click_within_one_frame_presses_the_button_under_it()
    {
        int clicks = 0;
        var button = Scene.AddCanvas("Hud", 0).AddButton("Ok", Place.TopLeft(300, 300));
        button.OnClick(button, () => clicks++);
        Tick();

        // Press and release come before the same tick, so input that only looked at what is held
        // at the tick would miss the click.
        Happen(Click(SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 10), Click(SDL_EVENT_MOUSE_BUTTON_UP, 10, 10));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Losing_the_focus_releases_the_keys()
    {
        Happen(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W } });
        Assert.True(Input.IsHeld(Key.W));

        Happen(Plain(SDL_EVENT_WINDOW_FOCUS_LOST));
        Assert.False(Input.IsHeld(Key.W));
    }

    [Fact]
    public void Minimising_goes_to_the_background()
    {
        Happen(Plain(SDL_EVENT_WINDOW_MINIMIZED));
        Assert.True(App.IsInBackground);

        Happen(Plain(SDL_EVENT_WINDOW_RESTORED));
        Assert.False(App.IsInBackground);
    }

    [Fact]
    public void A_finger_keeps_its_pointer_while_others_come_and_go()
    {
        Happen(Touch(SDL_EVENT_FINGER_DOWN, 71, 0.1f), Touch(SDL_EVENT_FINGER_DOWN, 72, 0.9f), Touch(SDL_EVENT_FINGER_UP, 71, 0.1f));
        // Finger 71 has left pointer 0 free, so 73 takes it while 72 stays pointer 1. A touch's y
        // of 0.25 from the top reads as 0.75 from the bottom.
        Happen(Touch(SDL_EVENT_FINGER_MOTION, 72, 0.75f), Touch(SDL_EVENT_FINGER_DOWN, 73, 0.5f));

        Assert.Equal(2, Input.TouchCount);
        Assert.Equal(new Vector2(0.5f, 0.75f) * Screen.Size, Input.PositionOf(0));
        Assert.Equal(new Vector2(0.75f, 0.75f) * Screen.Size, Input.PositionOf(1));
    }

    /// <summary>
    /// At density 2 the point (10, 30) is pixel (20, 60) from the top, which is 180 - 60 = 120 from
    /// the bottom.
    /// </summary>
    [Fact]
    public void A_dense_display_scales_the_pointer() =>
        Assert.Equal(
            new Vector2(20, Height - 60), new InputTranslator().Translate(Click(SDL_EVENT_MOUSE_BUTTON_DOWN, 10, 30), 2)?.Position);

    static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };

    static SDL_Event Click(SDL_EventType type, float x, float y) => new() { button = new() { type = type, button = 1, x = x, y = y } };

    static SDL_Event Touch(SDL_EventType type, ulong finger, float across) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = across, y = 0.25f } };

    unsafe void Happen(params SDL_Event[] events)
    {
        // Handles whatever is already queued, so that it cannot mix with the test's own events.
        Window.PumpEvents();
        foreach (var happened in events) SDL3.SDL_PushEvent(&happened);
        Window.PumpEvents();
        Tick();
    }
}
