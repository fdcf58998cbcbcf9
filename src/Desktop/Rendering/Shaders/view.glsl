// Shared by every program. The layout is that of ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;
    vec4 toSun;       // w: how far a surface is pushed out before its shadow is looked up
    vec4 sunLight;    // w: the size of a shadow map's texel
    vec4 shade;
    vec4 horizon;
    vec4 aboveHorizon;
    vec4 underGlow;
    vec4 ramps;       // xy: distance to fog, zw: height to glow, each as a scale and an offset
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float fogAt(float range)
{
    float t = saturate(range * ramps.x + ramps.y);
    return t * (2.0 - t);
}
