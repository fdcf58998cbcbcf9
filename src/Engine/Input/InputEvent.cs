/*
 * Records one key, text, pointer or wheel action as a value for Input. The init accessors of the
 * payload are private, so the static factories fill it in, and each sets just the properties its
 * kind uses while the rest keep their defaults. Input.Post queues the event, and Input.BeginTick
 * later applies it according to Kind.
 */
namespace Emberhop.Engine;

public enum Key
{
    None, W, A, S, D, Up, Left, Down, Right, Space, F, Digit1, Digit2, Digit3, Digit4, Enter, Escape, Backspace, Z, X, Minus, Plus,
}

public enum InputKind { KeyDown, KeyUp, Text, PointerDown, PointerMove, PointerUp, Wheel }

/// <summary>One thing that the player did. Positions are screen pixels, y up.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The mouse's pointer id; touches count from 0.</summary>
    public const int Mouse = -1;

    public Key Key { get; private init; }

    /// <summary>
    /// Key and text events leave this at 0, which is also a touch's id, so check Kind before using
    /// it.
    /// </summary>
    public int Pointer { get; private init; }

    public Vector2 Position { get; private init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Notches { get; private init; }

    public string? Text { get; private init; }

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };

    public static InputEvent PointerDown(Vector2 at, int pointer = Mouse) =>
        new(InputKind.PointerDown) { Position = at, Pointer = pointer };

    public static InputEvent PointerMove(Vector2 at, int pointer = Mouse) =>
        new(InputKind.PointerMove) { Position = at, Pointer = pointer };

    public static InputEvent PointerUp(Vector2 at, int pointer = Mouse) => new(InputKind.PointerUp) { Position = at, Pointer = pointer };

    /// <summary>
    /// Matches no case in Input.Apply, but its mouse id makes this position the mouse's there.
    /// </summary>
    public static InputEvent Wheel(Vector2 at, float notches) => new(InputKind.Wheel) { Position = at, Pointer = Mouse, Notches = notches };
}
