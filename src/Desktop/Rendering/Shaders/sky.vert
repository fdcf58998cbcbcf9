layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;

uniform mat4 model;

out vec4 vColor;

void main()
{
    vColor = vec4(color.rgb, 1.0) * color.a;
    vec4 clip = model * vec4(position, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
}
