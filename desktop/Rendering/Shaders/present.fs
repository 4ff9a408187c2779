// Brings the scene to the window: smoothed edges, bloom, night vision and the vignette.

in vec2 uv;
uniform sampler2D picture, bloom;
uniform vec2 texel;
uniform float nightVision, eyepiece;
out vec4 result;

vec3 tap(vec2 offset) { return textureLod(picture, uv + offset * texel, 0.).rgb; }

// Unfiltered and of one channel, which a software renderer reads several times faster.
float level(int x, int y)
{
    return texelFetch(picture, ivec2(clamp(uv + vec2(x, y) * texel, 0., .9999) / texel), 0).g;
}

vec3 scene()
{
#ifdef SMOOTH_EDGES
    // Four neighbours give the slope of an edge, and two taps blur along it: the further, the flatter it lies.
    vec4 corners = vec4(level(-1, -1), level(1, -1), level(-1, 1), level(1, 1));
    vec2 along = vec2(dot(corners, vec4(1., 1., -1., -1.)), dot(corners, vec4(-1., 1., -1., 1.)));
    float steep = max(abs(along.x), abs(along.y)), shallow = min(abs(along.x), abs(along.y));
    along *= saturate(steep * 5. - .7) * min(.22 / (shallow + 1e-3), 1. / (steep + 1e-3));
    return (tap(along) + tap(-along)) * .5;
#else
    return tap(vec2(0.));
#endif
}

vec3 intensified(vec3 colour)
{
    vec2 seed = fract(gl_FragCoord.xy * vec2(.1031, .1137) + fract(time * 7.3)) * 19.;
    float grain = fract(seed.x * seed.y * (seed.x + seed.y)), lines = fract(gl_FragCoord.y / 3.);
    float light = dot(colour, vec3(.45, .45, .1));
    light = light * (1.2 - .15 * light) * (.87 + .12 * grain + .1 * lines) + grain * .045;
    return vec3(light * light * .72, light * 1.08, light * light * .42 + light * .1);
}

void main()
{
    vec3 colour = scene();
#ifdef BLOOM
    // The faint skirts are lifted most, which gives a thin neon tube a halo without a fire flooding the view.
    vec3 glow = textureLod(bloom, uv, 0.).rgb;
    colour += glow / (max(glow.r, max(glow.g, glow.b)) + .16) * .6 * (1. - colour * .85);
#endif
    vec2 offset = uv - .5;
#ifdef NIGHT_VISION
    colour = mix(colour, intensified(colour), nightVision);
    colour *= 1. - eyepiece * smoothstep(.4, .74, length(offset * vec2(1.12, .95)));
#endif
    result = vec4(colour * (1. - .45 * dot(offset, offset)), 1.);
}
