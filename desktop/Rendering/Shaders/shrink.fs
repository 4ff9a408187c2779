// Averages a block of pixels; with BRIGHT it keeps only what is near the top of the tone curve.

in vec2 uv;
uniform sampler2D picture;
uniform vec2 reach;
out vec4 result;

vec3 tap(vec2 offset)
{
    vec3 colour = textureLod(picture, uv + offset * reach, 0.).rgb;
#ifdef BRIGHT
    colour *= colour * smoothstep(.955, 1., max(colour.r, max(colour.g, colour.b)));
#endif
    return colour;
}

void main()
{
    result = vec4((tap(vec2(-1., -1.)) + tap(vec2(1., -1.)) + tap(vec2(-1., 1.)) + tap(vec2(1., 1.))) * .25, 1.);
}
