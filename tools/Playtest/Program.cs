using Emberhop.Content;

namespace Emberhop.Playtest;

static class Program
{
    static void Main()
    {
        EmberhopApp.Launch(new LaunchOptions());
        App.Quit();
    }
}
