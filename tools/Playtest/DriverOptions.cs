using Emberhop.Services;

namespace Emberhop.Playtest;

public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The local date and time at which the run begins.</summary>
    public DateTime Now { get; init; } = new(2026, 10, 12, 10, 0, 0);

    /// <summary>Without one, a temporary folder lasts as long as the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Without any, the stand-in services have their shipped settings.</summary>
    public ServiceSettings? Services { get; init; }

    public bool Dev { get; init; }

    /// <summary>Whether every tick is also drawn.</summary>
    public bool Window { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;
}
