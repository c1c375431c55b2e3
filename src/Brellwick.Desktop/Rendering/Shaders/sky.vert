// Mirrors SkyPainter. Passed on, because a fragment shader reads its inputs far more cheaply than its uniforms.
uniform vec4 sky[10];
out vec3 towards;
flat out vec3 zenith, horizon, highCloud, lowCloud, orbDirection, orbColour;
flat out vec2 drift;
flat out float clarity;

void main()
{
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
    towards = sky[0].xyz + sky[1].xyz * corner.x + sky[2].xyz * corner.y;
    zenith = sky[3].rgb;
    horizon = sky[4].rgb;
    highCloud = sky[5].rgb;
    lowCloud = sky[6].rgb;
    orbDirection = sky[7].xyz;
    orbColour = sky[8].rgb;
    drift = sky[9].xy;
    clarity = sky[9].z;
}
