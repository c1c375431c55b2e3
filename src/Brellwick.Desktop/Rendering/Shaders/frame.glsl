// What every shader knows about the frame. Mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    vec4 eye;    // xyz position, w seconds
    vec4 fog;    // rgb colour, a density
    vec4 screen; // xy 2 / size in pixels, z vignette, w how clearly the sky shows
};

float vignette(vec2 pixel)
{
    vec2 offset = pixel * screen.xy - 1.0;
    float reach = dot(offset, offset) * 0.5;
    return 1.0 - screen.z * reach * (0.4 + 0.6 * reach);
}
