uniform sampler2D picture;
uniform vec4 surface[9];
#define SHEEN surface[8].x
#define COVER surface[8].y
#define WRAP surface[8].z

in vec4 place;
in vec3 facing;
in vec2 texel;
in vec4 paint;
in vec3 baseLight;
out vec4 result;

#if LAMPS > 0
// Three to a lamp: position and 1 / range², colour and softness, cone.
uniform vec4 lamps[LAMPS * 3];

void shine(vec4 lamp, vec4 colour, vec4 cone, vec3 n, vec3 mirrored, inout vec3 light, inout vec3 glint)
{
    vec3 toLamp = lamp.xyz - place.xyz;
    float squared = dot(toLamp, toLamp);
    float nearness = inversesqrt(squared + colour.a);
    float fade = max(1.0 - squared * lamp.w, 0.0) * min(max(dot(toLamp, cone.xyz) * nearness + cone.w, 0.0), 1.0);
    fade *= fade * nearness;
    light += colour.rgb * (fade * max(dot(n, toLamp) * nearness + WRAP, 0.0));
#if GLOSSY
    float aligned = max(dot(mirrored, toLamp) * nearness, 0.0);
    aligned *= aligned;
    aligned *= aligned;
    aligned *= aligned;
    glint += colour.rgb * (fade * aligned * aligned);
#endif
}
#endif

// Bright colours ease into white instead of clipping.
vec3 rollOff(vec3 colour)
{
    colour = min(colour + max(max(colour.r, max(colour.g, colour.b)) - 1.1, 0.0) * 0.3, 1.3);
    vec3 over = max(colour - 0.7, 0.0);
    return colour - over * over / 1.2;
}

void main()
{
    vec4 painted = texture(picture, texel);
#if CUT_OUT
    if (painted.a < 0.45) discard;
#endif
#if CUT_OUT || BLENDED
    painted.rgb /= max(painted.a, 0.004);
#endif
    vec3 albedo = painted.rgb * paint.rgb;
    vec3 light = baseLight;
    vec3 glint = vec3(0.0);
#if LAMPS > 0
    vec3 n = gl_FrontFacing ? facing : -facing;
    vec3 mirrored = reflect(normalize(place.xyz - eye.xyz), n);
    EACH_LAMP
#endif

    // Light adds up linearly; colours are kept as its square root.
    vec3 colour = rollOff(sqrt(albedo * albedo * light + glint * (SHEEN * (0.25 + painted.g))));
#if BLENDED
    float alpha = painted.a * paint.a;
    result = vec4(mix(fog.rgb * COVER, colour, place.w) * vignette(gl_FragCoord.xy), COVER) * alpha;
#else
    result = vec4(mix(fog.rgb, colour, place.w) * vignette(gl_FragCoord.xy), 1.0);
#endif
}
