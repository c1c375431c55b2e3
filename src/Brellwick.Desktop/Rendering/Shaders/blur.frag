uniform sampler2D picture;
uniform vec4 stride[1];
in vec2 texel;
out vec4 result;

// Nine taps' worth of a bell curve from five, by sampling between texels.
void main()
{
    vec2 near = stride[0].xy * 1.385, far = stride[0].xy * 3.231;
    result = texture(picture, texel) * 0.228
        + (texture(picture, texel + near) + texture(picture, texel - near)) * 0.316
        + (texture(picture, texel + far) + texture(picture, texel - far)) * 0.07;
}
