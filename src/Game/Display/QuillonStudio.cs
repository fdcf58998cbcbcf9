/*
 * Sets the same maximum level of detail on each shader of the family, looked up by name, and can
 * ask which level is in use. The answer comes from the shader itself, as no state is kept here.
 */
namespace Emberhop.Game;

/// <summary>The names of the shader family, and the switch between its normal and its fallback level of detail.</summary>
public static class QuillonStudio
{
    public const string NAME = "QuillonStudio";
    public const string STANDARD_SHADER = NAME + "/Standard";
    public const string STANDARD_URP_SHADER = NAME + "/Standard URP";
    public const string TRIPLANAR_SHADER = NAME + "/Triplanar";
    public const string TRIPLANAR_URP_SHADER = NAME + "/Triplanar URP";
    public const int NORMAL_LOD = 200;
    public const int FALLBACK_LOD = 100;
    public const int TRIPLANAR_UV_SCALE = 32;

    static readonly string[] shaderNames = [STANDARD_SHADER, STANDARD_URP_SHADER, TRIPLANAR_SHADER, TRIPLANAR_URP_SHADER];

    public static void SetNormalShader() => SetShaderLOD(NORMAL_LOD);

    public static void SetFallbackShader() => SetShaderLOD(FALLBACK_LOD);

    public static bool IsFallbackShader()
    {
        // Only a standard shader is asked, the plain one before the URP one. With neither present
        // the answer is false, as for the normal level.
        if ((Shader.Find(STANDARD_SHADER) ?? Shader.Find(STANDARD_URP_SHADER)) is { } shader) return shader.UsesFallback;
        Log.Warning($"{NAME}: Cannot find {STANDARD_SHADER}");
        return false;
    }

    static void SetShaderLOD(int lod)
    {
        // A shader that is not found is skipped.
        foreach (string name in shaderNames) Shader.Find(name)?.MaximumLod = lod;
    }
}
