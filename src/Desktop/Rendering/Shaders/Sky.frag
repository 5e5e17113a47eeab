in vec3 throughPixel;
out vec4 pixel;

uniform vec4 zenith;  // w: how far the clouds have drifted
uniform vec4 night;   // stars, clouds, the moon's radius in radians, a pixel's width in radians
uniform sampler2DArray patterns;

vec3 scatter(vec3 cell)
{
    cell = fract(cell * vec3(0.3127, 0.4271, 0.2393));
    cell += dot(cell, cell.zxy + 21.7);
    return fract((cell.xyz + cell.yzx) * cell.zxy);
}

float starlight(vec3 ray)
{
    const float CELLS = 70.0;
    vec3 cell = floor(ray * CELLS);
    vec3 chance = scatter(cell);
    float away = length(cross(cell + 0.25 + 0.5 * chance, ray)) / CELLS;
    float magnitude = max(fract(chance.x * 37.0) * 7.0 - 6.0, 0.0);
    return max(1.0 - away / max(night.w * 1.1, 0.0016), 0.0) * magnitude * (0.4 + magnitude);
}

void main()
{
    vec3 ray = normalize(throughPixel);
    float height = max(ray.y, 0.0);
    float aboveHaze = smoothstep(0.0, 0.25, height);
    vec3 color = mix(horizon.rgb, zenith.rgb, smoothstep(0.0, 1.0, sqrt(height) * 1.25 - 0.1));

    const vec3 MOONLIGHT = vec3(0.86, 0.91, 1.0);
    vec3 fromMoon = (ray - towardsSun.xyz) / max(night.z, 1e-5);
    float radii = length(fromMoon);
    float disc = clamp((1.0 - radii) * night.z / night.w, 0.0, 1.0);
    float glow = aboveHaze / (1.0 + radii * (0.5 + radii * 0.08));

    // One look-up serves the moon's seas within its disc, and the clouds elsewhere.
    vec2 cloudUv = ray.xz / (height + 0.25) * vec2(0.16, 0.3) + zenith.w;
    float mottle = textureLod(patterns, vec3(disc > 0.0 ? fromMoon.xy * 0.22 : cloudUv, CLOUD_LAYER), 0.0).a;
    float veil = smoothstep(0.0, 0.3, mottle + night.y * 0.7 - 0.8) * aboveHaze * min(night.y * 4.0, 1.0);

    color += MOONLIGHT * (glow * 0.3 + starlight(ray) * night.x * aboveHaze);
    color = mix(color, horizon.rgb * 1.15 + MOONLIGHT * glow * 0.6, veil * 0.8);
    color = mix(color, MOONLIGHT * (0.8 + 0.45 * mottle), disc);

    // Half a level of noise hides the bands in so slow a gradient.
    pixel = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
