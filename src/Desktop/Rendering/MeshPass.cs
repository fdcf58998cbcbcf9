/*
 * Draws a queue of meshes in the order given, changing program, textures, blending and culling
 * only where the material differs from that of the entry before. Draw sets what belongs to a
 * single mesh, such as winding and tint. Apply turns a material into feature flags, starting from
 * LightOf, and picks the program by them.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>Draws meshes, each with the cheapest variant of the shader that its material allows.</summary>
sealed class MeshPass(Gpu gpu)
{
    const int TextureCount = 4;

    public void Draw(List<Queued<MeshRenderer>> queue, in Surface surface, bool shadows)
    {
        Material? material = null;
        ShaderProgram program = null!;
        foreach (var (renderer, _, _, coarse) in queue)
        {
            if (renderer.Material != material) program = Apply(material = renderer.Material, shadows);

            var columns = Matrix4x4.Transpose(renderer.Transform.Matrix);
            var scale = renderer.Transform.Scale;
            // A normal multiplied by 1/scale² and then by the model matrix ends up with 1/scale,
            // as uneven scaling needs: a scale of 2 gives 0.25, then 0.5. The floor prevents
            // division by zero.
            var normalScale = Vector3.One / Vector3.Max(scale * scale, new(1e-8f));
            // An odd number of negative axes reverses the winding, and so does a surface with its
            // top row first; together they cancel out.
            bool mirrored = scale.X * scale.Y * scale.Z < 0;
            gpu.Gl.FrontFace(mirrored == surface.TopRowFirst ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            program.SetModel([columns.X, columns.Y, columns.Z, new(normalScale, 0), AsVector(material.Color * renderer.Tint)]);
            gpu.Draw(coarse ? renderer.Coarse! : renderer.Mesh);
        }
    }

    ShaderProgram Apply(Material material, bool shadows)
    {
        var features = LightOf(material, shadows);
        if (material.Blend != Blend.Opaque) features |= ShaderFeatures.Blended;
        if (material is { Gloss: > 0, Unlit: false } or { Fresnel: true }) features |= ShaderFeatures.Glossy;
        if (material.Fresnel) features |= ShaderFeatures.Fresnel;
        if (material.TwoSided) features |= ShaderFeatures.TwoSided;

        Span<Vector4> values = stackalloc Vector4[1 + TextureCount];
        values[0] = AsVector(material.Emission.WithAlpha(material.Gloss));
        for (int property = 0; property < TextureCount; property++)
        {
            if (material[property] is not { Texture: { } texture } slot) continue;
            gpu.Textures[texture].Bind(property);
            values[1 + property] = new(slot.Offset, slot.Tiling, material.Ripple);
            // The lowest four flags must follow the order of the texture properties: property 2
            // sets the flag of value 4.
            features |= (ShaderFeatures)(1 << property) | ShaderFeatures.Textured;
            if (material.Shader == Shader.Triplanar) features |= ShaderFeatures.Triplanar;
        }

        var program = gpu.Use("mesh", features);
        program.SetMaterial(values);
        gpu.SetBlend(material.Blend);
        gpu.Switch(EnableCap.CullFace, !material.TwoSided);
        return program;
    }

    /// <summary>
    /// The first match wins, so a fallback shader gets no shadows.
    /// </summary>
    ShaderFeatures LightOf(Material material, bool shadows) => material switch
    {
        { Unlit: true } => ShaderFeatures.None,
        { Shader.UsesFallback: true } => ShaderFeatures.VertexLit,
        _ when shadows => ShaderFeatures.Lit | gpu.Quality.Shadows,
        _ => ShaderFeatures.Lit,
    };

    static Vector4 AsVector(Color color) => Unsafe.BitCast<Color, Vector4>(color);
}
