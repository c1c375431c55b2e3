// What every shader knows about the frame. Mirrors FrameUniforms.
// Mesa's software rasteriser fetches each uniform number anew for every pixel, at the price of some twenty multiplications, so whatever
// fragment shaders read is packed into as few words as it will go.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    vec3 eye;
    float fogDensity;
    int fogAndVignette;
    int pixelSteps;
    vec4 sunAndMist;
};

vec4 bytes(int word)
{
    return vec4(ivec4(word, word >> 8, word >> 16, word >> 24) & 255) * (1.0 / 255.0);
}

vec3 fogColour()
{
    return bytes(fogAndVignette).rgb;
}

float vignette(vec2 pixel)
{
    vec2 offset = pixel * vec2(pixelSteps & 0xFFFF, pixelSteps >> 16) * (1.0 / 1048576.0) - 1.0;
    float reach = dot(offset, offset) * 0.5;
    return 1.0 - bytes(fogAndVignette).a * reach * (0.4 + 0.6 * reach);
}
