// Crumbles a surface away as the tint's alpha falls, and returns the embers along the edge.
vec3 dissolve()
{
#ifdef DISSOLVE
    vec4 noise = texture(grunge, vec2(local.x + local.z * .7, local.y) * .5);
    float left = tint.a * 1.1 - .1 - saturate(noise.g * .9 + noise.a * .5 - .2) * .9;
    if (left < 0.)
    {
        discard;
    }
    return vec3(5., 1.1, .15) * saturate(1. - left * 14.);
#else
    return vec3(0.);
#endif
}
