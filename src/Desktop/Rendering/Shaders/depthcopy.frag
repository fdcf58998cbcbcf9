uniform sampler2D stillShadows;

void main() { gl_FragDepth = texelFetch(stillShadows, ivec2(gl_FragCoord.xy), 0).r; }
