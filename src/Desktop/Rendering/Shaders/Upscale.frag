// Stretches the picture and blurs it along its edges only, which takes out the stairs and keeps the contrast.
in vec2 screenUv;
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 frame; // a texel's size, then the part of the texture that holds the picture

vec3 colorAt(vec2 texels)
{
    return textureLod(picture, min(screenUv * frame.zw + texels * frame.xy, frame.zw - 0.5 * frame.xy), 0.0).rgb;
}

// Green carries most of the brightness.
float brightnessAt(vec2 texels)
{
    return colorAt(texels).g;
}

void main()
{
    float a = brightnessAt(vec2(-0.5, -0.5));
    float b = brightnessAt(vec2(0.5, -0.5));
    float c = brightnessAt(vec2(-0.5, 0.5));
    float d = brightnessAt(vec2(0.5, 0.5));
    vec2 edge = vec2((a + b) - (c + d), (b + d) - (a + c));
    vec2 along = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.03), -4.0, 4.0) * 0.3;
    pixel = vec4(0.5 * (colorAt(along) + colorAt(-along)), 1.0);
}
