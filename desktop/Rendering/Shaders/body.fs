#include inputs.glsl
#include light.glsl
#include dissolve.glsl

uniform vec3 dye;

const float Calm = 100. / 255.;

void main()
{
#ifdef TEXTURED
    vec4 skin = texture(picture, uv, -.5);
#else
    vec4 skin = vec4(colour.rgb, .5 + min(finish.w, 1.) * .5);
#endif
    vec3 albedo = skin.rgb * mix(dye, vec3(1.), min(skin.a * 2., 1.));
    albedo *= albedo;

    // A tint other than the calm grey flushes the body with its colour and makes it smoulder, but leaves it its features.
    vec3 mood = tint.rgb / Calm;
    float flush = saturate(max(mood.r, max(mood.g, mood.b)) - min(mood.r, min(mood.g, mood.b)));
    albedo = mix(albedo, vec3(luma(albedo)), flush * .5) * mix(mood, vec3(1.), .07 * flush);

    vec3 normal = normalize(normalAndEdge.xyz), view = eye - position;
    float range = length(view);
    view /= range;
    float lit = sunlight(), facing = max(dot(normal, view), 0.), rim = square(1. - facing) * (1. - facing);
    vec3 diffuse = fill(normal, view, range) * colour.a + sunColour * lit * sunFacing(normal), shine = vec3(0.);
    addLamps(position, normal, view, 1., diffuse, shine);

    // The frontal fill and the rim are cheats that keep a body readable in shadow, in the haze and by night.
    vec3 light = albedo * (diffuse + vec3(.26, .29, .32) * facing);
    light += rim * (albedo + .06) * (vec3(.3, .45, .7) + sunColour * lit * max(dot(normal, toSun) + .3, 0.) * .6);
    light += mood * flush * (rim * .7 + .03);
    light += skin.rgb * skin.rgb * max(skin.a - .52, 0.) * 6.;
    light = light * (1. + beam * .004) + emission * (albedo * 3. + .15) + dissolve();
    result = vec4(graded(mix(light, fogged(light, view, range), .7)), tint.a);
}
