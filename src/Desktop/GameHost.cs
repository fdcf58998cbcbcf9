/*
 * Play opens the window, launches the app, opens the speakers and stays in Run until the window
 * closes or a signal sets the shared flag. Run then paces the ticks and drawing on the calling
 * thread.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Emberhop.Content;
using Emberhop.Services;
using SDL;

namespace Emberhop.Desktop;

/// <summary>Runs the game in a window until the player closes it or the system asks it to stop.</summary>
sealed class GameHost : IDisposable
{
    const int CannotStart = 1;

    readonly PosixSignalRegistration[] signals;
    /// <summary>
    /// Volatile because signal handlers set it on another thread while Run polls it.
    /// </summary>
    volatile bool signalled;

    GameHost() => signals = [StopOn(PosixSignal.SIGTERM), StopOn(PosixSignal.SIGINT), StopOn(PosixSignal.SIGHUP)];

    /// <returns>The exit status.</returns>
    public static int Play(LaunchOptions options, ServiceSettings? services)
    {
        // Declared outside the try, so the signal handlers stay registered until the speakers, the
        // window and then the app have been shut down, in that order.
        using var host = new GameHost();
        Ui.WarmUp();
        try
        {
            using var window = GameWindow.Open(options.ScreenWidth, options.ScreenHeight, headless: false);
            EmberhopApp.Launch(options with { OnLog = ReportErrors }, services);
            window.SetIcon(Pictures.AppIcon);
            using var speakers = Speakers.Open();
            host.Run(window);
            return 0;
        }
        catch (Exception refusal) when (refusal is WindowException or DataFolderException)
        {
            Console.Error.WriteLine(refusal.Message);
            return CannotStart;
        }
        finally
        {
            App.Quit();
        }
    }

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
    }

    void Run(GameWindow window)
    {
        window.SyncToDisplay();
        var (pacer, clock) = (new TickPacer(), Stopwatch.StartNew());
        while (!window.IsClosing && !signalled)
        {
            window.PumpEvents();

            // As on a phone, the game stands still in the background.
            int due = pacer.TakeDue(clock.Elapsed);
            // Ticks that fall due in the background have already been taken from the pacer, so
            // they are dropped, not made up later.
            if (due > 0 && !App.IsInBackground)
            {
                // After a delay several ticks share one picture: three due means three ticks and
                // at most one draw.
                for (int i = 0; i < due; i++) App.Tick();
                if (!Scenes.IsSettling) window.Draw();
            }
            SDL3.SDL_DelayNS((ulong)pacer.UntilNext(clock.Elapsed).TotalNanoseconds);
        }
    }

    /// <summary>
    /// Cancel suppresses the system's default ending of the process, so Run can leave its loop and
    /// the clean-up in Play still happens.
    /// </summary>
    PosixSignalRegistration StopOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => signalled = context.Cancel = true);

    static void ReportErrors(LogEntry entry)
    {
        if (entry is { Level: LogLevel.Error, IsTrace: false }) Console.Error.WriteLine(entry.Text);
    }
}
