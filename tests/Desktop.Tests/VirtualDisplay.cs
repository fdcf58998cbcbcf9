using System.Diagnostics;

namespace Emberhop.Desktop.Tests;

/// <summary>An X server of the test's own.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1024x768x24")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public VirtualDisplay() =>
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";

    public string Name { get; }

    /// <returns>What xdotool printed.</returns>
    public string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd();
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
