using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Emberhop.Desktop.Tests;

/// <summary>The real executable in a process of its own: off screen and silent, unless the environment given says otherwise.</summary>
sealed class RunningGame : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> output, errors;

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public RunningGame(string[] args, params (string Name, string? Value)[] environment)
    {
        // Tests that run as a background job would otherwise pass on its deafness to SIGINT.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", "dotnet", typeof(GameWindow).Assembly.Location, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        Assert.True(SpinWait.SpinUntil(() => process.HasExited || condition(), patience), $"The game did not get there in time: {awaited}");
        if (process.HasExited) Assert.Fail($"The game ended early: {errors.Result}");
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    public (int Status, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(patience), "The game did not end.");
        return (process.ExitCode, output.Result.Trim(), errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
