namespace Emberhop.Engine;

/// <summary>The ids of a material's texture properties. Any name has one; the renderer draws the four named here.</summary>
public static class TextureProperty
{
    /// <summary>Multiplies the colour.</summary>
    public const int Main = 0;

    /// <summary>Multiplies the emission.</summary>
    public const int Emissive = 1;

    /// <summary>Lightens and darkens the colour around mid grey.</summary>
    public const int Detail = 2;

    /// <summary>Its red and green, around mid grey, push the other textures aside as a rippled surface would.</summary>
    public const int Normal = 3;

    static readonly List<string> names = ["_MainTex", "_EmissiveTex", "_DetailTex", "_NormalTex"];

    public static int IdOf(string name)
    {
        if (!names.Contains(name)) names.Add(name);
        return names.IndexOf(name);
    }
}
