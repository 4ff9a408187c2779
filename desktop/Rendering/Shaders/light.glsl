// Sun, fill, lamps and fog for everything that is lit.

uniform sampler2DShadow shadowMap;
#if LAMPS > 0
uniform vec4 lampPlace[LAMPS]; // w: 1 / range squared
uniform vec3 lampColour[LAMPS];
uniform int lampCount; // those that reach the thing drawn come first
#endif

// How much of the sun reaches where the vertex shader placed this pixel on the shadow map.
float sunlight()
{
    vec3 p = shadowPlace;
#ifdef SOFT_SHADOWS
    vec3 a = vec3(.9, .35, 0.) * shadowTexel, b = vec3(-.35, .9, 0.) * shadowTexel;
    float lit = (texture(shadowMap, p + a) + texture(shadowMap, p - a) + texture(shadowMap, p + b) + texture(shadowMap, p - b)) * .25;
#else
    float lit = texture(shadowMap, p);
#endif
    vec2 rim = abs(p.xy * 2. - 1.);
#ifdef INDOORS
    return lit * (1. - smoothstep(.15, 1., dot(rim, rim)));
#else
    return max(lit, saturate(max(rim.x, rim.y) * 8. - 7.));
#endif
}

// A highlight that keeps its energy as it widens.
float highlight(vec3 normal, vec3 view, vec3 toLight, float rough)
{
    vec3 between = view + toLight;
    float width = square(square(max(rough, .22)));
    float facing = square(max(dot(normal, between), 0.)) / (dot(between, between) + 1e-4);
    return min(width / square(facing * (width - 1.) + 1.) * .25, 40.);
}

// Adds what the lamps give a surface; only indoors do they have highlights. A software rasteriser goes once through a loop
// even when every pixel leaves it at once, so a shader for things that no lamp reaches has none.
void addLamps(vec3 position, vec3 normal, vec3 view, float rough, inout vec3 diffuse, inout vec3 shine)
{
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
    {
        if (i >= lampCount)
            break;
        vec3 toLamp = lampPlace[i].xyz - position;
        float range = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(range);
        vec3 light = lampColour[i] * (max(dot(normal, toLamp), 0.) * saturate(1. - range * lampPlace[i].w) / (1. + range));
        diffuse += light;
#if defined(INDOORS) && defined(GLOSSY)
        shine += light * highlight(normal, view, toLamp, rough);
#endif
    }
#endif
}

// Flattened, so that a low sun still lights the road enough for shadows to read.
float sunFacing(vec3 normal)
{
    float facing = max(dot(normal, toSun), 0.);
    return facing * (1.75 - facing);
}

// Cool from above, warm from below, and the lamp that night vision shines from the eye.
vec3 fill(vec3 normal, vec3 view, float range)
{
    float seen = beam * (.25 + .75 * max(dot(normal, view), 0.)) / (range * range + 260.);
    return mix(groundFill, skyFill, normal.y * .5 + .5) + seen;
}

vec3 fogged(vec3 colour, vec3 view, float range)
{
#ifdef INDOORS
    return mix(colour, skyFill * .35, smoothstep(6., 24., range) * .5);
#else
    float fog = fogAt(range);
    return mix(colour, skyColour(-view, -view.y * fog), fog);
#endif
}
