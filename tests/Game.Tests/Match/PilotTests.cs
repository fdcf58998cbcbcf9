/*
 * Sets the pilot to climb blocks with tops at 2, 3.5 and 6.5 towards a checkpoint above the last.
 */
namespace Emberhop.Game.Tests;

public sealed class PilotTests : ArenaTest
{
    [Fact]
    public void The_pilot_jumps_and_climbs_to_the_highest_checkpoint_and_lets_go_when_told_to()
    {
        Enter(terrain: map =>
        {
            Block(map, new(6, 2, 6));
            Block(map, new(-0.5f, 3.5f, 6));
            Block(map, new(-0.5f, 6.5f, 10));
            map.Get<MapCheckPoint>().checkPoint.Add(map.Child("Top", new(0, 6.5f, 11)).Transform);
        });
        // Switching off must also release the joystick, or the player would go on being steered.
        Play("pilot on\nwait 0.2\npilot off\nwait 0.1");
        Assert.False(Gui.JoyStick.IsTouched);

        Play("pilot on\nwait 9");
        Assert.True(Position.DistanceTo(new(-0.5f, 6.5f + Standing, 10)) < 1, $"{Position}");
    }
}
