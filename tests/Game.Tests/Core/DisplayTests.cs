/*
 * Checks components that place, turn or scale an object for the viewer, by comparing transforms
 * after simulated time.
 */
namespace Emberhop.Game.Tests;

public class DisplayTests : EngineTest
{
    [Fact]
    public void A_board_keeps_five_above_the_players_start_and_then_rises_with_them()
    {
        var board = Scene.Child("Board", new(3, 0, 4)).Add<BoardLookAtCamera>().Transform;
        var player = Scene.Child("Player", new(0, 2, 0)).Transform;
        Bus.Raise(EventName.EVENT_SET_PlAYER, new(transform: player));
        Pass(1);
        // The player starts at height 2, and 2 + 5 = 7.
        Assert.Equal(7, board.Position.Y, 0.001);

        player.Position = new(0, 11, 0);
        Tick();
        // The player is now 9 higher, yet one tick later the board is expected only 2 higher, at
        // 9.
        Assert.Equal(9, board.Position.Y, 0.001);
    }

    [Fact]
    public void A_billboard_only_yaws_toward_the_camera()
    {
        Scene.Child("Camera", new(10, 10, 0)).Add<Camera>();
        var sign = Scene.Child("Sign");
        sign.Transform.Euler = new(20, 0, 0);
        sign.Add<Billboard>();
        Tick(2);
        // Seen from the sign at the origin, the camera lies along +X once its height is ignored,
        // which is a yaw of 90. The tilt of 20 has to survive.
        Assert.Equal(0, Vector3.Distance(new(20, 90, 0), sign.Transform.Euler), 0.01);
    }

    [Fact]
    public void Scaled_objects_pop_in_again_each_time_they_are_shown_even_during_a_pause()
    {
        Time.Scale = 0;
        var target = Scene.Child("Target").Transform;
        var popper = Scene.Child("Popper").Hidden().Add(new ScaleObjects { targetObjects = [target], scaleAmount = new(2) });
        for (int i = 0; i < 2; i++)
        {
            popper.SetActive(true);
            // Checked without a tick in between, so showing the popper must shrink the target at
            // once. With the time scale at 0, the growth that follows has to run on unscaled time.
            Assert.Equal(Vector3.Zero, target.LocalScale);
            Pass(0.6);
            Assert.Equal(new Vector3(2), target.LocalScale);
            popper.SetActive(false);
        }
    }
}
