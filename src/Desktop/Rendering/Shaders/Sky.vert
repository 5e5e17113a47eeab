// One triangle that covers the picture, at the far plane.
uniform vec4 rays[3]; // through the bottom-left corner, then across and up the picture

out vec3 throughPixel;

void main()
{
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    throughPixel = rays[0].xyz + rays[1].xyz * corner.x + rays[2].xyz * corner.y;
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
