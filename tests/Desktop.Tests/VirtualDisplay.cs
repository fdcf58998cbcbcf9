using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Emberhop.Desktop.Tests;

/// <summary>An X server of the test's own.</summary>
sealed partial class VirtualDisplay : IDisposable
{
    const int ClientMessage = 33;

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

    /// <summary>Gives the visible window of that name the input once more, unless it has led where it should.</summary>
    /// <returns>Whether it had.</returns>
    public bool Repeat(string windowName, string input, Func<bool> until)
    {
        if (until()) return true;
        Xdotool($"search --onlyvisible --name {windowName} windowfocus {input}");
        return false;
    }

    /// <summary>
    /// The mean red, green and blue, from 0 to 255, of a rectangle of what the visible window of that name shows; null while
    /// there is no such window.
    /// </summary>
    public (int Red, int Green, int Blue)? MeanColor(string windowName, int x, int y, int width, int height)
    {
        string window = Xdotool($"search --onlyvisible --name {windowName}").Split('\n')[0];
        string script = $"import -window {window} png:- | convert png:- -crop {width}x{height}+{x}+{y} +repage -scale 1x1! "
            + "-format '%[fx:int(255*r)] %[fx:int(255*g)] %[fx:int(255*b)]' info:";
        var start = new ProcessStartInfo("sh", ["-c", script]) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var shell = Process.Start(start)!;
        int[] mean = [.. shell.StandardOutput.ReadToEnd().Split(' ').Select(part => int.TryParse(part, out int value) ? value : -1)];
        shell.WaitForExit();
        return mean is [>= 0 and var red, >= 0 and var green, >= 0 and var blue] ? (red, green, blue) : null;
    }

    /// <summary>Whether the mean colour of that rectangle of the visible window passes the test; false without the window.</summary>
    public bool Shows(string windowName, int x, int y, int width, int height, Func<(int Red, int Green, int Blue), bool> test) =>
        MeanColor(windowName, x, y, width, height) is { } color && test(color);

    /// <summary>Asks the visible window of that name to close, as a window manager does when its close button is pressed.</summary>
    public unsafe void Close(string windowName)
    {
        nuint window = nuint.Parse(Xdotool($"search --onlyvisible --name {windowName}").Split('\n')[0]);
        nint display = XOpenDisplay(Name);
        try
        {
            var request = new ClientMessageEvent
            {
                type = ClientMessage,
                window = window,
                messageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: 0),
                format = 32,
            };
            request.data[0] = (long)XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: 0);
            XSendEvent(display, window, propagate: 0, eventMask: 0, ref request);
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint eventMask, ref ClientMessageEvent sent);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    /// <summary>Xlib's XClientMessageEvent, padded to the size of an XEvent.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    unsafe struct ClientMessageEvent
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public nint display;
        public nuint window;
        public nuint messageType;
        public int format;
        public fixed long data[5];
    }
}
