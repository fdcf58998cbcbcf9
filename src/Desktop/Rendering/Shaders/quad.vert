layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 model;

out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = uv;
    vColor = vec4(color.rgb, 1.0) * color.a;
#ifdef FOGGED
    vColor *= 1.0 - fogAt(distance(position, eye.xyz));
#endif
    gl_Position = model * vec4(position, 1.0);
}
