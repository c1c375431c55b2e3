out vec2 texel;

// One triangle that covers the screen, at the far plane.
void main()
{
    texel = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(texel * 2.0 - 1.0, 1.0, 1.0);
}
