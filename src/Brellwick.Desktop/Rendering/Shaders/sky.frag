uniform sampler2D picture;

// Mirrors SkyPainter.
uniform vec4 sky[9];
#define ZENITH sky[3].rgb
#define HORIZON sky[4].rgb
#define HIGH_CLOUD sky[5].rgb
#define LOW_CLOUD sky[6].rgb
#define ORB_DIRECTION sky[7].xyz
#define ORB_COLOUR sky[8].rgb

in vec2 texel;
out vec4 result;

void main()
{
    vec3 ray = normalize(sky[0].xyz + sky[1].xyz * texel.x + sky[2].xyz * texel.y);
    float height = max(ray.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    low *= low;

    // Red is the cloud's thickness, green how far it is lit from below.
    vec2 cloud = texture(picture, ray.xz / (height + 0.22) * 0.17 + eye.w * vec2(0.0012, 0.0005)).rg;
    vec3 toOrb = ray - ORB_DIRECTION;
    float apart = dot(toOrb, toOrb);
    float aura = 1.0 / (1.0 + apart * 55.0);
    float disc = clamp((0.0005 - apart) * 9000.0, 0.0, 1.0);

    vec3 clear = mix(ZENITH, HORIZON, low) + ORB_COLOUR * (aura * 0.2 + disc * 0.7);
    vec3 clouded = mix(HIGH_CLOUD, LOW_CLOUD, low) * (0.62 + 0.76 * cloud.g) + ORB_COLOUR * (aura * 0.42 * (1.15 - cloud.r));
    vec3 colour = mix(clear, clouded, cloud.r * min(height * 7.0, 0.92));
    colour = mix(fog.rgb, colour, screen.w * min(height * 14.0, 1.0));

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(colour * vignette(gl_FragCoord.xy) + dither / 255.0, 1.0);
}
