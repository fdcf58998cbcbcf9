// Copies a picture into the buffer that the window's surface is filled from: top row first, each pixel as B, G, R and a
// full alpha, which is the byte order of the usual window surface. Each fragment copies eight pixels of a row, which a
// software rasteriser does several times faster than one each; a row is padded to a whole number of eights.
uniform sampler2D mainTex;

layout(std430, binding = 0) writeonly buffer Shown { uvec4 pixels[]; };

uint pixel(int x, int y, int width) { return packUnorm4x8(vec4(texelFetch(mainTex, ivec2(min(x, width - 1), y), 0).bgr, 1.0)); }

uvec4 four(int x, int y, int width) { return uvec4(pixel(x, y, width), pixel(x + 1, y, width), pixel(x + 2, y, width), pixel(x + 3, y, width)); }

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy), size = textureSize(mainTex, 0);
    int fours = (size.x + 7) / 8 * 2, first = (size.y - 1 - at.y) * fours + at.x * 2;
    pixels[first] = four(at.x * 8, at.y, size.x);
    pixels[first + 1] = four(at.x * 8 + 4, at.y, size.x);
}
