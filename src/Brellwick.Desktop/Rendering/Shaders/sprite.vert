layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
uniform vec4 toClip[4];
out vec2 texel;
out vec4 paint;

void main()
{
    gl_Position = mat4(toClip[0], toClip[1], toClip[2], toClip[3]) * vec4(position, 1.0);
    texel = uv;
    paint = colour;
}
