namespace Emberhop.Playtest;

/// <summary>Random taps, drags and keys, biased toward what can be pressed. Its chance is its own, not the game's.</summary>
sealed class Monkey(Driver game, int seed)
{
    static readonly Key[] anyKey = Enum.GetValues<Key>();
    static readonly Key[] directions = [Key.W, Key.W, Key.A, Key.S, Key.D];

    readonly Random random = new(seed);

    public void Move()
    {
        switch (random.Next(100))
        {
            case < 45: PressSomething(); break;
            case < 52: game.TapAt(AnyPixel()); break;
            case < 60: game.Drag(AnyPixel(), AnyPixel(), random.NextDouble() / 2); break;
            case < 63: Input.Post(InputEvent.Wheel(AnyPixel(), random.Next(-3, 4))); break;
            case < 80: game.HoldKeys(0, Any(anyKey)); break;
            case < 95: game.HoldKeys(random.NextDouble(), Any(directions), Any([Key.Space, Key.F, Key.None])); break;
            default: game.Wait(random.NextDouble() * 4); break;
        }
        game.Tick(random.Next(1, 30));
    }

    void PressSomething()
    {
        if (Ui.Pressable() is not [_, ..] pressable) return;
        var at = Ui.CenterOf(Any([.. pressable]));
        game.TapAt(at);

        // Double presses are what make a panel pay or leave twice.
        if (random.Next(5) == 0) game.TapAt(at);
    }

    Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    T Any<T>(ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
