namespace Emberhop.Engine;

/// <summary>What the host decides about one launch of the app.</summary>
public sealed record LaunchOptions
{
    /// <summary>Holds the store, the log and the analytics. Without one, nothing touches the disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A store to use in place of the one in <see cref="DataFolder"/>; it can be handed from launch to launch.</summary>
    public SettingsStore? Store { get; init; }

    public int Seed { get; init; } = 1;

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Whether the developer tools are put in the scenes.</summary>
    public bool Dev { get; init; }

    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;

    /// <summary>Hears every log entry of the launch, on the thread that wrote it.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
