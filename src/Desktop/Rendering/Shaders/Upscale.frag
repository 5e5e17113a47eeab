// Stretches the picture and blurs it along its edges only, which takes out the stairs and keeps the contrast.
in vec2 screenUv;
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 frame; // a texel's size, then the part of the texture that holds the picture

vec3 colorAt(vec2 texels)
{
    return texture(picture, min(screenUv * frame.zw + texels * frame.xy, frame.zw - 0.5 * frame.xy)).rgb;
}

void main()
{
    // Each of four neighbouring pixels looks outwards from their middle, and the derivatives pool what they saw: the
    // slope of the brightness for one look-up in place of four. Green carries most of the brightness.
    float brightness = colorAt(vec2(ivec2(gl_FragCoord.xy) & 1) - 0.5).g;
    vec2 edge = vec2(-dFdy(brightness), dFdx(brightness));
    vec2 along = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.02), -3.0, 3.0) * 0.33;

    // Faint slopes are the grain of stone and wood, and stay crisp.
    along *= clamp(dot(edge, edge) * 200.0, 0.0, 1.0);
    pixel = vec4(0.5 * (colorAt(along) + colorAt(-along)), 1.0);
}
