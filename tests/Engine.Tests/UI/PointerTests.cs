/*
 * Checks which control gets a pointer's press and what becomes of it when the finger slides off,
 * drags, or is cut off by a hold. Tests aim at a control's centre on the screen, send events
 * through the helpers of UiTest and compare the names that were heard. Lists, sliders and
 * dropdowns are driven in the same way, so their results depend on real hit testing and clipping.
 */
using static Emberhop.Engine.InputEvent;

namespace Emberhop.Engine.Tests;

public class PointerTests : UiTest
{
    [Fact]
    public void What_is_on_top_takes_the_press()
    {
        var over = AddButton(Scene.AddCanvas("Popup", order: 5), "over", Place.Center(100, 100));
        // The image lies over its button, so a press on it has to be passed up to the button.
        AddButton(Scene.AddCanvas("Later"), "under", Place.Center(100, 100)).AddImage(Color.White, Place.Fill);
        var group = over.GameObject.Add<CanvasGroup>();

        Tap(over);
        over.Interactable = false;
        // A control that isn't interactable still swallows the press, and so does one in a group
        // that isn't. Nothing gets through to "under" until the group stops blocking.
        Tap(over);
        (over.Interactable, group.Interactable) = (true, false);
        Tap(over);
        group.BlocksPresses = false;
        Tap(over);

        Assert.Equal(["over", "under"], Heard);
    }

    [Fact]
    public void Sliding_off_a_button_cancels_its_click()
    {
        var button = AddButton(Hud, "ok", Place.Center(100, 100));
        Send(PointerMove(Ui.CenterOf(button)), PointerDown(Ui.CenterOf(button)));
        Assert.True(button is { IsHovered: true, IsPressed: true });

        // Letting go elsewhere gives no click, though the press began on the button.
        Send(PointerMove(Vector2.One), PointerUp(Vector2.One));
        Assert.True(button is { IsHovered: false, IsPressed: false });
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_listener_ends_with_its_owner()
    {
        var owner = Scene.Child("Owner");
        var button = Hud.AddButton("Ok", Place.Fill).OnClick(owner, () => Heard.Add("click"));
        Tap(button);
        owner.Destroy();
        // Destroying takes effect with the tick, after which the button still works but has lost
        // its listener.
        Tick();
        Tap(button);

        Assert.Single(Heard);
    }

    [Fact]
    public void A_hold_keeps_input_from_the_game_but_leaves_no_press_stuck()
    {
        var at = Ui.CenterOf(AddPad("pad", Place.Left(100, 100)));
        var ad = Scene.AddCanvas("Ad");
        var close = AddButton(ad, "close", Place.Right(100, 100));
        Send(PointerDown(at));

        // From here only the ad's canvas gets input, so neither the release nor the tap that
        // follows reaches the pad.
        Hold.Begin(ad.GameObject);
        Send(PointerUp(at));
        Tap(at);
        Tap(close);
        Hold.Release();
        // The pad never heard its release, so it is told once the hold is over.
        Tick();

        Assert.Equal(["pad down", "close", "pad up"], Heard);
    }

    [Fact]
    public void Dragging_a_list_cancels_the_click_and_coasts_to_the_end()
    {
        var (list, entries) = AddList();
        var at = Ui.CenterOf(entries[2]);
        Send(PointerDown(at));
        // Each event is sent on its own, so the drag takes five ticks and has a speed to coast
        // with.
        for (int i = 0; i < 5; i++) Send(PointerMove(at += new Vector2(0, 30)));
        Send(PointerUp(at));
        // 150 pixels are 225 units, and the content is 700 units longer than the view, so the drag
        // alone covers about 0.32.
        Assert.InRange(list.Progress, 0.3f, 0.45f);

        Pass(2);
        Assert.Equal(1, list.Progress, 3);
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_list_clips_presses_scrolls_by_wheel_and_follows_shrinking_content()
    {
        var (list, entries) = AddList();
        // This entry is still below the visible part, where a press doesn't count. After the wheel
        // the same tap works.
        Tap(entries[3]);
        Send(Wheel(Screen.Size / 2, -1));
        Pass(1);
        Tap(entries[3]);
        Ui.ScrollIntoView(entries[9]);
        Tap(entries[9]);
        // The two entries left fit into the view, so the list has to return to its start.
        foreach (var entry in entries[2..]) entry.SetActive(false);
        Tap(entries[0]);

        Assert.Equal(["3", "9", "0"], Heard);
        Assert.Equal(0, list.Progress);
    }

    [Fact]
    public void A_slider_follows_the_finger_only_when_interactable()
    {
        var slider = Hud.AddWidget("Slider", Place.Fill, new Slider());
        slider.Handle = slider.AddRect("Handle", Place.Center(10, 10));
        // A new slider isn't interactable, so the first tap changes nothing.
        Tap(new Vector2(320, 100));
        Assert.Equal(0, slider.Value);

        slider.Interactable = true;
        Tap(new Vector2(320, 100));
        Assert.Equal(0.25f, slider.Value, 3);
        // 320 of 1280 pixels are a quarter. The handle follows along the slider only and keeps its
        // middle height of 360, although the tap was at 100.
        AssertNear(new(320, 360), Ui.CenterOf(slider.Handle));
    }

    [Fact]
    public void A_dropdown_opens_and_takes_a_choice()
    {
        var button = Hud.AddButton("Map", Place.Center(300, 80));
        var list = button.AddColumn(Place.Center(300, 240).At(0, -160)).Rect;
        var dropdown = button.GameObject.Add(new Dropdown
        {
            Caption = button.AddLabel("", 30, Place.Fill),
            List = list,
            Options = ["a", "b", "c"],
            MakeOption = (parent, text) => parent.AddButton(text, Place.TopBand(80)),
        });

        Tap(button);
        // The options exist as children named after their text once the list has opened.
        Tap(list.Transform.FindChild("c")!);
        Assert.Equal((2, "c", false), (dropdown.Value, dropdown.Caption.Text, Ui.IsVisible(list)));
    }
}
