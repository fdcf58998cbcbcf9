namespace Emberhop.Content;

/// <summary>The scene of the two map modes.</summary>
public static class MapScene
{
    public static void Build(GameObject scene)
    {
        var stage = new MatchStage(scene);
        MeteorRain.AddTo(scene);
        var alive = stage.Hud.AddAliveLabel();
        alive.GameObject.Add(new CountBotAlive { CountTxt = alive });
    }
}
