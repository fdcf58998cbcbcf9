using System.Text.Json;

namespace Emberhop.Game.Tests;

/// <summary>Plays the real game through the Playtest driver. Any exception that the game logs fails the test.</summary>
public abstract class PlayedTest : IDisposable
{
    Driver? driver;

    /// <summary>Set it before the first use of <see cref="Driver"/>.</summary>
    protected DriverOptions Options { get; set; } = new();

    protected Driver Driver => driver ??= new Driver(Options, Lines.Add);

    protected List<Line> Lines { get; } = [];

    protected void Play(string script) => Driver.Run(script);

    /// <summary>The target as <c>print</c> gives it.</summary>
    protected T Read<T>(Target target) => Driver.Print(target).Deserialize<T>()!;

    /// <summary>The names of the lines of one kind so far: "scene", "event", "sound" or "analytics".</summary>
    protected List<string> Seen(string kind) => [.. Lines.Where(line => line.Kind == kind).Select(line => line.Name ?? "")];

    public virtual void Dispose()
    {
        driver?.Dispose();
        GC.SuppressFinalize(this);
        if (Lines.Find(line => line.Kind == "exception") is { } thrown) Assert.Fail(thrown.Value?.ToString() ?? "");
    }
}
