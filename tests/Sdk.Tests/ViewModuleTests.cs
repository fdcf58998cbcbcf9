/*
 * Checks what the view-based ad formats put on screen: place, size, refreshing, closing and the
 * native views. Each test sets positions or flags in Config, calls Start from the base class, and
 * then shows, hides or clicks through the bridge while Pass moves time on. Banner-like ads are
 * found through Shown, native ones under the parent they were shown on. Revenue and clicks are
 * read back from analytics counts or callbacks.
 */
using Oxlo.Ad.Native;
using static Oxlo.AD_NETWORK;
using static Oxlo.AD_TYPE;

namespace Emberhop.Sdk.Tests;

public class ViewModuleTests : ModuleTest
{
    /// <summary>
    /// Throws when two cards are active, so each use also checks that at most one is visible.
    /// </summary>
    static AdCard? Shown => Scenes.FindAll<AdCard>().SingleOrDefault(card => card.GameObject.IsActive);

    /// <summary>
    /// Coordinates have their origin in the middle of a 1920 by 1080 canvas, and x and y give the
    /// centre of the view. A banner 75 high at the bottom is at -540 + 37.5 = -502.5. The custom
    /// position 75, 25 is a percentage from the top left: 0.75 * 1920 - 960 = 480 and 540 - 0.25 *
    /// 1080 = 270. Admob puts CenterLeft at the top centre, where Max keeps it at the left edge,
    /// and the overlay stays at the bottom despite its custom position.
    /// </summary>
    [Theory]
    [InlineData(Banner, Admob, BannerPosition.BottomCenter, 0, -502.5f, 480, 75, "")]
    [InlineData(Banner, Admob, BannerPosition.CenterLeft, 0, 502.5f, 480, 75, "")]
    [InlineData(Banner, Max, BannerPosition.CenterLeft, -720, 0, 480, 75, "")]
    [InlineData(MRecs, Admob, BannerPosition.Custom, 480, 270, 450, 375, "Open")]
    [InlineData(MRecs, Max, BannerPosition.Custom, 480, 270, 450, 375, "Open")]
    [InlineData(MRecs, Max, BannerPosition.TopRight, 735, 352.5f, 450, 375, "Open")]
    [InlineData(Collapse, Admob, BannerPosition.BottomCenter, 0, -352.5f, 480, 375, "Open Watched")]
    [InlineData(NativeOverlay, Admob, BannerPosition.Custom, 0, -405, 1920, 270, "Impression")]
    public void A_view_sits_where_it_is_told_until_hidden(
        AD_TYPE format, AD_NETWORK network, BannerPosition position, float x, float y, float width, float height, string states)
    {
        Config.BannerPosition = Config.MrecsPosition = Config.CollapsePosition = position;
        Start(format, network);
        // The unit exists only once Start has added it, so the position is set here and the later
        // load and show have to pick it up.
        Config.UnitsOf(format)[0].Position = new(75, 25);
        Ads.LoadAd(format);
        Pass(1);
        // Loading and then hiding must leave nothing visible before the first show.
        Ads.HideAd(format);
        Assert.Null(Shown);

        Ads.ShowAd(format, 0, Record);
        Pass(1);
        var rect = Shown!.Frame.Rect;
        Assert.InRange(Vector2.Distance(new(x, y), rect.Position.AsVector2() + rect.Area.Center), 0, 2.2f);
        Assert.InRange(Vector2.Distance(new(width, height), rect.Size), 0, 0.1f);
        // Trim removes the space that is left when no states follow PreOpen.
        Assert.Equal($"PreOpen {states}".Trim(), string.Join(" ", States));
        Ads.HideAd(format);
        Assert.Null(Shown);
    }

    [Theory]
    [InlineData(Admob, false)]
    [InlineData(Admob, true)]
    [InlineData(Max, false)]
    [InlineData(Max, true)]
    public void A_default_banner_shows_unless_ads_are_off_and_a_click_earns_nothing(AD_NETWORK network, bool noAds)
    {
        (Config.BannerDefaultShow, Config.NO_ADS) = (true, noAds);
        Start(Banner, network);
        // With ads off there is no card, and the click is skipped.
        Shown?.Link.Click();
        Pass(1);
        int expected = noAds ? 0 : 1;
        // One impression pays once. Had the click paid too, CHECK_REV would count 2.
        Assert.Equal((expected, expected), (Count("CHECK_REV"), Count("ads_Banner_click")));
    }

    [Theory]
    [InlineData(Admob)]
    [InlineData(Max)]
    public void A_capped_rectangle_is_refreshed_only_while_it_shows_and_leaves_no_view_behind(AD_NETWORK network)
    {
        Start(MRecs, network);
        // With a cap of 5 s, the 12 s below hold the first view and refreshes at about 5 and 10 s,
        // hence three openings.
        Ads.SetCappingTime(() => 5, MRecs);
        Ads.ShowAd(MRecs, 0, Record);
        Pass(12);
        Assert.Equal(3, States.Count(state => state == AdUnitState.Open));
        // Three ads were opened but one card exists, inactive ones included, so each refresh has
        // removed the view before it.
        Assert.Single(Scenes.FindAll<AdCard>());
        Ads.HideAd(MRecs);
        // Twenty seconds would be time for more refreshes; the count of payments stays at 3
        // because the rectangle is hidden.
        Pass(20);
        Assert.Equal(3, Count("CHECK_REV"));
    }

    [Fact]
    public void A_collapsible_banner_shrinks_when_it_is_closed()
    {
        Config.CollapsePosition = BannerPosition.BottomCenter;
        Start(Collapse, Admob);
        // Unlike the formats that load on start, this one sends no request until it is shown.
        Assert.Empty(Requests);
        Ads.ShowAd(Collapse, 0, Record);
        Pass(1);
        Shown!.Close!.Click();
        Pass(1);
        // Closing shrinks the view from 375 to 75 high and leaves it on screen; Shown would
        // otherwise be null here.
        Assert.Equal(("bottom", 75, AdUnitState.Closed), (Requests[0].Ad.Extras["collapsible"], (int)Shown.Frame.Rect.Height, States[^1]));
    }

    [Fact]
    public void A_native_ad_from_before_a_reload_is_booked_to_its_own_unit_and_is_not_shown_again()
    {
        // Two units give the identifiers "Native-0" and "Native-1", so a booking to the wrong one
        // can be told apart.
        Start(Native, Admob, Admob);
        var slot = Scene.AddCanvas("Canvas").AddRect("Slot", Place.Center(600, 300));
        Ads.ShowAd(slot.Transform, 1);
        var view = slot.FindInChildren<AdNativeObject_UI>()!;
        Assert.Equal(
            (new Vector2(600, 300), "Headline", false), (view.rectTransform.Size, view.headLine!.Text, view.price!.GameObject.IsActive));

        List<object?> units = [];
        Ads.AddCallback(Native, AdUnitEvent.OnClick, (_, data) => units.Add(data[1]));
        Ads.AddCallback(Native, AdUnitEvent.OnPaid, (_, data) => units.Add(data[0]));
        // The reload starts while the old view is still on screen, so the click and the payment
        // below belong to the ad from before it.
        Ads.LoadAd(Native, 1);
        view.headLine.Get<Button>().Click();
        view.Close();
        // No time has passed since the reload, so no new ad is there yet, and the closed one must
        // not come back.
        Ads.ShowAd(slot.Transform, 1);
        Assert.Empty(slot.Transform.Children);
        Pass(1);
        Assert.Equal([1, "Native-1"], units);
    }

    [Fact]
    public void A_native_view_that_went_with_its_parent_is_made_again()
    {
        Start(Native, Admob);
        var canvas = Scene.AddCanvas("Canvas");
        List<AdNativeObject> views = [];
        for (int i = 0; i < 2; i++)
        {
            var slot = canvas.AddWidget("Slot", Place.Fill, new NativeAdObjectsCtrl { ID = 0 });
            Pass(0.5);
            views.Add(slot.FindInChildren<AdNativeObject>()!);
            Assert.True(Ui.IsVisible(views[i]));
            // The view is a child of the slot and is destroyed with it, so the next round cannot
            // reuse it.
            slot.GameObject.Destroy();
            Tick();
        }
        Assert.NotSame(views[0], views[1]);
    }

    [Fact]
    public void A_world_view_stands_on_its_parent_at_its_own_size_and_reuses_its_backgrounds()
    {
        Start(Native, Admob);
        // The unit's own prefab is set before the first show, which then builds the view from it
        // and not from the registered template.
        Ads.Oxlo_Data.UnitsOf(Native)[0].Prefab = new("Billboard", root => root.Add(new AdNativeObject_GO
        {
            adBGManager = root.Child("Backdrops").Transform,
            adBGFitter = new("Backdrop", item => item.Child("Picture").Add(new SpriteRenderer())),
            adIcon = root.Child("Icon").Add(new SpriteRenderer()),
            adChoice = root.Child("Mark").Add(new SpriteRenderer()),
            body = root.Child("Body").Add(new WorldLabel()),
            price = root.Child("Price").Add(new WorldLabel()),
        }));
        var post = Scene.Child("Post", new(3, 2, 1));
        // The limit of 0.5 must not scale a world view: its local scale stays at one.
        Ads.ShowAd(post.Transform, 0, MaxX: 0.5f);
        var view = post.FindInChildren<AdNativeObject_GO>()!;
        Assert.Equal((post.Transform.Position, Vector3.One), (view.Transform.Position, view.Transform.LocalScale));
        Assert.Equal(("Body", false), (view.body!.Text, view.price!.GameObject.IsActive));

        Sprite[] pictures = [.. Enumerable.Range(1, 3).Select(size => new SvgSprite($"picture {size}", size, size, ""))];
        Assert.Equal(pictures, view.setAdBG(pictures).Select(picture => picture.Get<SpriteRenderer>().Sprite));
        // Counting the children as well finds any item left over from the show, which the returned
        // list would not reveal.
        Assert.Equal(3, view.adBGManager.Children.Count);
    }
}
