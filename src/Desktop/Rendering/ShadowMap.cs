using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Emberhop.Desktop;

/// <summary>
/// The depth of the world as the sun sees it, in an area that follows the camera. Whatever has stood still for a while is drawn
/// once into a depth map of its own, until the area moves on or one of those things changes. Each picture copies it back where
/// the last one drew what moves, and then draws what moves.
/// </summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How far toward the sun, in radii of the area, things still cast shadows into it.</summary>
    const float CasterReach = 3;

    /// <summary>The area moves in steps of this many texels, and is larger than it needs to be by one step.</summary>
    const int StepInTexels = 128;

    /// <summary>Pictures that a caster has to stay the same for before it joins those drawn once.</summary>
    const int FramesToStill = 30;

    /// <summary>How often at most the still ones are drawn again only because more have come to rest.</summary>
    const int FramesBetweenRedraws = 30;

    /// <summary>A caster not seen for this many pictures is forgotten.</summary>
    const int FramesRemembered = 300;

    /// <summary>How far beyond a caster's bounds, in texels, its depth may have been drawn.</summary>
    const int Margin = 2;

    readonly Gpu gpu;
    readonly int baseSize;
    readonly DepthTarget live, still;
    readonly uint noVertices;
    readonly Dictionary<MeshRenderer, Seen> seen = [];
    readonly List<MeshRenderer> moving = [], resting = [];

    /// <summary>Where the live map may differ from the still one: where moving casters were drawn.</summary>
    readonly List<Area> touched = [];
    bool liveIsStill;
    Matrix4x4 stillView;
    int frame, stillCount = -1, drawnAt;

    public ShadowMap(Gpu gpu)
    {
        this.gpu = gpu;
        baseSize = gpu.Quality.ShadowMapSize;
        Size = SizeFor(baseSize);
        still = new(gpu.Gl, Size, bound: false);
        live = new(gpu.Gl, Size, bound: true);
        noVertices = gpu.Gl.GenVertexArray();
    }

    /// <summary>In texels.</summary>
    public int Size { get; }

    /// <summary>The width in the world of a texel, for a camera.</summary>
    public float TexelSize(Camera camera) => TexelSize(camera, baseSize);

    /// <summary>The texels across a map whose camera's range is <paramref name="baseSize"/> texels across.</summary>
    public static int SizeFor(int baseSize) => baseSize + StepInTexels;

    public Matrix4x4 SunView(Camera camera, Vector3 toSun) => SunView(camera, toSun, baseSize);

    /// <summary>
    /// The sun's view and projection. It moves in whole steps of texels, so that shadows don't crawl as the camera moves and
    /// the still part of the map can be kept; it reaches a step further than the camera needs, so that a step is never missed.
    /// </summary>
    public static Matrix4x4 SunView(Camera camera, Vector3 toSun, int baseSize)
    {
        float range = camera.ShadowRange, texel = TexelSize(camera, baseSize), step = StepInTexels * texel, reach = range + step / 2;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(-toSun)));
        var ahead = camera.Transform.Position + camera.Transform.Forward * (camera.ShadowDistance ?? range * 0.8f);
        var middle = Vector3.Round(Vector3.Transform(ahead, turn) / step) * step;
        return turn * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * reach, 2 * reach, -CasterReach * range, CasterReach * range);
    }

    static float TexelSize(Camera camera, int baseSize) => 2 * camera.ShadowRange / baseSize;

    /// <summary>
    /// Draws the casters' depth. With <paramref name="keep"/>, those at rest are kept for the next picture of the same camera;
    /// without, everything is drawn afresh and nothing is kept.
    /// </summary>
    public void Draw(List<MeshRenderer> casters, in Matrix4x4 sunView, bool keep)
    {
        moving.Clear();
        resting.Clear();
        if (!keep)
        {
            moving.AddRange(casters);
            Begin(live, clear: true);
            liveIsStill = false;
        }
        else
        {
            bool redrawn = Sort(casters, sunView);
            if (redrawn)
            {
                Begin(still, clear: true);
                DrawCasters(resting, sunView);
            }
            Begin(live, clear: false);
            if (redrawn || !liveIsStill) CopyStill(new(0, 0, Size, Size));
            else
            {
                foreach (var area in touched) CopyStill(area);
            }
            liveIsStill = true;
            touched.Clear();
            foreach (var caster in moving) Touch(caster, sunView);
        }
        DrawCasters(moving, sunView);
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        live.Dispose();
        still.Dispose();
        gpu.Gl.DeleteVertexArray(noVertices);
    }

    /// <summary>
    /// Notes what each caster has done since the last picture and puts those not in the still map in <see cref="moving"/>.
    /// Returns whether the still map has to be drawn again, with what goes into it in <see cref="resting"/>.
    /// </summary>
    bool Sort(List<MeshRenderer> casters, in Matrix4x4 sunView)
    {
        frame++;
        int keptAndSame = 0, restingOutside = 0;
        foreach (var caster in casters)
        {
            ref var note = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, caster, out bool known);
            var mesh = ShapeOf(caster);
            bool same = known && note.Mesh == mesh && note.TwoSided == caster.Material.TwoSided
                && note.Matrix == caster.Transform.Matrix;
            if (!same) note = new(caster.Transform.Matrix, mesh, caster.Material.TwoSided, frame) { IsKept = note.IsKept };
            note.LastSeen = frame;
            if (note.IsKept && same) keptAndSame++;
            else if (!note.IsKept && frame - note.StillSince >= FramesToStill) restingOutside++;
        }

        // Anything kept that has changed or gone would leave its old shadow behind.
        bool redraw = stillView != sunView || keptAndSame != stillCount
            || (restingOutside > 0 && frame - drawnAt >= FramesBetweenRedraws);
        if (!redraw)
        {
            foreach (var caster in casters)
            {
                if (!seen[caster].IsKept) moving.Add(caster);
            }
            return false;
        }

        (stillView, stillCount, drawnAt) = (sunView, 0, frame);
        foreach (var (caster, note) in seen)
        {
            if (frame - note.LastSeen > FramesRemembered) seen.Remove(caster);
            else CollectionsMarshal.GetValueRefOrNullRef(seen, caster).IsKept = false;
        }
        foreach (var caster in casters)
        {
            ref var note = ref CollectionsMarshal.GetValueRefOrNullRef(seen, caster);
            note.IsKept = frame - note.StillSince >= FramesToStill;
            (note.IsKept ? resting : moving).Add(caster);
        }
        stillCount = resting.Count;
        return true;
    }

    void Begin(DepthTarget target, bool clear)
    {
        var gl = gpu.Gl;
        if (clear) gpu.Begin(target.Surface, Color.Clear);
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Surface.Framebuffer);
            gl.Viewport(0, 0, (uint)Size, (uint)Size);
            gl.DepthMask(true);
        }
        gpu.SetBlend(Blend.Opaque);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Overwrites an area of the live map with the still one, on the rasteriser's side.</summary>
    void CopyStill(Area area)
    {
        var gl = gpu.Gl;
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Bottom, (uint)(area.Right - area.Left), (uint)(area.Top - area.Bottom));
        gl.DepthFunc(DepthFunction.Always);
        still.Bind(ShaderProgram.StillShadowUnit);
        gpu.Use("depthcopy");
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthFunc(DepthFunction.Less);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Notes where a caster's depth will be drawn, joined with any area that it overlaps.</summary>
    void Touch(MeshRenderer caster, in Matrix4x4 sunView)
    {
        var box = ShapeOf(caster).Bounds.Transformed(caster.Transform.Matrix * sunView);
        int Texel(float clip, int margin) => Math.Clamp((int)MathF.Floor((clip + 1) / 2 * Size) + margin, 0, Size);
        var area = new Area(Texel(box.Min.X, -Margin), Texel(box.Min.Y, -Margin), Texel(box.Max.X, Margin + 1), Texel(box.Max.Y, Margin + 1));
        for (int i = touched.Count - 1; i >= 0; i--)
        {
            if (!touched[i].Overlaps(area)) continue;
            area = area.Including(touched[i]);
            touched.RemoveAt(i);
            i = touched.Count;
        }
        if (area.Right > area.Left && area.Top > area.Bottom) touched.Add(area);
    }

    void DrawCasters(List<MeshRenderer> casters, in Matrix4x4 sunView)
    {
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.PolygonOffset(1.6f, 8);
        var program = gpu.Use("shadow");
        var toClip = sunView * live.Surface.FromClip;
        foreach (var caster in casters)
        {
            gpu.Switch(EnableCap.CullFace, !caster.Material.TwoSided);
            program.SetModel(caster.Transform.Matrix * toClip);
            gpu.DrawShadowOf(ShapeOf(caster));
        }
    }

    /// <summary>A shadow is drawn from the caster's coarse copy, where it has one: the difference is too small to see.</summary>
    static Mesh ShapeOf(MeshRenderer caster) => caster.Coarse ?? caster.Mesh;

    /// <summary>A rectangle of texels, from its lower left corner to just beyond its upper right.</summary>
    readonly record struct Area(int Left, int Bottom, int Right, int Top)
    {
        public bool Overlaps(Area other) => Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

        public Area Including(Area other) =>
            new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
    }

    /// <summary>What a caster was at a picture, and since when.</summary>
    record struct Seen(Matrix4x4 Matrix, Mesh Mesh, bool TwoSided, int StillSince)
    {
        public int LastSeen;
        public bool IsKept;
    }

    /// <summary>A depth texture and the framebuffer that draws on it.</summary>
    sealed class DepthTarget : IDisposable
    {
        readonly GL gl;
        readonly uint texture;

        public DepthTarget(GL gl, int size, bool bound)
        {
            this.gl = gl;
            texture = gl.GenTexture();
            gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0,
                GLEnum.DepthComponent, GLEnum.Float, null);
            foreach (var (parameter, value) in new[]
            {
                (GLEnum.TextureMinFilter, GLEnum.Linear), (GLEnum.TextureMagFilter, GLEnum.Linear),
                (GLEnum.TextureWrapS, GLEnum.ClampToEdge), (GLEnum.TextureWrapT, GLEnum.ClampToEdge),
                (GLEnum.TextureCompareMode, bound ? GLEnum.CompareRefToTexture : GLEnum.None),
                (GLEnum.TextureCompareFunc, GLEnum.Lequal),
            })
            {
                gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
            }

            Surface = new(gl.GenFramebuffer(), size, size, TopRowFirst: false);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);

            // The one that the shaders read stays bound.
            if (!bound) gl.BindTexture(TextureTarget.Texture2D, 0);
        }

        public Surface Surface { get; }

        public void Bind(int unit)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        public void Dispose()
        {
            gl.DeleteFramebuffer(Surface.Framebuffer);
            gl.DeleteTexture(texture);
        }
    }
}
