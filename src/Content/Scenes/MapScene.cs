namespace Emberhop.Content;

/// <summary>The scene of the two map modes.</summary>
public static class MapScene
{
    public static void Build(GameObject scene)
    {
        var stage = new MatchStage(scene);
        var lava = LavaSea.AddTo(scene, level: DataManager.Instance.CurrentMap().maxHeight - Lava.RiseHeight);
        if (DataManager.Instance.CurrentMode == GameMode.ROCK) MeteorRain.AddTo(scene, lava);
        var alive = stage.Hud.AddAliveLabel();
        alive.GameObject.Add(new CountBotAlive { CountTxt = alive });
    }
}
