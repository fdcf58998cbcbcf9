/*
 * Draws small scenes in a window and checks them by reading pixels back. Most tests place cubes
 * with Block, often in unlit Flat colours so that the expected pixel is known without any
 * lighting. Seen then projects a world point through the camera, captures a new frame and reads
 * that pixel, while PixelOf reads a given place in a shot. Tests about caching call Settle first,
 * so that leftovers of earlier frames do not blur the result.
 */
using System.Runtime.InteropServices;
using Emberhop.Game;

namespace Emberhop.Desktop.Tests;

public sealed class RenderingTests : WindowTest
{
    static readonly Color green = new(0, 1, 0), blue = new(0, 0, 1);
    static readonly Mesh cube = MeshBuilder.Build(m => m.Box(1, 1, 1, Color.White));

    /// <summary>Red above green, unlit, on the preview layer.</summary>
    static readonly Template tower = new("Tower", root =>
    {
        Block(root, new(0, 0.5f, 0), Flat(Color.Red)).GameObject.Layer = Layer.Preview;
        Block(root, new(0, -0.5f, 0), Flat(green)).GameObject.Layer = Layer.Preview;
    });

    [Fact]
    public void Meshes_show_where_the_camera_says_and_the_nearer_hides_the_farther()
    {
        Block(Scene, new(2, 1, 6), Flat(Color.Red));
        // (4, 2, 12) lies on the line from the origin through (2, 1, 6), so the red cube stands
        // before the green one. Scaled by 5, the green cube reaches from 1.5 to 6.5 in x and from
        // -0.5 to 4.5 in y, with its near face at z 9.5. The point (6, 4, 9.5) is thus just inside
        // its corner, clear of the red.
        Block(Scene, new(4, 2, 12), Flat(green)).Transform.LocalScale = new(5);
        // The see-through cube is added before the red one behind it, so the order of adding
        // cannot be what makes them blend. Half blue over red gives (0.5, 0, 0.5).
        Block(Scene, new(-3, -1, 6), Flat(blue.WithAlpha(0.5f), Blend.Alpha));
        Block(Scene, new(-6, -2, 12), Flat(Color.Red));

        AssertNear(Color.Red, Seen(new(2, 1, 6)));
        AssertNear(green, Seen(new(6, 4, 9.5f)));
        AssertNear(new(0.5f, 0, 0.5f), Seen(new(-3, -1, 6)));
    }

    [Fact]
    public void A_mirrored_mesh_shows_its_outside()
    {
        // One negative scale reverses the winding of the triangles. If culling ignored that, the
        // near faces would vanish and the smaller green cube inside could show.
        Block(Scene, new(0, 0, 5), Flat(Color.Red)).Transform.LocalScale = new(-2, 2, 2);
        Block(Scene, new(0, 0, 5), Flat(green));

        AssertNear(Color.Red, Seen(new(0, 0, 5)));
    }

    [Fact]
    public void The_sun_casts_shadows_except_at_the_fallback_level()
    {
        Sky.Current = new() { ToSun = Vector3.Up };
        Block(Scene, new(0, -3, 8), Material.Default).Transform.LocalScale = new(20, 1, 20);
        // With the sun straight overhead, this cube shades x from -1 to 1 on the floor, whose top
        // is at y -2.5. Contrast compares a lit point at x 3 with the shaded one at x 0.
        Block(Scene, new(0, 12, 8), Material.Default).Transform.LocalScale = new(2);
        float Contrast() => Seen(new(3, -2.5f, 8)).G - Seen(new(0, -2.5f, 8)).G;

        Assert.InRange(Contrast(), 0.2f, 0.6f);
        QuillonStudio.SetFallbackShader();
        Assert.Equal(0, Contrast(), 0.02f);
    }

    [Fact]
    public void A_shadow_kept_while_its_caster_rested_follows_it_when_it_moves_or_goes()
    {
        Sky.Current = new() { ToSun = Vector3.Up };
        Block(Scene, new(0, -3, 8), Material.Default).Transform.LocalScale = new(20, 1, 20);
        var caster = Block(Scene, new(0, 12, 8), Material.Default);
        caster.Transform.LocalScale = new(2);
        float Shade(float x) => Seen(new(3, -2.5f, 8)).G - Seen(new(x, -2.5f, 8)).G;
        // The caster has to rest for a while first, so that its shadow is a kept one when the move
        // comes.
        Settle();
        Assert.InRange(Shade(0), 0.2f, 0.6f);

        caster.Transform.Position = new(-4, 12, 8);
        Assert.Equal(0, Shade(0), 0.02f);
        Assert.InRange(Shade(-4), 0.2f, 0.6f);

        // Now it counts as moving, and its old place is mended from the still map.
        caster.Transform.Position = new(-6.5f, 12, 8);
        Assert.Equal(0, Shade(-4), 0.02f);
        Assert.InRange(Shade(-6.5f), 0.2f, 0.6f);

        // Resting again makes the shadow at -6.5 a kept one, which must go when the caster is
        // switched off.
        Settle();
        caster.GameObject.SetActive(false);
        Assert.Equal(0, Shade(-6.5f), 0.02f);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(30, true)]
    public void A_mesh_that_looks_small_is_drawn_by_its_coarse_copy(float distance, bool coarse)
    {
        var block = Block(Scene, new(0, 0, distance), Flat(Color.White));
        // The copy differs from the full mesh only in its blue, so the pixel's colour tells which
        // of the two was drawn.
        block.Coarse = MeshBuilder.Build(m => m.Box(1, 1, 1, blue));

        AssertNear(coarse ? blue : Color.White, Seen(new(0, 0, distance)));
    }

    [Fact]
    public void Far_things_melt_into_the_horizon()
    {
        // The cube's near face is at z 235, the point looked at. Its material is unlit, so the
        // haze has to cover unlit things too.
        Block(Scene, new(0, -20, 250), Flat(blue)).Transform.LocalScale = new(30);

        AssertNear(Sky.Current.Horizon, Seen(new(0, -20, 235)));
    }

    [Fact]
    public void Every_kind_of_material_draws()
    {
        var texture = new Texture(4, 4) { Repeats = true }.Paint(_ => Color.White);
        var block = Block(Scene, new(0, 0, 3), Material.Default);
        foreach (var shader in new[] { Shader.Standard, Shader.Triplanar })
        {
            block.Material = new() { Shader = shader, Color = blue, Blend = Blend.Alpha, Fresnel = true, TwoSided = true, Gloss = 0 };
            // Counts through the texture slots as consecutive numbers and fills each one from Main
            // to Normal, so that one draw uses them together.
            for (int property = TextureProperty.Main; property <= TextureProperty.Normal; property++)
                block.Material[property] = new(texture);

            Assert.True(Seen(new(0, 0, 3)) is { R: < 0.1f, B: > 0.9f }, shader.Name);
        }
    }

    [Fact]
    public void The_ui_is_clipped_the_right_way_up()
    {
        var top = Scene.AddCanvas("Hud", 0).AddRect("Top", Place.TopBand(300));
        top.GameObject.Add(new ClipMask());
        // Far larger than the band, so only the mask keeps it off the lower part. A clip applied
        // upside down would swap the two colours read below.
        top.AddImage(blue, Place.Center(4000, 4000));

        var shot = Window.Capture();
        AssertNear(blue, PixelOf(shot, 0.5f, 0.2f));
        AssertNear(Sky.Current.Horizon, PixelOf(shot, 0.5f, 0.8f));
    }

    [Fact]
    public void A_screen_of_many_quads_draws_each_in_its_place()
    {
        const int columns = 16, rows = 10;
        var hud = Scene.AddCanvas("Hud", 0);
        // Red tells the column, green the row, and blue alternates like a chessboard. The closest
        // two colours, those of diagonal neighbours, are about 0.13 apart, twice what AssertNear
        // lets pass, so a quad in the wrong cell is noticed.
        Color ColorOf(int x, int y) => new(x / (columns - 1f), y / (rows - 1f), (x + y) % 2);
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                hud.AddImage(ColorOf(x, y), Place.Between((float)x / columns, (float)y / rows, (x + 1f) / columns, (y + 1f) / rows));
            }
        }

        var shot = Window.Capture();
        for (int y = 0; y < rows; y++)
        {
            // Places count rows from the bottom and PixelOf from the top: the middle of row 0 is
            // 0.95 of the way down.
            for (int x = 0; x < columns; x++) AssertNear(ColorOf(x, y), PixelOf(shot, (x + 0.5f) / columns, 1 - (y + 0.5f) / rows));
        }
    }

    [Fact]
    public void A_camera_draws_its_layer_into_a_texture_over_a_clear_background()
    {
        tower.Spawn(new Vector3(0, 0, 3));
        // This slab stands nearer than the tower. The preview camera must look past it, as it sees
        // only its own layer, and the slab must show through wherever the texture is clear.
        Block(Scene, new(0, 0, 2), Flat(blue)).Transform.LocalScale = new(20, 20, 0.1f);
        var preview = Scene.Child("Preview").Add(new Camera { Target = new(64, 64), Transparent = true, Sees = Layer.Preview });
        Scene.AddCanvas("Hud", 0).AddImage(Color.White, Place.Fill).Texture = preview.Target;

        AssertTowerBefore(blue);
    }

    [Fact]
    public void A_model_sprite_is_rendered_once_without_touching_the_game()
    {
        // The launch below starts the random numbers afresh, so the next one drawn at the end must
        // equal this. It would differ if the model's own draw had used up one of the game's.
        float firstDraw = Chance.Value;
        Launch(new() { ScreenWidth = Width, ScreenHeight = Height });
        Scene.Child("Camera").Add<Camera>();
        int builds = 0;
        var model = new Template("Model", root =>
        {
            builds++;
            // The model stands at a random distance from its root, so the sprite has to find and
            // frame it.
            tower.Spawn(new Vector3(Chance.Range(50f, 60f), 0, 0), parent: root);
            root.Add(new MustNotWake());
        });
        Scene.AddCanvas("Hud", 0).AddImage(new ModelSprite("Tower", new(1920, 1080), model), Place.Fill);
        Block(Scene, new(0, 0, 2), Flat(blue)).Transform.LocalScale = new(20, 20, 0.1f);

        AssertTowerBefore(blue);
        AssertTowerBefore(blue);
        Assert.Equal((1, firstDraw), (builds, Chance.Value));
    }

    [Fact]
    public void A_texture_written_a_few_rows_at_a_time_shows_each_change()
    {
        var picture = new Texture(4, 4).Paint(_ => blue);
        Scene.AddCanvas("Hud", 0).AddImage(Color.White, Place.Fill).Texture = picture;
        Color Band(int row) => PixelOf(Window.Capture(), 0.5f, (row + 0.5f) / 4);
        void Write(int top, int count, Color color)
        {
            // A pixel is four bytes, so as uints there is one element for each pixel, and a row of
            // this texture starts at four times its number.
            MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan()).Slice(top * 4, count * 4).Fill(color.Packed);
            picture.Changed(top, count);
        }
        AssertNear(blue, Band(3));

        Write(3, 1, Color.Red);
        AssertNear(Color.Red, Band(3));
        // Two writes fall between the same two draws, and neither may displace the other. Row 2 is
        // never written and stays blue, and row 3 keeps its earlier red.
        Write(0, 1, green);
        Write(1, 1, Color.Red);
        var shown = Enumerable.Range(0, 4).Select(Band).ToArray();
        foreach (var (expected, actual) in new[] { green, Color.Red, blue, Color.Red }.Zip(shown)) AssertNear(expected, actual);
    }

    [Fact]
    public void Particles_fly_fall_and_die()
    {
        var burst = Scene.Child("Burst", new(0, 0, 8)).Add(new ParticleSystem
        {
            Burst = 5,
            Emitter = Emitter.Cone(0),
            Speed = 6,
            Gravity = 6,
            Life = 2,
            Size = 1,
            Colors = [blue],
        });

        Pass(1);
        // After one second a particle has risen 6 × 1 - 6 × 1² / 2 = 3. By 2.1 seconds it has
        // outlived its life of 2.
        AssertNear(blue, Seen(new(0, 3, 8)));
        Pass(1.1);
        Assert.Equal(0, burst.ParticleCount);
    }

    [Fact]
    public void Copies_on_the_graphics_card_are_released_once_unused()
    {
        Camera.ShadowRange = 0;
        Settle();
        // Counted after settling, so that copies still kept from earlier draws are not in the
        // baseline.
        int before = Window.GpuResourceCount;
        var block = Block(Scene, new(0, 0, 5), new() { [TextureProperty.Main] = new(new Texture(4, 4)) });
        Window.Draw();
        Assert.Equal(before + 2, Window.GpuResourceCount);

        block.SetActive(false);
        Settle();
        Assert.Equal(before, Window.GpuResourceCount);
    }

    [Fact]
    public void Drawing_allocates_nothing()
    {
        Block(Scene, new(0, 0, 5), Material.Default);
        Block(Scene, new(1, 0, 6), Material.Default);
        Scene.Child("Sparks", new(0, 1, 5)).Add(new ParticleSystem { Burst = 20 });
        // The first draws may allocate while caches fill, so only a later one is measured, and
        // only on this thread.
        Settle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Window.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Shadows_do_not_crawl_as_the_camera_moves()
    {
        const int range = 1024;
        int size = ShadowMap.SizeFor(range);
        // Gives a fixed world point's place on the shadow map in texels. The view spans -1 to 1
        // across the map, so one unit is half its size.
        Vector2 Texel() => Vector3.Transform(new(1, 2, 3), ShadowMap.SunView(Camera, Sky.Current.ToSun, range)).AsVector2() * size / 2;
        var first = Texel();

        Camera.Transform.Position = new(12.34f, 0.3f, -7.7f);
        var shift = Texel() - first;
        // The shift must be a whole number of texels, or shadow edges would shimmer. It must also
        // exceed one, which shows that the map did follow the camera.
        Assert.True(shift.Length() > 1);
        Assert.Equal(0, Vector2.Distance(shift, Vector2.Round(shift)), 0.01f);
    }

    static Material Flat(Color color, Blend blend = Blend.Opaque) => new() { Color = color, Unlit = true, Blend = blend };

    static MeshRenderer Block(GameObject parent, Vector3 at, Material material) =>
        parent.Child("Block", at).Add(new MeshRenderer(cube, material));

    /// <summary>
    /// Takes fractions from the top left, each below 1. In a shot of 100×50, across 0.5 and down
    /// 0.2 give row 10, column 50, and so byte (10 × 100 + 50) × 4 = 4200.
    /// </summary>
    static Color PixelOf(Texture shot, float across, float down)
    {
        var bytes = shot.Pixels.AsSpan(((int)(down * shot.Height) * shot.Width + (int)(across * shot.Width)) * 4);
        return new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f);
    }

    /// <summary>
    /// Measures the straight distance between the colours, without alpha. A single channel may be
    /// off by nearly 0.06, about 15 steps of 255.
    /// </summary>
    static void AssertNear(Color expected, Color actual) => Assert.True(
        new Vector3(expected.R - actual.R, expected.G - actual.G, expected.B - actual.B).Length() < 0.06f,
        $"{actual}, not {expected}");

    /// <summary>Draws until the rehearsal is over and all that is not in use has been released.</summary>
    void Settle()
    {
        for (int i = 0; i < GpuCache<Mesh, VertexArray>.FramesKept + 30; i++) Window.Draw();
    }

    /// <summary>
    /// Captures a new frame on each call, so two calls compare two frames. Screen points count up
    /// from the bottom and shots down from the top, hence the flip. The point must be one that
    /// ToScreen can place, as a null throws.
    /// </summary>
    Color Seen(Vector3 point)
    {
        var place = Camera.ToScreen(point)!.Value / Screen.Size;
        return PixelOf(Window.Capture(), place.X, 1 - place.Y);
    }

    void AssertTowerBefore(Color background)
    {
        var shot = Window.Capture();
        AssertNear(Color.Red, PixelOf(shot, 0.5f, 0.3f));
        AssertNear(green, PixelOf(shot, 0.5f, 0.75f));
        AssertNear(background, PixelOf(shot, 0.1f, 0.5f));
    }

    sealed class MustNotWake : Component
    {
        /// <summary>
        /// Throws so that the test fails if rendering the sprite wakes the model's components.
        /// </summary>
        protected override void OnWake() => throw new InvalidOperationException("The model woke.");
    }
}
