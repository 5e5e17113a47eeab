layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 surface;

out vec3 worldPosition;
out vec3 worldNormal;
out vec4 paint;
flat out vec4 finish; // pattern layer, gloss, emission, cover
#ifdef PATTERNED
out vec2 patternUv;
#endif

void main()
{
    worldPosition = position;
    worldNormal = normal;
    // Squaring stands in for the display's gamma, as a square root does on the way out.
    paint = vec4(color.rgb * color.rgb, color.a);
    finish = vec4(surface.x * 255.0 - 1.0, surface.y, surface.z * 8.0, surface.w);
#ifdef PATTERNED
    patternUv = uv;
#endif
    gl_Position = worldToClip * vec4(position, 1.0);
}
