uniform sampler2D picture;

// Mirrors EffectsPass.
uniform vec4 effects[2];
#define GLITCH effects[0].x
#define REWIND effects[0].y
#define WAVE effects[0].z
#define DREAM effects[0].w
#define DISSIPATION effects[1].x
#define SECONDS effects[1].y

in vec2 texel;
out vec4 result;

float hash(vec2 point)
{
    vec3 mixed = fract(point.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

// A sine's shape, once per unit, for a fraction of its cost.
vec2 swing(vec2 turns)
{
    vec2 t = fract(turns) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}

void main()
{
#if DISTORTS
    float tick = floor(SECONDS * 14.0);
    vec2 centred = texel - 0.5;
    float grain = hash(floor(texel * vec2(640.0, 360.0)) + tick * 17.0);

    vec2 uv = texel + swing(texel.yx * vec2(2.5, 2.0) + SECONDS * vec2(0.45, 0.33)) * 0.014 * WAVE;
    vec2 drift = swing(texel.yx * 0.9 + SECONDS * vec2(0.13, 0.17));
    uv += (drift * 0.012 - centred * 0.04) * DREAM;

    // A failing signal tears in fits: whole rows slip sideways, some a band, some a hairline, as a tape does.
    float fit = hash(vec2(floor(SECONDS * 6.0), 5.3));
    float tearing = GLITCH * (0.3 + 1.4 * fit * fit);
    float row = hash(vec2(floor(texel.y * 36.0), tick));
    float hairline = hash(vec2(floor(texel.y * 240.0), tick + 0.5));
    float torn = max(step(1.0 - 0.25 * tearing, row), step(1.0 - 0.12 * tearing, hairline));
    float slip = mix(fract(hairline * 37.0) - 0.5, fract(row * 91.0) - 0.5, step(1.0 - 0.25 * tearing, row));
    uv.x += torn * slip * 0.14 * min(tearing, 1.0);

    float line = hash(vec2(floor(texel.y * 240.0), tick));
    float band = max(1.0 - abs(fract(texel.y * 0.7 - SECONDS * 0.35) - 0.5) * 20.0, 0.0) * REWIND;
    uv.x += (line - 0.5) * (0.006 * REWIND + 0.05 * band * band);

    float crumble = DISSIPATION * (0.25 + 3.0 * dot(centred, centred));
    uv += (centred * -0.14 * grain + (fract(grain * vec2(37.0, 71.0)) - 0.5) * 0.035) * crumble;

    // A second look, a little aside, gives both the colour fringes and the dream's double image.
    vec2 aside = vec2(GLITCH * (0.004 + 0.016 * torn) + REWIND * 0.004, 0.0) + (drift.yx * 0.016 - centred * 0.05) * DREAM;
    vec3 colour = texture(picture, uv).rgb;
    vec3 echo = texture(picture, uv + aside).rgb;
    colour = mix(colour, echo, max(vec3(min(4.0 * (GLITCH + REWIND), 1.0), 0.0, 0.0), 0.4 * DREAM));
    colour += (echo * echo * 0.35 + vec3(0.05, 0.02, 0.07)) * DREAM;

    float grey = dot(colour, vec3(0.3, 0.55, 0.15));
    colour = mix(colour, vec3(grey), max(0.5 * REWIND, 0.6 * DISSIPATION));
    // A torn row has lost some of its colour and gained some snow; the tape's band is all streaks of it.
    float snow = step(0.97 - 0.25 * band, hash(floor(texel * vec2(90.0, 240.0)) + tick * 3.0));
    colour = mix(colour, vec3(grey) * 1.1 + 0.03, 0.45 * torn);
    float scanline = abs(swing(vec2(texel.y * 120.0)).x);
    colour *= 1.0 - 0.15 * REWIND * scanline - 0.6 * min(crumble, 1.0) * grain;
    float streaks = snow * grain * (0.5 * torn * GLITCH + 0.8 * band);
    result = vec4(colour + streaks + (grain - 0.5) * 0.07 * (GLITCH + REWIND), 1.0);
#else
    result = texture(picture, texel);
#endif
}
