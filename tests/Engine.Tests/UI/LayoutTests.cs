/*
 * Checks where rectangles end up: anchors and insets in windows of several shapes, the agreement
 * between a transform and its anchored position, and the arrangement that rows and grids give
 * their children. Most results are read straight after a change, because layout has to be current
 * whenever it is asked for and not only after a tick.
 */
namespace Emberhop.Engine.Tests;

public class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(1024, 768, 1024 / 1920f)]
    [InlineData(2560, 1080, 1)]
    public void Anchors_follow_the_window_without_a_tick(int width, int height, float scale)
    {
        var corner = Hud.AddRect("Frame", Place.Fill.Inset(10, 20, 30, 40))
            .AddRect("Corner", Place.TopRight(100, 60).At(-5, -5).Pivoted(0.5f, 0.5f));
        Screen.Resize(width, height);

        // The frame's insets of 30 at the right and 20 at the top add to the corner's own 5.
        // Moving the pivot to the middle doesn't shift the rectangle.
        AssertNear(Screen.Size - new Vector2(35, 25) * scale, Ui.BoundsOf(corner).Max);
        AssertNear(new Vector2(100, 60) * scale, Ui.BoundsOf(corner).Size);
    }

    [Fact]
    public void The_transform_and_the_anchored_position_agree()
    {
        var bar = Hud.AddRect("Bar", Place.TopLeft(100, 100));
        var coin = Hud.AddRect("Coin", Place.Bottom(40, 40));
        Tick();
        coin.MoveTo(bar.Transform.Position, 0.1f);
        Pass(0.2);

        // The canvas measures 1920×1080 units. From the coin's anchor at the middle of the bottom
        // edge, the top left corner is 960 to the left and 1080 up.
        AssertNear(new(-960, 1080), coin.AnchoredPosition);
        coin.AnchoredPosition = new(10, 0);
        AssertNear(new(10, -540), coin.Transform.Position.AsVector2());
    }

    [Fact]
    public void A_row_fits_its_shown_children_and_leaves_its_background_alone()
    {
        var row = Hud.AddWidget("Row", Place.Center(0, 100), new Row { Spacing = 10, Padding = new(5), FitsContent = true });
        var background = row.AddRect("Background", Place.Fill);
        var items = Enumerable.Range(0, 3).Select(_ => row.AddRect("Item", Place.Center(50, 50))).ToList();
        // Three items of 50, two gaps of 10 and two paddings of 5 make 180. The background
        // stretches with the row and isn't counted as an item.
        Assert.Equal(180, background.Width, 2);

        items[1].SetActive(false);
        items[2].Transform.SetSiblingIndex(0);
        Assert.Equal(120, background.Width, 2);
        // The last item now comes first: -60 + 5 + 25 = -30.
        AssertNear(new(-30, 0), items[2].Position.AsVector2());
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        var grid = Hud.AddWidget("Grid", Place.Center(210, 0),
            new Grid { Columns = 2, CellSize = new(100, 50), Spacing = 10, FitsContent = true });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddRect("Cell", Place.Center(1, 1))).ToList();

        // Three cells in two columns need two rows: 50 + 10 + 50.
        Assert.Equal(110, grid.Rect.Height, 2);
        AssertNear(new(55, 30), cells[1].Position.AsVector2());
        AssertNear(new(-55, -30), cells[2].Position.AsVector2());
    }
}
