using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>The depth of the world as the sun sees it, in an area that follows the camera.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How far toward the sun, in radii of the area, things still cast shadows into it.</summary>
    const float CasterReach = 3;

    readonly Gpu gpu;
    readonly uint texture;
    readonly Surface surface;

    public ShadowMap(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        Size = gpu.Quality.ShadowMapSize;
        texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)Size, (uint)Size, 0,
            GLEnum.DepthComponent, GLEnum.Float, null);
        foreach (var (parameter, value) in new[]
        {
            (GLEnum.TextureMinFilter, GLEnum.Linear), (GLEnum.TextureMagFilter, GLEnum.Linear),
            (GLEnum.TextureWrapS, GLEnum.ClampToEdge), (GLEnum.TextureWrapT, GLEnum.ClampToEdge),
            (GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture), (GLEnum.TextureCompareFunc, GLEnum.Lequal),
        })
        {
            gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
        }

        surface = new(gl.GenFramebuffer(), Size, Size, TopRowFirst: false);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }

    /// <summary>The sun's view and projection. It moves in whole texels, so that shadows don't crawl as the camera moves.</summary>
    public static Matrix4x4 SunView(Camera camera, Vector3 toSun, int size)
    {
        float range = camera.ShadowRange, texel = 2 * range / size;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(-toSun)));
        var ahead = camera.Transform.Position + camera.Transform.Forward * (camera.ShadowDistance ?? range * 0.8f);
        var middle = Vector3.Round(Vector3.Transform(ahead, turn) / texel) * texel;
        return turn * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * range, 2 * range, -CasterReach * range, CasterReach * range);
    }

    public void Draw(List<MeshRenderer> casters, in Matrix4x4 sunView)
    {
        var gl = gpu.Gl;
        gpu.Begin(surface, Color.Clear);
        gpu.SetBlend(Blend.Opaque);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.6f, 8);

        var program = gpu.Use("shadow");
        var toClip = sunView * surface.FromClip;
        foreach (var caster in casters)
        {
            gpu.Switch(EnableCap.CullFace, !caster.Material.TwoSided);
            program.SetModel(caster.Transform.Matrix * toClip);
            gpu.DrawShadowOf(caster.Mesh);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(surface.Framebuffer);
        gpu.Gl.DeleteTexture(texture);
    }
}
