// Software GL runs both sides of every branch, and reads a uniform more slowly than it multiplies. So this shader has
// no branch or loop, leaves what it can to the vertices, and is compiled once for each number of LAMPS and CONES.
in vec3 fromEye;
in vec3 worldNormal;
in vec3 shadowPlace;
in vec3 ambient;
flat in vec3 albedo;
flat in vec4 finish;
out vec4 pixel;

uniform sampler2DShadow shadowMap;
uniform vec4 lampPlace[12]; // from the eye; w: 1 / range
uniform vec4 lampColor[12];
uniform vec4 lampCone[2];

#ifdef PATTERNED
in vec2 patternUv;
uniform sampler2DArray patterns; // brightness, slope along u, slope along v, warmth
#endif
#ifdef BLENDED
in float alpha;
#endif

vec3 normal;
vec3 lampLight = vec3(0.0);
vec3 towardsLamps = vec3(0.0, 1e-6, 0.0);

void addLamp(vec4 place, vec3 color, vec4 cone)
{
    vec3 offset = place.xyz - fromEye;
    float squared = dot(offset, offset) + 1e-4;
    float inverse = inversesqrt(squared);
    float reach = max(1.0 - squared * inverse * place.w, 0.0);
    float facing = max(dot(normal, offset) * inverse + 0.15, 0.0);
    float amount = reach * reach * facing * clamp(dot(cone.xyz, offset) * inverse + cone.w, 0.0, 1.0);
    lampLight += color * amount;
    towardsLamps += offset * (amount * inverse);
}

#define LAMP(i) if (i < LAMPS) addLamp(lampPlace[i], lampColor[i].rgb, i < CONES ? lampCone[i % 2] : vec4(0, 0, 0, 1));

float sunVisibility(float metres)
{
    vec2 offCentre = abs(shadowPlace.xy - 0.5);
    float outside = max(metres * sunColor.w, 2.0 * max(offCentre.x, offCentre.y));
    return max(texture(shadowMap, shadowPlace), min(outside * 8.0 - 7.0, 1.0));
}

float highlight(float alignment)
{
    float falloff = 1.0 / (1.0 + (1.0 - alignment) * (4.0 + 16.0 * finish.y));
    return falloff * falloff;
}

void main()
{
    vec3 paint = albedo;
    normal = normalize(worldNormal);
#ifdef BLENDED
    normal = faceforward(normal, fromEye, normal);
#endif

#ifdef PATTERNED
    vec4 relief = texture(patterns, vec3(patternUv, finish.x), -0.6) * 2.0 - 1.0;
    // The axes on which MeshBaker lays the pattern. The tilt is slight, so the result passes for a unit vector.
    vec2 across = abs(normal.y) > 0.95 ? vec2(1.0, 0.0) : vec2(-normal.z, normal.x);
    vec3 alongU = vec3(across.x, 0.0, across.y);
    normal = (normal - alongU * relief.y - cross(alongU, normal) * relief.z) * (1.0 - 0.3 * dot(relief.yz, relief.yz));
    paint *= (1.0 + relief.x) * (1.0 + relief.w * vec3(0.3, 0.05, -0.3));
#endif

    LAMP(0) LAMP(1) LAMP(2) LAMP(3) LAMP(4) LAMP(5) LAMP(6) LAMP(7) LAMP(8) LAMP(9) LAMP(10) LAMP(11)

    float metres = length(fromEye);
    vec3 view = fromEye * (1.0 / metres);
    vec3 reflected = reflect(view, normal);
    vec3 sunLight = sunColor.rgb * (max(dot(normal, towardsSun.xyz), 0.0) * sunVisibility(metres));
    vec3 glint = sunLight * highlight(min(dot(reflected, towardsSun.xyz), 1.0));
    glint += lampLight * highlight(min(dot(reflected, normalize(towardsLamps)), 1.0));

#ifdef PATTERNED
    vec3 light = paint * (ambient * (1.0 - 0.5 * relief.z) + sunLight + lampLight) + glint * finish.y * (0.3 + paint);
#else
    // Polish trades scattered light for a mirror image of the bright sky over the dark ground.
    float polish = finish.y * finish.y;
    float mirrored = 0.2 + 2.6 * smoothstep(-0.15, 0.25, reflected.y);
    vec3 light = paint * (ambient * mix(1.0, mirrored, polish) + (sunLight + lampLight) * (1.0 - 0.7 * polish));
    light += glint * finish.y * (0.3 + paint * 3.0);

    // A rim of sky light lifts figures off a dark background.
    float grazing = 1.0 - abs(dot(view, normal));
    light += ambient * (grazing * grazing * grazing * 1.5) * (paint + 0.1);
#endif

    light = light * max(1.0 - finish.z, 0.0) + paint * (finish.z * 1.4);
    vec3 shown = sqrt(light / (0.95 + light * 0.45));

#ifdef BLENDED
    // Premultiplied: an additive surface covers nothing, and fades to black in fog.
    pixel = vec4(mix(horizon.rgb * finish.w, min(shown, 1.0), clarity(metres)), finish.w) * alpha;
#else
    pixel = vec4(mix(horizon.rgb, shown, clarity(metres)), 1.0);
#endif
}
