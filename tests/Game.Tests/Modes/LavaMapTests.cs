/*
 * Starts each of the five LAVA maps for real and compares the height of the lava with that of the
 * checkpoints at two moments, early and near the end. Before that, a path search shows that the
 * map can be climbed at all.
 */
namespace Emberhop.Game.Tests;

/// <summary>How the tide of the lava fits each of its maps.</summary>
public class LavaMapTests : PlayedTest
{
    public static TheoryData<int> Maps => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_start_gives_a_few_seconds_and_only_the_summit_stays_dry(int map)
    {
        Play($"store HasShowTut 1\nlaunch\nstart LAVA {map}\nuntil event OnStartGame");
        var (root, lava) = (Scenes.Find<MapCheckPoint>()!, Scenes.Find<Lava>()!.Transform);
        var (start, bots) = (GameManager.Instance.Player!.Transform.Position, Scenes.FindAll<BaseBot>());
        // Heights without repeats, from the top down: the first is the summit, the second the next
        // level below it.
        float[] levels = [.. root.checkPoint.Select(point => point.Position.Y).Distinct().OrderDescending()];

        var ground = Navigation.Nearest(start, within: 2)!.Value;
        var path = new NavPath();
        // Bakes a separate surface with the player's climb and gap, and the path to the highest
        // checkpoint must be complete on it.
        var withPlayersReach = root.Get<NavSurface>().Bake(new() { MaxClimb = 2.4f, MaxGap = 3.5f });
        withPlayersReach.FindPath(ground, root.checkPoint.MaxBy(point => point.Position.Y)!.Position, path);
        Assert.Equal(NavPathStatus.PathComplete, path.Status);

        // Out of play, the player neither stops the lava nor ends the match.
        GameManager.Instance.Player.Get<CharacterController>().Enabled = false;
        Play("wait 5.5");
        Assert.True(lava.Position.Y < ground.Y, $"The start is flooded, at {lava.Position.Y}.");

        Play("wait 33");
        // After 38.5 seconds the second level must be under lava and the summit still at least 1
        // above it.
        Assert.InRange(lava.Position.Y, levels[1], levels[0] - 1);
        Assert.Contains(bots, bot => bot.Exists() && bot.GameObject.IsActive && bot.Transform.Position.Y > levels[0]);
    }
}
