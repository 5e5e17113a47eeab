layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 surface;

out vec2 cornerUv;
flat out vec4 paint;
flat out float peak;

void main()
{
    float clear = clarity(distance(position, eye.xyz));
    cornerUv = uv;
    paint = vec4(mix(horizon.rgb * surface.w, color.rgb, clear), surface.w) * color.a;
    peak = surface.y;
    gl_Position = worldToClip * vec4(position, 1.0);
}
