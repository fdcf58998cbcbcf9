/*
 * Builds an OpenGL program from embedded GLSL sources and a set of feature flags, and passes
 * uniforms to it. The constructor puts a version line, one macro per flag and the shared view code
 * before each stage, then compiles, links and assigns the texture units. Afterwards Use has to
 * make the program current before SetModel or SetMaterial is called, since OpenGL sends uniforms
 * to the current program.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>What a variant of a shader is compiled with. Each becomes a macro: <see cref="MainTex"/> is MAIN_TEX.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    /// <summary>
    /// The first four flags are shifted by a texture's property number, so those numbers must stay
    /// clear of bits 4 to 14 below.
    /// </summary>
    MainTex = 1 << TextureProperty.Main,
    EmissiveTex = 1 << TextureProperty.Emissive,
    DetailTex = 1 << TextureProperty.Detail,
    NormalTex = 1 << TextureProperty.Normal,
    Textured = 1 << 4,
    Triplanar = 1 << 5,
    Lit = 1 << 6,
    VertexLit = 1 << 7,
    Shadows = 1 << 8,
    FineShadows = 1 << 9,
    Blended = 1 << 10,
    Fresnel = 1 << 11,
    TwoSided = 1 << 12,
    Fogged = 1 << 13,
    Glossy = 1 << 14,
}

/// <summary>
/// One variant of a pair of files in the Shaders folder. A fragment shader without a vertex shader of its own covers the
/// whole surface with one triangle.
/// </summary>
sealed unsafe class ShaderProgram : IDisposable
{
    public const int ShadowUnit = 4, StillShadowUnit = 5;

    /// <summary>
    /// A sampler's index here is its texture unit, so shadowMap and stillShadows must stay at
    /// ShadowUnit and StillShadowUnit.
    /// </summary>
    static readonly string[] samplersByUnit = ["mainTex", "emissiveTex", "detailTex", "normalTex", "shadowMap", "stillShadows"];

    readonly GL gl;
    readonly uint handle;
    readonly int model, material;

    /// <param name="version">The GLSL version that the files are written for.</param>
    public ShaderProgram(GL gl, string name, ShaderFeatures features, int version = 330)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version before anything else, and the macros must precede the code that
        // tests them.
        string preamble = $"#version {version} core\n{Macros(features)}{Source("view.glsl")}";
        Attach(ShaderType.VertexShader, preamble + (Source($"{name}.vert") ?? Source("cover.vert")));
        Attach(ShaderType.FragmentShader, preamble + Source($"{name}.frag"));
        gl.LinkProgram(handle);
        gl.GetProgram(handle, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0)
            throw new InvalidOperationException($"The shader {name} ({features}) does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        // A sampler that this variant doesn't use has location -1, which OpenGL ignores. The units
        // are kept in the program, so setting them once is enough.
        for (int unit = 0; unit < samplersByUnit.Length; unit++) gl.Uniform1(gl.GetUniformLocation(handle, samplersByUnit[unit]), unit);
        (model, material) = (gl.GetUniformLocation(handle, "model"), gl.GetUniformLocation(handle, "material"));
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Sent without transposing: the rows of a Matrix4x4, made for row vectors, become the columns
    /// that GLSL multiplies with column vectors.
    /// </summary>
    public void SetModel(Matrix4x4 matrix) => gl.UniformMatrix4(model, 1, false, (float*)&matrix);

    public void SetModel(ReadOnlySpan<Vector4> values) => Set(model, values);

    public void SetMaterial(ReadOnlySpan<Vector4> values) => Set(material, values);

    public void Dispose() => gl.DeleteProgram(handle);

    void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) gl.Uniform4(location, (uint)values.Length, (float*)first);
    }

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled == 0) throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// Lit | VertexLit gives "#define LIT" and "#define VERTEX_LIT", each on its own line. None is
    /// zero, so the mask test leaves it out.
    /// </summary>
    static string Macros(ShaderFeatures features) => string.Concat(
        from feature in Enum.GetValues<ShaderFeatures>()
        where (features & feature) != 0
        select $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");

    /// <summary>
    /// Gives null when no resource has this name, which is how the constructor knows to fall back
    /// to cover.vert.
    /// </summary>
    static string? Source(string file)
    {
        if (typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) is not { } stream) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
