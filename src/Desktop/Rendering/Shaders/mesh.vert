layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;
layout(location = 4) in vec2 uv;

// The columns of the model's matrix, what its scale does to normals, and its colour.
uniform vec4 model[5];

out vec3 vWorld;
out vec3 vNormal;
#ifdef BLENDED
out vec4 vColor;
#else
out vec3 vColor; // A solid's alpha is never read, and each value passed on costs a software rasteriser time.
#endif
#ifdef LIT
out vec4 vShaded; // rgb: the colour out of the sun, a: the vertex's own glow
#endif
#ifdef SHADOWS
out vec3 vShadow;
#endif
#if defined(TEXTURED) && !defined(TRIPLANAR)
out vec2 vUv;
#endif

// Shade is cool from above and warm from below, and deepens a colour instead of greying it.
vec3 shaded(vec3 base, vec3 n)
{
    vec3 ambient = mix(mix(shade.rgb, horizon.rgb, 0.2) * 0.86, shade.rgb * 1.14, n.y * 0.5 + 0.5);
    vec3 hue = base / max(max(base.r, base.g), max(base.b, 0.01));
    float strength = dot(ambient, vec3(0.4, 0.55, 0.3));
    float form = 1.0 + 0.1 * dot(n.xz, vec2(toSun.z, -toSun.x)) + 0.06 * dot(n, toSun.xyz);
    return base * mix(ambient, hue * strength, 0.36) * form;
}

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 scaled = normal * model[3].xyz;
    vWorld = vec3(dot(model[0], local), dot(model[1], local), dot(model[2], local));
    vNormal = normalize(vec3(dot(model[0].xyz, scaled), dot(model[1].xyz, scaled), dot(model[2].xyz, scaled)));
    vec4 tinted = color * model[4];
#ifdef BLENDED
    vColor = tinted;
#else
    vColor = tinted.rgb;
#endif
    gl_Position = viewProjection * vec4(vWorld, 1.0);

#ifdef LIT
    vShaded = vec4(shaded(vColor.rgb, vNormal), glow);
#endif
#ifdef VERTEX_LIT
    vec3 lit = mix(shaded(vColor.rgb, vNormal), vColor.rgb * sunLight.rgb, saturate(dot(vNormal, toSun.xyz) * 1.35));
    vColor.rgb = mix(lit, vColor.rgb, glow);
#endif
#ifdef SHADOWS
    vShadow = (toShadowMap * vec4(vWorld + vNormal * toSun.w, 1.0)).xyz;
#endif
#if defined(TEXTURED) && !defined(TRIPLANAR)
    vUv = uv;
#endif
}
