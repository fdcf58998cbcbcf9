/*
 * Checks what the UI draws without a screen: tests build widgets, collect their quads in a batch,
 * and then measure vertices, count texture runs or read texels from the pictures. Drawn collects
 * the canvases, DrawnBy collects one renderer in the world as a camera sees it, and TexelAt reads
 * a single pixel. Sizes given in canvas units come out at two thirds in the 1280×720 window, so
 * expected pixel numbers are scaled by that.
 */
namespace Emberhop.Engine.Tests;

public class DrawingTests : UiTest
{
    static readonly SvgSprite Flag =
        new("flag", 60, 60, """<rect width="60" height="30" fill="#f00"/><rect y="30" width="60" height="30" fill="#00f"/>""");

    [Fact]
    public void A_sprite_is_rasterised_upright_at_the_windows_scale()
    {
        var picture = Flag.At(Screen.UiScale);
        // 60 units at a scale of 2/3 are 40 texels. The region is measured by its UVs because the
        // texture is a page that holds more than this picture.
        Assert.Equal(40, (picture.UvBottomRight - picture.UvTopLeft).X * picture.Texture.Width, 2);
        // Fractions count from the bottom, so 0.9 falls in the upper, red half of the SVG.
        Assert.Equal(Color.Red.Packed, TexelAt(picture, new(0.5f, 0.9f)));
        Assert.Equal(Color.Hex(0x0000FF).Packed, TexelAt(picture, new(0.5f, 0.1f)));
    }

    [Fact]
    public void Bad_svg_is_logged_and_draws_nothing()
    {
        // A picture still comes back for broken markup, and its texel is fully transparent.
        Assert.Equal(0u, TexelAt(new SvgSprite("torn", 8, 8, "<rect").At(1), new(0.5f)));
        Assert.Contains("torn", Assert.Single(TakeLog(LogLevel.Error)));
    }

    [Theory]
    [InlineData(FillMode.Horizontal)]
    [InlineData(FillMode.Vertical)]
    [InlineData(FillMode.Radial)]
    public void A_fill_covers_its_share(FillMode mode)
    {
        Hud.AddWidget("Bar", Place.Center(300, 150), new Image { Fill = mode, FillAmount = 0.375f });
        var corners = Drawn().Vertices.ToArray().Select(vertex => vertex.Position);
        // Each four vertices form a quad, whose area is half the cross product of its diagonals.
        // This also holds when two corners coincide, as in a triangular slice.
        float covered = corners.Chunk(4).Sum(quad => Vector3.Cross(quad[2] - quad[0], quad[3] - quad[1]).Length() / 2);
        // 300×150 units are 200×100 pixels, of which 7500 must be covered in every mode.
        Assert.Equal(0.375f, covered / (200 * 100), 3);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Text_stays_inside_its_rectangle(bool wraps, int lines)
    {
        var label = Hud.AddWidget("Text", Place.Center(300, 200),
            new Label { Text = "Watch an ad to double your coins", FontSize = 90, Wraps = wraps });
        var bounds = Ui.BoundsOf(label);
        // The outline may reach beyond the rectangle, so the size grows by 16, which allows 8
        // pixels on each side.
        var withOutline = Area.Around(bounds.Center, bounds.Size + new Vector2(16));

        Assert.All(Drawn().Vertices.ToArray(), vertex => Assert.True(withOutline.Contains(vertex.Position.AsVector2())));
        Assert.Equal(lines, label.Fitted(label.Rect.Size).LineCount);
    }

    [Fact]
    public void Colour_tags_nest_and_other_brackets_are_text()
    {
        List<Letter> letters = [];
        RichText.Parse("<color=#ff0000>a<color=black>b</color>c</color><3", letters);
        // Closing the inner tag restores the outer colour, and text outside of tags has no colour
        // of its own. The bracket in "<3" opens no tag and stays a letter.
        Assert.Equal([new('a', Color.Red), new('b', Color.Black), new('c', Color.Red), new('<', null), new Letter('3', null)], letters);
    }

    [Fact]
    public void A_growing_panel_is_one_run_and_neither_allocates_nor_rasterises()
    {
        var panel = Hud.AddImage(Flag, Place.Center(200, 200));
        panel.AddLabel("Score: 1200", 40, Place.Fill);
        // This first drawing rasterises the flag and the letters, so that the measured loop finds
        // them ready. The same batch is used again below, since a new one would itself allocate.
        var batch = Drawn();
        // A single run means that the picture and the text share one texture page.
        var page = Assert.Single(batch.Runs.ToArray()).Texture!;
        var (version, allocated) = (page.Version, GC.GetAllocatedBytesForCurrentThread());

        for (float scale = 0.1f; scale < 1.25f; scale += 0.05f)
        {
            panel.Transform.LocalScale = new(scale);
            batch.Clear();
            Ui.Draw(batch);
        }
        Assert.Equal((version, allocated), (page.Version, GC.GetAllocatedBytesForCurrentThread()));
    }

    [Fact]
    public void The_atlas_starts_afresh_once_resizing_has_filled_it()
    {
        Hud.AddImage(Flag, Place.Fill);
        var first = Drawn().Runs[0].Texture;
        // Every new window height needs the flag at another size, and these twelve large copies
        // are more than the page can hold.
        for (int height = 800; height < 2000; height += 100)
        {
            Screen.Resize(height * 2, height);
            Drawn();
        }
        // Back at the first size, a page that had been kept would serve its old copy of the flag,
        // so another texture proves the fresh start.
        Screen.Resize(1280, 720);
        Assert.NotSame(first, Drawn().Runs[0].Texture);
    }

    [Theory]
    [InlineData("AV", true)]
    [InlineData("To", true)]
    [InlineData("HH", false)]
    public void Kerned_pairs_sit_closer_than_their_letters_apart(string pair, bool kerned)
    {
        static float Width(string text)
        {
            var block = new TextBlock();
            // An unlimited box keeps the text at size 100, so widths can be compared without any
            // shrinking to fit.
            block.Fit(text, 100, new(float.PositiveInfinity), wraps: false);
            return block.Width;
        }
        float apart = Width(pair[..1]) + Width(pair[1..]);
        // A gap of 2 separates real kerning from rounding.
        Assert.Equal(kerned, Width(pair) < apart - 2);
        Assert.InRange(Width(pair), apart - 30, apart + 0.01f);
    }

    [Fact]
    public void Of_names_that_overlap_on_the_screen_only_the_nearest_shows_until_they_part()
    {
        var camera = Scene.Child("Camera").Add(new Camera());
        // The first two stand almost in line from the camera, at depths 6 and 10, so they overlap
        // on the screen, while the third is well to the side.
        var names = new[] { (0, 0, 6f), (0.3f, 0.05f, 10f), (4, 0, 10f) }
            .Select(at => Scene.Child("Name", new(at.Item1, at.Item2, at.Item3)).Add(new WorldLabel { Text = "Calantha", GivesWay = true }))
            .ToArray();
        bool[] Shown()
        {
            Tick();
            return [.. names.Select(name => DrawnBy(name, camera) > 0)];
        }

        // Labels need time to settle after they appear or move, so half a second passes before
        // each look.
        Pass(0.5);
        Assert.Equal([true, false, true], Shown());
        names[0].Transform.Position = new(-4, 0, 6);
        Pass(0.5);
        Assert.Equal([true, true, true], Shown());
    }

    static int DrawnBy(QuadRenderer renderer, Camera camera)
    {
        var batch = new QuadBatch();
        renderer.Draw(batch, camera);
        return batch.Vertices.Length;
    }

    [Fact]
    public void A_change_of_scene_lets_go_of_model_pictures_and_keeps_the_atlas()
    {
        Scenes.Register("next", _ => { });
        var model = new ModelSprite("model", new(60, 60), new("model", _ => { }));
        var flag = Flag.At(Screen.UiScale).Texture;
        var modelFirst = model.At(Screen.UiScale).Texture;
        // Within one scene the same picture is handed out again.
        Assert.Same(modelFirst, model.At(Screen.UiScale).Texture);

        Scenes.Load("next");
        Tick();
        Assert.Same(flag, Flag.At(Screen.UiScale).Texture);
        // After the change the model gets a new picture that has yet to be rendered.
        Assert.True(model.At(Screen.UiScale).Texture is ModelPicture { IsPending: true } modelAgain && modelAgain != modelFirst);
    }

    [Fact]
    public void A_primer_draws_its_pictures_unseen_one_more_at_a_time_after_a_pause()
    {
        ModelSprite[] models = [.. Enumerable.Range(0, 3).Select(i => new ModelSprite($"model {i}", new(60, 80), new("model", _ => { })))];
        Hud.AddWidget("Primer", Place.Center(1, 1), new PicturePrimer { Pictures = models, Delay = 1, Gap = 0.5f });

        List<int> primed = [];
        // The pictures are due at 1, 1.5 and 2 seconds. These steps add up to 0.5, 1.2, 1.7 and 3
        // seconds, so the counts rise from 0 to 3.
        foreach (double seconds in (double[])[0.5, 0.7, 0.5, 1.3])
        {
            Pass(seconds);
            var batch = Drawn();
            // A colour of zero makes the quads invisible, yet they still enter the batch and so
            // ask for their textures.
            Assert.All(batch.Vertices.ToArray(), vertex => Assert.Equal(0u, vertex.Color));
            primed.Add(batch.Runs.ToArray().Count(run => run.Texture is ModelPicture));
        }
        Assert.Equal([0, 1, 2, 3], primed);
        Assert.All(models, model => Assert.True(model.At(Screen.UiScale).Texture is ModelPicture { IsPending: true }));
    }

    static uint TexelAt(TextureRegion picture, Vector2 fractions)
    {
        var texel = picture.UvAt(fractions) * new Vector2(picture.Texture.Width, picture.Texture.Height);
        // Pixels lie row by row with four bytes each, so texel (x, y) starts at (y * width + x) *
        // 4.
        return BitConverter.ToUInt32(picture.Texture.Pixels, ((int)texel.Y * picture.Texture.Width + (int)texel.X) * 4);
    }
}
