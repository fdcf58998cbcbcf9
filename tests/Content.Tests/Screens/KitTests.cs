/*
 * Drives the popup, button and coin burst widgets through the engine, judging them by clicks
 * heard, bounds, visibility and positions. xUnit makes a new instance for each test, so each gets
 * its own canvas from the constructor. Tests post raw input or change a widget, step time with
 * Tick or Pass, and only then assert.
 */
namespace Emberhop.Content.Tests;

public class KitTests : EngineTest
{
    readonly UiRect canvas;

    public KitTests() => canvas = Scene.AddCanvas("Screen");

    [Fact]
    public void A_popup_opens_during_a_pause_and_takes_the_keys_from_what_is_beneath_it()
    {
        List<string> clicks = [];
        var play = canvas.AddButton("Play", Tone.Green, Place.BottomLeft(300, 120)).WithKey(Key.Enter)
            .OnClick(canvas, () => clicks.Add("play"));
        Time.Scale = 0;
        var popup = new Popup(canvas, "Gift", 900, 600);
        popup.AddMainButton("Claim", Tone.Green).OnClick(canvas, () => clicks.Add("claim"));
        popup.AddCloseButton().OnClick(canvas, () => popup.Root.SetActive(false));
        // With time stopped and the tweens killed, the window must still reach full scale.
        Tweens.KillAll();
        Pass(0.5);

        Assert.Equal(Vector3.One, popup.Window.Transform.LocalScale);
        Assert.False(Ui.IsReachable(play));
        // The first Enter claims, Escape closes the popup, and the second Enter reaches Play. Had
        // Play heard the first one too, the list would hold an extra entry.
        foreach (var key in (Key[])[Key.Enter, Key.Escape, Key.Enter])
        {
            Input.Post(InputEvent.KeyDown(key));
            Input.Post(InputEvent.KeyUp(key));
            Tick(2);
        }
        Assert.Equal(["claim", "play"], clicks);
    }

    [Fact]
    public void A_button_sinks_without_slipping_from_under_a_press_at_its_edge()
    {
        int clicks = 0;
        var button = canvas.AddButton("Go", Tone.Green, Place.Center(300, 120)).OnClick(canvas, () => clicks++);
        var corner = Ui.BoundsOf(button).Max - Vector2.One;

        Input.Post(InputEvent.PointerDown(corner));
        Pass(0.5);
        // Only the body sinks. Its top edge is now below the pointer, yet the release must still
        // count as a click.
        Assert.True(Ui.BoundsOf(button.Body).Max.Y < corner.Y);

        Input.Post(InputEvent.PointerUp(corner));
        Tick();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Coins_reach_their_target_and_fly_again_when_shown_again()
    {
        var target = canvas.AddRect("Target", Place.TopLeft(0, 0).At(80, -70));
        var burst = canvas.AddCoinBurst(Place.Center(0, 0).At(300, -100), target.Transform);
        var coins = burst.Transform.Children;

        for (int showing = 0; showing < 2; showing++)
        {
            burst.SetActive(true);
            Pass(0.3);
            Assert.All(coins, coin => Assert.True(Ui.IsVisible(coin) && Vector3.Distance(coin.Position, target.Position) > 500));
            TickUntil(() => !coins.Any(Ui.IsVisible), withinSeconds: 2);
            Assert.All(coins, coin => Assert.True(Vector3.Distance(coin.Position, target.Position) < 150));
            burst.SetActive(false);
        }
    }
}
