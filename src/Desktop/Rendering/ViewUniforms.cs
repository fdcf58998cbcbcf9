using System.Runtime.InteropServices;

namespace Emberhop.Desktop;

/// <summary>What the shaders know of the camera and the light: the block View in view.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct ViewUniforms
{
    static readonly Matrix4x4 clipToTexture = Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    readonly Matrix4x4 viewProjection, toShadowMap;
    readonly Vector4 eye, toSun;
    readonly Color sunLight, shade, horizon, aboveHorizon, underGlow;
    readonly Vector2 fogRamp, glowRamp;

    public ViewUniforms(Camera camera, in Surface surface, Sky sky, UnderGlow? glow, in Matrix4x4 sunView, float shadowTexel, int shadowMapSize)
    {
        viewProjection = camera.ViewProjection * surface.FromClip;
        toShadowMap = sunView * clipToTexture;
        eye = new(camera.Transform.Position, 1);
        toSun = new(sky.ToSun.Normalized, 1.25f * shadowTexel);
        sunLight = sky.SunLight.WithAlpha(1f / shadowMapSize);
        (shade, horizon, aboveHorizon) = (sky.Shade, sky.Horizon, SkyShapes.ColorAt(sky, 1f / 6));
        fogRamp = Ramp(sky.FogStart, sky.FogEnd);
        if (glow is null) return;

        float height = glow.Transform.Position.Y;
        (underGlow, glowRamp) = (glow.Color * glow.Tint, Ramp(height + glow.Reach, height));
    }

    /// <summary>The scale and offset that take <paramref name="from"/> to 0 and <paramref name="to"/> to 1.</summary>
    static Vector2 Ramp(float from, float to) => from == to ? Vector2.Zero : new Vector2(1, -from) / (to - from);
}
