using System.Diagnostics;
using Emberhop.Desktop;

namespace Emberhop.Bench;

/// <summary>The real executable, off screen and silent. Disposing of it kills it without warning.</summary>
sealed class GameProcess(string dataFolder) : IDisposable
{
    readonly Process process = Process.Start(new ProcessStartInfo(
        "dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder])
    {
        Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;

    /// <summary>Goes by the log, so it is for a folder's first run only.</summary>
    public void WaitForFirstPicture()
    {
        string log = Path.Combine(dataFolder, "log.txt");
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameWindow.FirstPictureLine, StringComparison.Ordinal))
        {
            if (process.WaitForExit(5)) throw new InvalidOperationException("The game ended before its first picture.");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
