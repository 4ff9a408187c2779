// Averages a block of pixels; with BRIGHT it keeps only what is near the top of the tone curve.

in vec2 uv;
uniform sampler2D picture;
uniform vec2 reach;
out vec4 result;

// One pixel, unfiltered, which a software renderer reads much faster; the blur that follows hides which one it is.
vec3 tap(vec2 offset, vec2 size)
{
    vec3 colour = texelFetch(picture, ivec2((uv + offset * reach) * size), 0).rgb;
#ifdef BRIGHT
    // The cube gives back the hue that the tone curve washed out.
    colour *= colour * colour * smoothstep(.96, 1., max(colour.r, max(colour.g, colour.b)));
#endif
    return colour;
}

vec3 row(float y, vec2 size)
{
    return tap(vec2(-.42, y), size) + tap(vec2(-.08, y + .17), size) + tap(vec2(.25, y), size);
}

void main()
{
    vec2 size = vec2(textureSize(picture, 0));
    result = vec4((row(-.42, size) + row(-.08, size) + row(.25, size)) / 9., 1.);
}
