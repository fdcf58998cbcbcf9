uniform sampler2D mainTex;

in vec2 vUv;
in vec4 vColor;

out vec4 pixel;

void main()
{
#ifdef MAIN_TEX
    pixel = texture(mainTex, vUv) * vColor;
#else
    pixel = vColor;
#endif
}
