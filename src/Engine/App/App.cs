namespace Emberhop.Engine;

/// <summary>The running app. A host launches it, ticks it sixty times a second and makes it quit.</summary>
public static class App
{
    static readonly PerLaunch<LaunchOptions> options = new(() => new());
    static readonly PerLaunch<bool> running = new();
    static readonly PerLaunch<bool> inBackground = new();

    public static LaunchOptions Options => options.Value;

    public static bool IsRunning => running.Value;

    public static bool IsInBackground => inBackground.Value;

    /// <summary>Returns every static to its first state and starts with no scene; load one next.</summary>
    /// <exception cref="DataFolderException">The data folder can't be used, or another copy is using it.</exception>
    public static void Launch(LaunchOptions launch)
    {
        Quit();
        PerLaunch.ResetAll();
        options.Value = launch;
        if (launch.DataFolder is { } folder) DataFolder.Claim(folder);
        Store.Open(launch.Store ?? new SettingsStore(launch.DataFolder));
        Chance.Seed(launch.Seed);
        Screen.Resize(launch.ScreenWidth, launch.ScreenHeight);
        MainLoopContext.Install();
        running.Value = true;
    }

    /// <summary>Runs one frame and, unless the time scale is 0, one fixed step.</summary>
    public static void Tick()
    {
        MainLoopContext.Install();
        Time.Advance();
        Audio.Advance();

        Input.BeginTick();
        Ui.BeginTick();

        Hooks.RunFirstFrames();

        if (Time.IsFlowing)
        {
            Hooks.RunFixedSteps();
            Physics.Step();
            Navigation.Step();
            Physics.RunContactHooks();
        }

        Hooks.RunFrames();
        MainLoopContext.RunPosted();
        Scheduler.Advance();
        Animator.AdvanceAll();

        Hooks.RunLateFrames();
        Scheduler.EndFrame();

        Destruction.Run();
        Scenes.EnterRequested();

        Store.Current.Tick();
    }

    /// <summary>Goes to the background or comes back from it.</summary>
    public static void SetBackground(bool background)
    {
        if (inBackground.Value == background) return;
        inBackground.Value = background;
        Audio.RefreshSuspension();
        Input.ReleaseAll();
        Hooks.Broadcast(background ? Hook.AppBackground : Hook.AppForeground);
        if (background) Store.Flush();
    }

    /// <summary>Tells every component, destroys the scene and then the persistent objects, and writes the store.</summary>
    public static void Quit()
    {
        if (!IsRunning) return;
        Hold.Release();
        Hooks.Broadcast(Hook.AppQuit);
        Scenes.DestroyAll();
        Physics.Release();
        Store.Flush();
        DataFolder.Release();
        MainLoopContext.Uninstall();
        running.Value = false;
    }
}
