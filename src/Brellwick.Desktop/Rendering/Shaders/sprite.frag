uniform sampler2D picture;
in vec2 texel;
in vec4 paint;
out vec4 result;

void main()
{
#if SHAPE == 0
    result = texture(picture, texel) * paint;
#elif SHAPE == 1
    result = paint;
#else
    vec2 offset = texel * 2.0 - 1.0;
    float squared = dot(offset, offset);
    float soft = max(1.0 - squared, 0.0);
#if SHAPE == 2
    result = paint * (soft * soft);
#else
    result = paint * (soft * soft * (0.16 * soft + 0.84 / (1.0 + 45.0 * squared)));
#endif
#endif
}
