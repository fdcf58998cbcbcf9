using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>What the machine can afford in every frame.</summary>
sealed record Quality(bool Multisampled, int ShadowMapSize, ShaderFeatures Shadows, GLEnum MipmapFilter)
{
    static readonly string[] softwareRasterisers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    public static Quality GraphicsCard { get; } = new(true, 3072, ShaderFeatures.Shadows | ShaderFeatures.FineShadows, GLEnum.LinearMipmapLinear);

    public static Quality Software { get; } = new(false, 1280, ShaderFeatures.Shadows, GLEnum.LinearMipmapNearest);

    /// <param name="renderer">The name that the OpenGL driver gives itself.</param>
    public static Quality For(string renderer) =>
        softwareRasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : GraphicsCard;
}
