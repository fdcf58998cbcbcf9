namespace Emberhop.Playtest;

// The player's hands.
public sealed partial class Driver
{
    readonly Autopilot autopilot = new();
    Monkey? monkey;

    /// <summary>While on, a pilot plays every match to win.</summary>
    public void SetPilot(bool on) => autopilot.IsOn = on;

    /// <summary>Scrolls the target into view, and presses and releases the pointer at its centre.</summary>
    public void Tap(Target target)
    {
        RequireRunning();
        Tap(target.Resolve() as SceneItem ?? throw new PlaytestFailure($"{target} is not on the screen."));
    }

    public void Tap(SceneItem item)
    {
        if (!item.Exists() || !Ui.IsVisible(item)) throw new PlaytestFailure($"{item} is hidden.");
        Ui.ScrollIntoView(item);
        var at = Ui.CenterOf(item);
        var taker = Ui.TargetAt(at);
        if (taker is null || !(taker.Transform.IsWithin(item.Transform) || taker == item.FindInParents<Button>()?.GameObject))
        {
            throw new PlaytestFailure($"A press on {item} would go to {taker?.Name ?? "nothing"}.");
        }
        TapAt(at);
    }

    public void TapAt(Vector2 pixel)
    {
        Input.Post(InputEvent.PointerDown(pixel));
        Input.Post(InputEvent.PointerUp(pixel));
        Tick();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        int steps = Math.Max(1, Time.TicksIn(seconds));
        Input.Post(InputEvent.PointerDown(from));
        for (int step = 1; step <= steps; step++)
        {
            Tick();
            Input.Post(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)step / steps)));
        }
        Input.Post(InputEvent.PointerUp(to));
        Tick();
    }

    /// <summary>Holds the keys for at least one tick; the next tick finds them released.</summary>
    public void HoldKeys(double seconds, params Key[] keys)
    {
        RequireRunning();
        foreach (var key in keys) Input.Post(InputEvent.KeyDown(key));
        Tick(Math.Max(1, Time.TicksIn(seconds)));
        foreach (var key in keys) Input.Post(InputEvent.KeyUp(key));
    }

    /// <summary>Plays at random, and fails when the profile goes wrong or a screen can't be left.</summary>
    public void Monkey(double seconds)
    {
        RequireRunning();
        monkey ??= new Monkey(this, options.Seed);
        var watchdog = new Watchdog();
        for (long end = calendar.Ticks + Time.TicksIn(seconds); calendar.Ticks < end;)
        {
            monkey.Move();
            watchdog.Check();
        }
    }
}
