// 0: emission and gloss. 1 to 4: the offset and tiling of each texture; the last also has the ripple.
uniform vec4 material[5];
uniform sampler2D mainTex, emissiveTex, detailTex, normalTex;
uniform sampler2DShadow shadowMap;

in vec3 vWorld;
in vec3 vNormal;
#ifdef BLENDED
in vec4 vColor;
#else
in vec3 vColor;
#endif
#ifdef LIT
in vec4 vShaded;
#endif
#ifdef SHADOWS
in vec3 vShadow;
#endif
#if defined(TEXTURED) && !defined(TRIPLANAR)
in vec2 vUv;
#endif

out vec4 pixel;

#ifdef SHADOWS
float tap(float x, float y) { return texture(shadowMap, vec3(vShadow.xy + vec2(x, y) * sunLight.w, vShadow.z)); }

float sunshine()
{
#ifdef FINE_SHADOWS
    float open = (tap(-1.3, -1.3) + tap(0.0, -1.6) + tap(1.3, -1.3) + tap(-1.6, 0.0) + tap(0.0, 0.0)
        + tap(1.6, 0.0) + tap(-1.3, 1.3) + tap(0.0, 1.6) + tap(1.3, 1.3)) / 9.0;
#else
    float open = (tap(-0.4, -0.4) + tap(0.4, 0.4)) / 2.0;
#endif
    vec2 fromMiddle = vShadow.xy * 2.0 - 1.0;
    return max(open, saturate(dot(fromMiddle, fromMiddle) * 4.0 - 3.0));
}
#else
float sunshine() { return 1.0; }
#endif

#ifdef TEXTURED
vec2 surfaceUv()
{
#ifdef TRIPLANAR
    vec3 lean = abs(vNormal);
    return lean.y >= max(lean.x, lean.z) ? vWorld.xz : vec2(lean.x > lean.z ? vWorld.z : vWorld.x, -vWorld.y);
#else
    return vUv;
#endif
}
#endif

void main()
{
    vec3 toEye = eye.xyz - vWorld;
    float nearness = inversesqrt(dot(toEye, toEye));
    float range = dot(toEye, toEye) * nearness;
    toEye *= nearness;

    vec3 paint = vec3(1.0);
    vec3 emission = material[0].rgb;
#ifdef BLENDED
    float alpha = vColor.a;
#else
    float alpha = 1.0;
#endif
#ifdef TEXTURED
    vec2 uv = surfaceUv();
    vec2 push = vec2(0.0);
#ifdef NORMAL_TEX
    push = (texture(normalTex, uv * material[4].z + material[4].xy).rg * 2.0 - 1.0) * material[4].w;
#endif
#ifdef MAIN_TEX
    vec4 texel = texture(mainTex, uv * material[1].z + material[1].xy + push);
    paint = texel.rgb / max(texel.a, 0.004);
    alpha *= texel.a;
#endif
#ifdef EMISSIVE_TEX
    emission *= texture(emissiveTex, uv * material[2].z + material[2].xy + push).rgb;
#endif
#ifdef DETAIL_TEX
    paint *= texture(detailTex, uv * material[3].z + material[3].xy + push).rgb * 2.0;
#endif
#endif

#ifdef GLOSSY
    vec3 n = normalize(vNormal);
#else
    vec3 n = vNormal;
#endif
#ifdef TWO_SIDED
    n = gl_FrontFacing ? n : -n;
#endif
    float edge = 1.0 - saturate(dot(n, toEye));
    vec3 color = vColor.rgb * paint;

#ifdef LIT
    float facing = saturate(dot(n, toSun.xyz));
    float sun = facing * (2.0 - facing) * sunshine();
    vec3 lit = mix(vShaded.rgb * paint, color * sunLight.rgb * 1.07, sun);

#ifdef GLOSSY
    float highlight = saturate(dot(n, normalize(toSun.xyz + toEye)));
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    float sheen = highlight;
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    lit += sunLight.rgb * ((highlight * 0.7 + sheen * 0.12) * material[0].a * sun);

    // Floors are seen at a slant everywhere, so they get no rim.
    float upright = 1.0 - n.y * n.y;
    lit += (color + 0.4) * (horizon.rgb + sunLight.rgb) * (edge * edge * edge * upright * 0.1);
#endif

    float heat = saturate(vWorld.y * ramps.z + ramps.w);
    heat *= heat * min(0.78 - 0.5 * n.y, 1.0);
    lit = mix(lit, underGlow.rgb * (color * 0.5 + 0.75), heat) + underGlow.rgb * (heat * heat * 0.6);
    color = mix(lit, color * 1.08, vShaded.a);
#endif

#ifdef FRESNEL
    float outline = edge * edge;
    alpha = mix(alpha, saturate(alpha * 5.0), outline);
    color += outline * edge * 0.6;
#endif

    color += emission;
    float fog = fogAt(range);
#ifdef BLENDED
    pixel = vec4(min(color, 1.0), 1.0) * (alpha * (1.0 - fog));
#else
    pixel = vec4(mix(color, mix(horizon.rgb, aboveHorizon.rgb, saturate(-toEye.y * 6.0)), fog), 1.0);
#endif
}
