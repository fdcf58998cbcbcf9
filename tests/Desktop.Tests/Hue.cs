namespace Emberhop.Desktop.Tests;

/// <summary>Tests for the mean colours that <see cref="VirtualDisplay.Shows"/> reads off a window.</summary>
static class Hue
{
    /// <summary>The green of the buttons that lead on.</summary>
    public static bool IsGreen((int Red, int Green, int Blue) color) => color.Green > color.Red + 60 && color.Green > color.Blue + 60;
}
