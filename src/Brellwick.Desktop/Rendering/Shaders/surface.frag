#if MERGED
uniform sampler2DArray picture;
#else
uniform sampler2D picture;
#endif
uniform vec4 surface[9];
#define SHEEN surface[7].w
#define COVER surface[6].w
#define WET surface[8].x

in vec4 place;
in vec3 facing;
in vec2 texel;
in vec4 paint;
in vec3 baseLight;
out vec4 result;

#if LAMPS > 0
// How far light wraps round a form: further on people, to keep their faces soft.
const float WRAP = SKINNED == 1 ? 0.3 : 0.14;
// How much of a lamp's glare wet ground gives back, and how far it spreads.
const float WET_SHEEN = 3.0, WET_SPREAD = 0.6;

// Mirrors PackedLamp.
uniform ivec4 lamps[LAMPS];

void shine(ivec4 lamp, vec3 n, vec3 mirrored, float wet, inout vec3 light, inout vec3 glint)
{
    vec3 toLamp = vec3(lamp.x << 16 >> 16, lamp.x >> 16, lamp.y >> 16) - place.xyz;
    float perRange = float(lamp.y & 255) * (1.0 / 32768.0);
    float narrowness = float(lamp.y & 0xFF00) * (1.0 / 4096.0);
    vec3 colour = vec3(lamp.z & 1023, lamp.z >> 10 & 1023, lamp.z >> 20);
    vec3 aim = vec3(lamp.w << 21, lamp.w << 10 & -0x200000, lamp.w & -0x400000);

    float squared = dot(toLamp, toLamp) + 1.0;
    float nearness = inversesqrt(squared);
    float astray = 1.0 + dot(toLamp, aim) * nearness * (1.0 / 2143289344.0);
    float fade = max(1.0 - squared * perRange * perRange, 0.0) * clamp(1.28 - astray * narrowness * narrowness, 0.0, 1.0);
    colour *= colour * (fade * fade * min(nearness, perRange * 7.0));
    light += colour * max(dot(n, toLamp) * nearness + WRAP, 0.0);
#if GLOSSY
    float aligned = max(dot(mirrored, toLamp) * nearness, 0.0);
    aligned *= aligned;
    aligned *= aligned;
    aligned *= aligned;
    // Water spreads the glare into a broader smear than a polished surface's point.
    glint += colour * (aligned * (aligned + wet * WET_SPREAD));
#endif
}
#endif

// Bright colours ease into white instead of clipping.
vec3 rollOff(vec3 colour)
{
    colour = min(colour + max(max(colour.r, max(colour.g, colour.b)) - 1.1, 0.0) * 0.3, 1.3);
    vec3 over = max(colour - 0.7, 0.0);
    return colour - over * over * (1.0 / 1.2);
}

void main()
{
#if MERGED
    vec4 painted = texture(picture, vec3(texel, paint.a));
#else
    vec4 painted = texture(picture, texel);
#endif
#if CUT_OUT
    if (painted.a < 0.45) discard;
#endif
#if CUT_OUT || BLENDED
    painted.rgb /= max(painted.a, 0.004);
#endif
    vec3 albedo = painted.rgb * paint.rgb;
    vec3 light = vec3(0.0), glint = vec3(0.0);
#if LAMPS > 0
    vec3 n = gl_FrontFacing ? facing : -facing;
    vec3 mirrored = reflect(normalize(place.xyz), n);
    float wet = WET * smoothstep(0.55, 0.9, n.y);
#define SHINE(lamp) shine(lamp, n, mirrored, wet, light, glint)
    EACH_LAMP(SHINE)
    // Water darkens the ground it soaks, under the glare it gives back.
    light *= 1.0 - 0.3 * wet;
#endif

    // Light adds up linearly; colours are kept as its square root.
    vec3 colour = albedo * albedo * (baseLight + light * (1.0 / 128.0));
#if GLOSSY
    colour += glint * ((SHEEN + wet * WET_SHEEN) * (0.25 + painted.g) * (1.0 / 128.0));
#endif
    colour = rollOff(sqrt(max(colour, 0.0)));
#if BLENDED
    result = vec4(mix(fogColour() * COVER, colour, place.w) * vignette(gl_FragCoord.xy), COVER) * (painted.a * paint.a);
#else
    result = vec4(mix(fogColour(), colour, place.w) * vignette(gl_FragCoord.xy), 1.0);
#endif
}
