in vec2 cornerUv;
flat in vec4 paint;
flat in float peak;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
#endif

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(picture, cornerUv);
    pixel = paint * vec4(texel.rgb * texel.a, texel.a);
#else
    vec2 offset = cornerUv * 2.0 - 1.0;
    float squared = dot(offset, offset);
    float soft = max(1.0 - squared, 0.0);
    pixel = paint * (soft * soft / (1.0 + peak * 14.0 * squared));
#endif
}
