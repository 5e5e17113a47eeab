// Software GL runs both sides of every branch and indexes arrays slowly, so this shader has no branch and no loop:
// it is compiled once for each number of LAMPS, with and without PATTERNED and BLENDED.
in vec3 worldPosition;
in vec3 worldNormal;
in vec4 paint;
flat in vec4 finish;
out vec4 pixel;

uniform sampler2DShadow shadowMap;
uniform vec4 lampPlace[LAMPS]; // w: 1 / range
uniform vec4 lampColor[LAMPS]; // w: the cone's offset
uniform vec4 lampCone[4];      // the backward axis times the cone's steepness

#ifdef PATTERNED
in vec2 patternUv;
uniform sampler2DArray patterns; // brightness, slope along u, slope along v, warmth
#endif

vec3 normal;
vec3 lampLight = vec3(0.0);
vec3 towardsLamps = vec3(0.0, 1e-6, 0.0);

void addLamp(vec4 place, vec3 color, vec3 cone, float coneOffset)
{
    vec3 offset = place.xyz - worldPosition;
    float squared = dot(offset, offset) + 1e-4;
    float inverse = inversesqrt(squared);
    float reach = max(1.0 - squared * inverse * place.w, 0.0);
    float facing = max(dot(normal, offset) * inverse * 0.85 + 0.15, 0.0);
    float amount = reach * reach * facing * clamp(dot(cone, offset) * inverse + coneOffset, 0.0, 1.0);
    lampLight += color * amount;
    towardsLamps += offset * (amount * inverse);
}

#define SPOT(i) addLamp(lampPlace[i], lampColor[i].rgb, lampCone[i].xyz, lampColor[i].w);
#define POINT(i) addLamp(lampPlace[i], lampColor[i].rgb, vec3(0.0), 1.0);

float sunVisibility(vec3 flatNormal)
{
    vec3 place = (worldToShadow * vec4(worldPosition + flatNormal * towardsSun.w, 1.0)).xyz;
    float inside = clamp((1.0 - max(abs(place.x), abs(place.y))) * 8.0, 0.0, 1.0);
    return mix(1.0, texture(shadowMap, place * 0.5 + 0.5), inside * sunColor.w);
}

float highlight(vec3 reflected, vec3 towardsLight)
{
    float aligned = max(dot(reflected, towardsLight), 0.0);
    float falloff = aligned / (aligned + (1.0 - aligned) * (4.0 + 16.0 * finish.y));
    return falloff * falloff;
}

void main()
{
    vec3 albedo = paint.rgb;
    vec3 flatNormal = normalize(worldNormal);
#ifdef BLENDED
    flatNormal *= gl_FrontFacing ? 1.0 : -1.0;
#endif
    normal = flatNormal;

#ifdef PATTERNED
    vec4 relief = texture(patterns, vec3(patternUv, finish.x), -0.6) * 2.0 - 1.0;
    // The same axes as MeshBaker lays the pattern on.
    vec3 across = abs(normal.y) > 0.95 ? vec3(1.0, 0.0, 0.0) : normalize(vec3(-normal.z, 0.0, normal.x));
    normal = normalize(normal - across * relief.y - cross(across, normal) * relief.z);
    albedo *= (1.0 + relief.x) * (1.0 + relief.w * vec3(0.3, 0.05, -0.3));
#endif

    SPOT(0) SPOT(1) SPOT(2) SPOT(3)
#if LAMPS > 4
    POINT(4) POINT(5) POINT(6) POINT(7)
#endif
#if LAMPS > 8
    POINT(8) POINT(9) POINT(10) POINT(11) POINT(12) POINT(13) POINT(14) POINT(15)
#endif

    vec3 view = worldPosition - eye.xyz;
    float metres = length(view);
    view /= metres;
    vec3 reflected = reflect(view, normal);

    vec3 sunLight = sunColor.rgb * (max(dot(normal, towardsSun.xyz), 0.0) * sunVisibility(flatNormal));
    // The sideways term keeps walls in shadow from merging at their corners.
    vec3 ambient = mix(groundAmbient.rgb, skyAmbient.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.2 * normal.x - 0.1 * normal.z);
    vec3 glint = sunLight * highlight(reflected, towardsSun.xyz) + lampLight * highlight(reflected, normalize(towardsLamps));
    vec3 light = albedo * (ambient + sunLight + lampLight) + glint * finish.y * (0.3 + albedo * 2.0);
#ifndef PATTERNED
    // A rim of sky light lifts figures off a dark background.
    float grazing = 1.0 - abs(dot(view, normal));
    light += skyAmbient.rgb * (grazing * grazing * grazing) * (albedo + 0.1) * (0.8 + finish.y);
#endif

    light = light * skyAmbient.w * max(1.0 - finish.z, 0.0) + albedo * finish.z * 1.4;
    vec3 shown = sqrt(light * inversesqrt(1.0 + light * light));

#ifdef BLENDED
    // Premultiplied: an additive surface covers nothing, and fades to black in fog.
    pixel = vec4(mix(horizon.rgb * finish.w, shown, clarity(metres)), finish.w) * paint.a;
#else
    pixel = vec4(mix(horizon.rgb, shown, clarity(metres)), 1.0);
#endif
}
