layout(location = 0) in vec3 position;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 surface; // x: 1 when the position is in clip space already

out vec4 paint;

void main()
{
    paint = vec4(color.rgb * color.a, color.a);
    gl_Position = mix(worldToClip * vec4(position, 1.0), vec4(position, 1.0), surface.x);
}
