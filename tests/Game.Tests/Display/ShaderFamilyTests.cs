/*
 * Checks the shader fallback switch, the texture animation and the sprite shadow. The animation
 * tests build a surface through Animated, let simulated time pass and read the texture offset or
 * frame from the renderer's material. Expected values follow from speed and elapsed time, within a
 * small tolerance.
 */
using static Emberhop.Game.QuillonStudioAnimateTexture;

namespace Emberhop.Game.Tests;

public sealed class ShaderFamilyTests : EngineTest
{
    [Fact]
    public void The_fallback_switch_reaches_every_shader_and_ends_with_the_launch()
    {
        QuillonStudio.SetFallbackShader();
        Assert.True(QuillonStudio.IsFallbackShader() && Shader.Triplanar.UsesFallback);

        QuillonStudio.SetNormalShader();
        Assert.False(QuillonStudio.IsFallbackShader());

        QuillonStudio.SetFallbackShader();
        // The switch is static and would otherwise carry over, so a launch has to reset it.
        Launch();
        Assert.False(QuillonStudio.IsFallbackShader());
    }

    [Theory]
    [InlineData(QuillonStudio.STANDARD_SHADER, 0.5f)]
    [InlineData(QuillonStudio.TRIPLANAR_SHADER, 3.5f)]
    public void Scrolling_wraps_keeps_its_sign_and_leaves_the_shared_material_alone(string shader, float expected)
    {
        var shared = new Material { Shader = Shader.Find(shader)!, [TextureProperty.Emissive] = new(null, Offset: new(0.5f, -0.5f)) };
        var renderer = Animated(shared, new AnimatedTexture { texture = QuillonStudioTexture.EmissiveMap, speed = new(10, -10) });

        Pass(3.5);
        // 3.5 seconds at speed 10 add 35 to the initial 0.5, which gives 35.5. The standard shader
        // wraps this to 0.5 and the triplanar one to 3.5, both a whole number of tiles away. The
        // negative axis mirrors it.
        Assert.Equal(0, Vector2.Distance(new(expected, -expected), renderer.Material[TextureProperty.Emissive].Offset), 0.01f);
        // The animation must write to the renderer's own material, or other surfaces that share
        // this one would scroll too.
        Assert.Equal(new(0.5f, -0.5f), shared[TextureProperty.Emissive].Offset);
    }

    [Fact]
    public void Ping_pong_swings_out_and_back()
    {
        var renderer = Animated(new(), new AnimatedTexture { speed = new(1, 0), pingPong = true, frequency = MathF.PI });

        Pass(1);
        // The speed swings as a sine, so the offset is its integral, (1 - cos(πt)) / π. That is
        // 2/π after one second and 0 after two.
        Assert.Equal(2 / MathF.PI, renderer.Material[TextureProperty.Main].Offset.X, 0.01f);
        Pass(1);
        Assert.Equal(0, renderer.Material[TextureProperty.Main].Offset.X, 0.01f);
    }

    [Fact]
    public void A_flip_book_skips_frames_to_keep_its_rate_and_a_bad_index_disables_only_its_entry()
    {
        Texture[] frames = [.. Enumerable.Range(0, 5).Select(_ => new Texture(1, 1))];
        var renderer = Animated(
            new(),
            new() { matIndex = 1, speed = Vector2.One },
            new() { texture = QuillonStudioTexture.Layer1Texture, FPS = 130, frames = frames });

        Tick(4);
        // At 130 frames a second the four ticks cover eight whole frames, two per tick on average,
        // and 8 % 5 selects frame 3.
        Assert.Same(frames[8 % 5], renderer.Material[TextureProperty.IdOf("_Layer1Tex")].Texture);
        // The surface has one material, so index 1 does not exist. One message for four ticks
        // shows that the entry is not tried again.
        Assert.Equal(["QuillonStudio: Invalid material index 1"], TakeLog(LogLevel.Error));
    }

    [Fact]
    public void A_sprites_shadow_is_a_tinted_copy_that_follows_the_offset()
    {
        var sign = Scene.Child("Sign").With(new SpriteRenderer(ParticleSprites.Puff));
        var controller = sign.Add(new ShadowController { ShadowColor = Color.Red });
        Tick();
        // Changed after the shadow was made, so the shadow has to pick up the new offset on a
        // later tick.
        controller.offset = new(1, -1, 0.1f);
        Tick();

        // Single also proves that the second tick did not add another shadow.
        var shadow = Assert.Single(sign.Transform.Children).Get<SpriteRenderer>();
        Assert.Equal((ParticleSprites.Puff, Color.Red, controller.offset), (shadow.Sprite, shadow.Tint, shadow.Transform.LocalPosition));
    }

    /// <summary>
    /// With hands back the object and Add the new component, so the chain ends with the renderer.
    /// </summary>
    static MeshRenderer Animated(Material material, params List<AnimatedTexture> entries) => Scene.Child("Surface")
        .With(new QuillonStudioAnimateTexture { texturesToAnimate = entries })
        .Add(new MeshRenderer(new([], []), material));
}
