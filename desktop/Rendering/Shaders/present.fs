// Brings the scene to the window: smoothed edges, bloom, night vision and the vignette.

in vec2 uv;
uniform sampler2D picture, bloom;
uniform vec2 texel;
uniform float nightVision, eyepiece;
out vec4 result;

vec3 tap(vec2 offset) { return textureLod(picture, uv + offset * texel, 0.).rgb; }

vec3 scene()
{
    vec3 centre = tap(vec2(0.));
#ifdef SMOOTH_EDGES
    // The neighbours in this block of four pixels give the slope for nothing; two taps then blur along the edge.
    float level = luma(centre);
    vec2 slope = vec2(dFdx(level), dFdy(level));
    float steep = length(slope);
    vec2 along = vec2(-slope.y, slope.x) / (steep + 1e-4) * .55 + slope / (steep + 1e-4) * .25;
    return mix(centre, (tap(along) + tap(-along)) * .5, saturate(steep * 9. - .15));
#else
    return centre;
#endif
}

vec3 intensified(vec3 colour)
{
    vec2 seed = fract(gl_FragCoord.xy * vec2(.1031, .1137) + fract(time * 7.3)) * 19.;
    float grain = fract(seed.x * seed.y * (seed.x + seed.y)), lines = fract(gl_FragCoord.y / 3.);
    float level = dot(colour, vec3(.45, .45, .1));
    level = level * (1.55 - .55 * level) * (.87 + .12 * grain + .1 * lines) + grain * .045;
    return vec3(level * level * .72, level * 1.08, level * level * .42 + level * .1);
}

void main()
{
    vec3 colour = scene();
#ifdef BLOOM
    colour += textureLod(bloom, uv, 0.).rgb * (1. - colour * .75) * .85;
#endif
    vec2 offset = uv - .5;
#ifdef NIGHT_VISION
    colour = mix(colour, intensified(colour), nightVision);
    colour *= 1. - eyepiece * smoothstep(.4, .74, length(offset * vec2(1.12, .95)));
#endif
    result = vec4(colour * (1. - .45 * dot(offset, offset)), 1.);
}
