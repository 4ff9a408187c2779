// Averages a block of pixels; with BRIGHT it keeps only what is near the top of the tone curve.

in vec2 uv;
uniform sampler2D picture;
uniform vec2 reach;
out vec4 result;

vec3 tap(vec2 offset)
{
    vec3 colour = textureLod(picture, uv + offset * reach, 0.).rgb;
#ifdef BRIGHT
    // The cube gives back the hue that the tone curve washed out.
    colour *= colour * colour * smoothstep(.96, 1., max(colour.r, max(colour.g, colour.b)));
#endif
    return colour;
}

vec3 row(float y)
{
    return tap(vec2(-.42, y)) + tap(vec2(-.08, y + .17)) + tap(vec2(.25, y));
}

void main()
{
    result = vec4((row(-.42) + row(-.08) + row(.25)) / 9., 1.);
}
