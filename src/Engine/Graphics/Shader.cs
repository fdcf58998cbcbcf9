namespace Emberhop.Engine;

/// <summary>A member of the renderer's shader family. Each has a normal level of detail and a cheaper fallback.</summary>
public sealed class Shader
{
    /// <summary>The level of detail that per-pixel light, highlights and shadows need.</summary>
    const int NormalLod = 200;

    readonly PerLaunch<int> maximumLod = new(() => -1);

    Shader(string name) => Name = name;

    /// <summary>Lays textures out by the mesh's UVs.</summary>
    public static Shader Standard { get; } = new("QuillonStudio/Standard");

    /// <summary>Lays textures out by the position in the world, along the axis that the surface faces most.</summary>
    public static Shader Triplanar { get; } = new("QuillonStudio/Triplanar");

    public string Name { get; }

    /// <summary>The highest level of detail that may be used; below 1 there is no limit.</summary>
    public int MaximumLod
    {
        get => maximumLod.Value;
        set => maximumLod.Value = value;
    }

    /// <summary>Whether the limit leaves only the fallback level: light per vertex, with no highlight and no shadows.</summary>
    public bool UsesFallback => MaximumLod is > 0 and < NormalLod;

    public static Shader? Find(string name) => name == Standard.Name ? Standard : name == Triplanar.Name ? Triplanar : null;
}
