namespace Emberhop.Services;

/// <summary>How a fetch of the remote configuration ends.</summary>
public enum FetchMode { Ok, Fail, Never }

/// <summary>The kind of update that the store has on offer.</summary>
public enum UpdateKind { None, Immediate, Flexible }

/// <param name="Fill">The probability that a load finds an ad.</param>
/// <param name="DisplayFailure">The probability that a loaded ad fails to display.</param>
/// <param name="Latency">The seconds that a service takes to answer.</param>
public sealed record AdSettings(double Fill = 1, double DisplayFailure = 0, double Latency = 0.3);

/// <summary>How the stand-in services behave in one launch. A new one holds the shipped values.</summary>
public sealed record ServiceSettings
{
    public static ServiceSettings Shipped { get; } = new();

    public bool Reachable { get; init; } = true;

    public FetchMode Fetch { get; init; }

    /// <summary>Remote values that replace, or add to, the <see cref="ShippedRemoteValues"/>.</summary>
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    public AdSettings Ads { get; init; } = new();

    public bool ConsentRequired { get; init; }

    public UpdateKind Update { get; init; }

    /// <summary>The shipped settings, overlaid by the JSON file at <paramref name="path"/> if there is one.</summary>
    /// <exception cref="ServiceSettingsException">The file can't be read, or holds something that is not a setting.</exception>
    public static ServiceSettings Load(string? path) => path is null ? Shipped : ServiceSettingsFile.Read(path);
}

public sealed class ServiceSettingsException(string message, Exception cause) : Exception(message, cause);
