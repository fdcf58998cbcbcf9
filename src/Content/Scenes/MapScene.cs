namespace Emberhop.Content;

/// <summary>The scene of the two map modes.</summary>
public static class MapScene
{
    public static void Build(GameObject scene)
    {
        var stage = new MatchStage(scene);
        var lava = LavaSea.AddTo(scene, level: DataManager.Instance.CurrentMap().maxHeight - Lava.RiseHeight);
        if (DataManager.Instance.CurrentMode == GameMode.ROCK)
        {
            MeteorRain.AddTo(scene, lava);

            // Farther back, to show the blast rings round the player.
            (stage.Camera._forwardOffset, stage.Camera._upOffset) = (10, 2.2f);
        }
        else
        {
            SkyBoard.AddTo(scene, x: 26, z: 60, height: 15);

            // Nearly level, to show the way up.
            (stage.Camera._forwardOffset, stage.Camera._upOffset, stage.Camera._upRotationOffset) = (7.8f, 2, -13);
        }
        var alive = stage.Hud.AddAliveLabel();
        alive.GameObject.Add(new CountBotAlive { CountTxt = alive });
    }
}
