#include inputs.glsl
#include light.glsl
#include patterns.glsl
#include dissolve.glsl

// What shiny things reflect: the sky, or the strip lights of a room.
vec3 surroundings(vec3 ray, float rough)
{
    float soft = .03 + rough * .35;
#ifdef INDOORS
    float strip = (1. - over(.1, soft, abs(ray.y - .45))) * over(.25, .15, abs(fract(ray.x * .8) - .5));
    vec3 above = skyFill * 2. + vec3(1.8, 2., 2.3) * strip;
#else
    vec3 above = mix(haze, highSky, saturate(ray.y * 2.5)) + skyFill * .4;
#endif
    return mix(groundFill * .6, above, over(0., soft, ray.y));
}

void main()
{
    Surface s = Surface(colour.rgb, normalize(normalAndEdge.xyz) * (gl_FrontFacing ? 1. : -1.), finish.x, finish.y);
    vec3 flatNormal = s.normal;
    float alpha = tint.a;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    s.albedo *= texel.rgb * texel.rgb;
    alpha *= texel.a;
#endif
    vec3 paint = s.albedo;
#ifdef PATTERNED
    addPattern(s);
#endif

    vec3 view = eye - position;
    float range = length(view), open = colour.a;
    view /= range;

    // Where the sun only grazes a face the shadow map is all noise, so the light dies away there whatever the bumps say.
    vec3 sun = sunColour * (sunlight() * sunFacing(s.normal) * smoothstep(.03, .16, dot(flatNormal, toSun)));
    vec3 diffuse = fill(s.normal, view, range) * open + sun * (.6 + .4 * open), shine = vec3(0.);
    addLamps(position, s.normal, view, s.rough, diffuse, shine);

#ifdef GLOSSY
#ifdef GLASS
    vec3 mirrored = mix(vec3(.14), s.albedo, s.metal);
#else
    vec3 mirrored = mix(vec3(.045), s.albedo, s.metal);
#endif
    float grazing = square(square(1. - max(dot(s.normal, view), 0.))) * .7;
    vec3 light = s.albedo * diffuse * (1. - s.metal * .65) + mirrored * (shine + sun * highlight(s.normal, view, toSun, s.rough));
    light += surroundings(reflect(-view, s.normal), s.rough) * mix(mirrored, vec3(1.), grazing) * square(1. - min(s.rough, 1.)) * 1.5 * open;
#else
    vec3 light = s.albedo * diffuse;
#endif

    float glow = finish.w;
    light = mix(light, paint * glow * (glow > 1.05 ? .3 + square(dot(flatNormal, view)) * 1.1 : 1.), min(glow, 1.));
    light += emission + dissolve();
    result = vec4(graded(fogged(light, view, range)), alpha);
}
