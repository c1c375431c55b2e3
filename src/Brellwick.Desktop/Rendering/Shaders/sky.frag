uniform sampler2D picture;
in vec3 towards;
flat in vec3 zenith, horizon, highCloud, lowCloud, orbDirection, orbColour;
flat in vec2 drift;
flat in float clarity;
out vec4 result;

void main()
{
    vec3 ray = normalize(towards);
    float height = max(ray.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    low *= low;

    // Red is the cloud's thickness, green how far it is lit from below.
    vec2 cloud = texture(picture, ray.xz / (height + 0.22) * 0.17 + drift).rg;
    vec3 toOrb = ray - orbDirection;
    float apart = dot(toOrb, toOrb);
    float aura = 1.0 / (1.0 + apart * 55.0);
    float disc = clamp((0.0005 - apart) * 9000.0, 0.0, 1.0);

    vec3 clear = mix(zenith, horizon, low) + orbColour * (aura * 0.2 + disc * 0.7);
    vec3 clouded = mix(highCloud, lowCloud, low) * (0.62 + 0.76 * cloud.g) + orbColour * (aura * 0.42 * (1.15 - cloud.r));
    vec3 colour = mix(clear, clouded, cloud.r * min(height * 7.0, 0.92));
    colour = mix(fogColour(), colour, clarity * min(height * 14.0, 1.0));

    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(colour * vignette(gl_FragCoord.xy) + dither / 255.0, 1.0);
}
