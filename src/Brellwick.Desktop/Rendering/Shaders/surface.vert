// Mirrors PackedVertex.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colourSteps;

// Mirrors SurfaceUniforms.
uniform vec4 surface[9];
#define WORLD mat4(surface[0], surface[1], surface[2], surface[3])
#define TINT surface[4]
#define AMBIENT surface[5].rgb
#define FOG_SCALE surface[5].a
#define GLOW surface[6].x
#define FILL surface[6].y
#define LEAST_FOG surface[6].z
#define RIM surface[7].rgb
#define WET surface[8].x
#define EVEN_FILL surface[8].y

// Wet ground drinks the night's light where no lamp reaches, and what faces the sky loses this share of it in the rain; under a lamp
// the water's glare makes up for it, so its pool stands out the more.
const float SOAKED = 0.45;

const vec3 SUNWARD = vec3(0.95, 0.22, 0.2);
const float HILL_TOPS = 130.0;

#if SKINNED
layout(location = 4) in vec3 boneIndices;
layout(location = 5) in vec3 boneShares;
layout(std140) uniform Bones { mat3x4 bones[64]; };
#endif

out vec4 place; // xyz from the eye, in the steps of a packed lamp; w how much shows through the fog
out vec3 facing;
out vec2 texel;
out vec4 paint;
out vec3 baseLight;

void main()
{
    vec4 p = vec4(position, 1.0);
    vec4 n = vec4(normal, 0.0);
    vec4 colour = colourSteps / vec4(4096.0, 4096.0, 4096.0, 256.0);
#if SKINNED
    ivec3 i = ivec3(boneIndices);
    vec3 shares = boneShares / dot(boneShares, vec3(1.0));
    mat3x4 skin = bones[i.x] * shares.x + bones[i.y] * shares.y + bones[i.z] * shares.z;
    p.xyz = p * skin;
    n.xyz = n * skin;
#endif
#if MERGED
    // Merged batches are scenery: in place, untinted, fogged, and neither filled nor rimmed. The driver shades their vertices on the
    // thread that submits, and they are most of the far triangles, so what would add nothing is left out.
    facing = normalize(n.xyz);
    paint = colour;
    float glow = fract(colour.a) * 16.0;
#else
    p = WORLD * p;
    facing = normalize((WORLD * n).xyz);
    paint = colour * TINT;
    float glow = GLOW;
#endif
    gl_Position = viewProjection * p;
    texel = uv;

    // What shines is seen from farther away.
    vec3 toEye = eye - p.xyz;
    float range = length(toEye);
#if MERGED
    float depth = range * fogDensity * (1.0 - 0.45 * min(glow, 1.0));
    place = vec4(p.xyz * 128.0 - floor(eye * 128.0), exp(-depth * depth) * (1.0 - LEAST_FOG));
    baseLight = AMBIENT * (0.92 + dot(facing, vec3(0.1, 0.28, -0.17))) + glow;
#else
    float depth = range * fogDensity * FOG_SCALE * (1.0 - 0.45 * min(glow, 1.0));
    place = vec4(p.xyz * 128.0 - floor(eye * 128.0), exp(-depth * depth) * (1.0 - LEAST_FOG));
    if (FOG_SCALE == 0.0) place.w *= mix(1.0, clamp(p.y / HILL_TOPS, 0.0, 1.0), sunAndMist.a);

    // Uneven ambient light keeps the form of things that no lamp reaches.
    float headOn = max(dot(facing, toEye) / range, 0.0);
    float edge = (1.0 - headOn) * (1.0 - headOn);
    // Her own body is seen along its length, and a fill that follows the eye would light the hand that faces it far above the forearm
    // that runs away from it; so hers is filled evenly.
    float fill = FILL * max(mix(headOn * 0.75 + 0.25, 0.7, EVEN_FILL) + facing.y * 0.2, 0.0) / (1.0 + range * range * 0.015);
    baseLight = AMBIENT * (0.92 + dot(facing, vec3(0.1, 0.28, -0.17))) + fill * vec3(1.0, 0.9, 0.82) + RIM * (0.25 + edge) + glow;
#endif
    baseLight += sunAndMist.rgb * max(dot(facing, SUNWARD), 0.0) * max(1.0 - glow, 0.0);
    baseLight *= 1.0 - WET * SOAKED * smoothstep(0.55, 0.9, facing.y);
}
