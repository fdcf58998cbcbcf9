// Copies a picture into the buffer that the window's surface is filled from: top row first, each pixel as B, G, R and a
// full alpha, which is the byte order of the usual window surface. Each fragment copies eight pixels of a row, which a
// software rasteriser does several times faster than one each; a row is padded to a whole number of eights, and what lies
// beyond the picture is read as black.
layout(r32ui, binding = 0) readonly uniform uimage2D picture;

layout(std430, binding = 0) writeonly buffer Shown { uvec4 pixels[]; };

uvec4 four(int x, int y)
{
    uvec4 rgba = uvec4(imageLoad(picture, ivec2(x, y)).r, imageLoad(picture, ivec2(x + 1, y)).r,
        imageLoad(picture, ivec2(x + 2, y)).r, imageLoad(picture, ivec2(x + 3, y)).r);
    return ((rgba & 0xFFu) << 16) | (rgba & 0xFF00u) | ((rgba >> 16) & 0xFFu) | 0xFF000000u;
}

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy), size = imageSize(picture);
    int fours = (size.x + 7) / 8 * 2, first = (size.y - 1 - at.y) * fours + at.x * 2;
    pixels[first] = four(at.x * 8, at.y);
    pixels[first + 1] = four(at.x * 8 + 4, at.y);
}
