namespace Emberhop.Game;

/// <summary>The scenes, by the names that they are loaded with.</summary>
public static class SceneName
{
    public const string Loading = "Loading";
    public const string Home = "Home";
    public const string Map = "Map_1";
    public const string ColorRun = "ColorRun";
    public const string Avalanche = "Avalanche";
    public const string Dash = "DashMode";
}
