// One triangle over the whole target, at the far plane.

out vec2 uv;

void main()
{
    uv = vec2(gl_VertexID / 2, gl_VertexID % 2) * 2.;
    gl_Position = vec4(uv * 2. - 1., .999999, 1.);
}
