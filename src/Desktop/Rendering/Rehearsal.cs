using Emberhop.Content;

namespace Emberhop.Desktop;

/// <summary>
/// A driver finishes compiling a shader only when it first draws with it, which can take a tenth of a second. So each common kind
/// of surface is drawn once, unseen, while the loading screen is up, and not in the middle of a match.
/// </summary>
static class Rehearsal
{
    /// <summary>A camera and what it should draw, for each frame in turn.</summary>
    public static IEnumerable<(Camera Camera, Renderer[] Renderers)> Takes()
    {
        var stage = new GameObject(nameof(Rehearsal));
        Camera near = stage.Add(new Camera()), far = stage.Add(new Camera { ShadowRange = 0 });
        var prop = stage.Child("Prop", Vector3.Forward * 5);
        var box = MeshBuilder.Build(m => m.Box(1, 1, 1, Color.White));
        Renderer[] Box(Material material) => [prop.Add(new MeshRenderer(box, material))];

        var painted = new Material { Gloss = 0.5f, [TextureProperty.Main] = new(new Texture(1, 1).Paint(_ => Color.White)) };
        foreach (var material in new[] { Material.Default, Finishes.Matt, Finishes.Mottled, painted })
        {
            yield return (far, Box(material));
            yield return (near, Box(material));
        }
        yield return (far, Box(Liquid.Lava.Material));
        yield return (far, Box(new() { Unlit = true }));
        yield return (far, Box(new() { Blend = Blend.Alpha }));
        yield return (far, Box(new() { Blend = Blend.Alpha, Fresnel = true }));
        yield return (far, Box(new() { Blend = Blend.Alpha, Fresnel = true, Unlit = true }));
        foreach (var blend in new[] { Blend.Alpha, Blend.Additive })
        {
            yield return (far, Box(new() { Blend = blend, Unlit = true }));
            yield return (far, [prop.Add(new SpriteRenderer(ParticleSprites.Soft) { Material = new() { Blend = blend } })]);
        }
    }
}
