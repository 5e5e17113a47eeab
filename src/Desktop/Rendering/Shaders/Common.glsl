// Put before every shader of the 3D picture. The block mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;           // w: 1 / the fog's half distance
    vec4 towardsSun;    // w: a shadow texel's width in metres
    vec4 sunColor;      // w: 1 / the distance that shadows reach
    vec4 skyAmbient;
    vec4 groundAmbient;
    vec4 horizon;
};

// The share of a colour that survives this many metres of fog.
float clarity(float metres)
{
    float reach = metres * eye.w;
    float thickness = 1.0 + reach * (0.2 + reach * (0.15 + reach * 0.064));
    return 1.0 / (thickness * thickness);
}
