layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 surface;

out vec3 fromEye;
out vec3 worldNormal;
out vec3 shadowPlace;
out vec3 ambient;
flat out vec3 albedo;
flat out vec4 finish; // pattern layer, gloss, emission, cover
#ifdef PATTERNED
out vec2 patternUv;
#endif
#ifdef BLENDED
out float alpha;
#endif

void main()
{
    fromEye = position - eye.xyz;
    worldNormal = normalize(normal);
    shadowPlace = (worldToShadow * vec4(position + worldNormal * towardsSun.w, 1.0)).xyz * 0.5 + 0.5;

    // The sideways term keeps walls in shadow from merging at their corners.
    ambient = mix(groundAmbient.rgb, skyAmbient.rgb, worldNormal.y * 0.5 + 0.5);
    ambient *= 1.0 + 0.2 * worldNormal.x - 0.1 * worldNormal.z;

    // Squaring stands in for the display's gamma, as a square root does on the way out.
    albedo = color.rgb * color.rgb;
    finish = vec4(surface.x * 255.0 - 1.0, surface.y, surface.z * 8.0, surface.w);
#ifdef PATTERNED
    patternUv = uv;
#endif
#ifdef BLENDED
    alpha = color.a;
#endif
    gl_Position = worldToClip * vec4(position, 1.0);
}
