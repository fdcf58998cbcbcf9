using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>What the machine can afford in every frame.</summary>
sealed record Quality(bool Multisampled, int ShadowMapSize, ShaderFeatures Shadows, GLEnum MipmapFilter)
{
    static readonly string[] softwareRasterisers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    public static Quality GraphicsCard { get; } =
        new(Multisampled: true, ShadowMapSize: 3072, ShaderFeatures.Shadows | ShaderFeatures.FineShadows, GLEnum.LinearMipmapLinear);

    public static Quality Software { get; } =
        new(Multisampled: false, ShadowMapSize: 1024, ShaderFeatures.Shadows, GLEnum.LinearMipmapNearest)
        { TrianglesPerFlush = 12000, SimpleShadows = true, PresentsAside = true };

    /// <summary>Whether pictures are shown from a thread of their own, since a swap waits until the rasteriser is done.</summary>
    public bool PresentsAside { get; private init; }

    /// <summary>Whether shadows are cast by meshes with less detail.</summary>
    public bool SimpleShadows { get; private init; }

    /// <summary>
    /// A software rasteriser sets triangles up on the calling thread and fills them on its own threads, but not before a flush.
    /// Flushing along the way lets the two work side by side.
    /// </summary>
    public int TrianglesPerFlush { get; private init; } = int.MaxValue;

    /// <param name="renderer">The name that the OpenGL driver gives itself.</param>
    public static Quality For(string renderer) =>
        softwareRasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : GraphicsCard;
}
