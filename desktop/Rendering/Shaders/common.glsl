// Prepended to every shader. A software rasteriser runs both sides of every branch and pays dearly for pow and exp, so
// variants are chosen with #if, and curves are polynomials.

layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;        float fogRate;
    vec3 toSun;      float shadowTexel;
    vec3 toDisc;     float shadowOffset;
    vec3 sunColour;  float beam;
    vec3 skyFill;    float exposure;
    vec3 groundFill; float skyRate;
    vec3 haze;       float clouds;
    vec3 sunHaze;    float hills;
    vec3 lowSky;     float time;
    vec3 highSky;    float night;
    vec3 drift;      float discLight;
    vec3 cloudLight; float clarity;
    vec3 cloudShade;
    vec3 hillColour;
    vec3 softLight;
};

float saturate(float x) { return clamp(x, 0., 1.); }
float square(float x) { return x * x; }
float over(float edge, float soft, float x) { return smoothstep(edge - soft, edge + soft, x); }
float luma(vec3 colour) { return dot(colour, vec3(.3, .55, .15)); }

// The sky without its clouds. It colours the fog too, so that far things melt into it.
vec3 skyColour(vec3 ray, float up)
{
    float towards = square(dot(ray, toDisc) * .5 + .5);
    float glow = square(square(square(square(square(towards)))));
    vec3 colour = mix(mix(haze, sunHaze, towards * towards), lowSky, smoothstep(.02, .45, up * skyRate));
    return mix(colour, highSky, smoothstep(.19, 1., up * skyRate)) + sunHaze * glow * .5;
}

float fogAt(float range)
{
    float t = saturate(range * fogRate);
    t *= mix(1., t, clarity);
    return t * (.14 + t * t * (2.72 - 1.86 * t));
}

// From linear light to the screen: very bright colours burn towards white, then an exponential shoulder and some contrast.
vec3 graded(vec3 colour)
{
    vec3 x = max(colour, 0.) * exposure;
    x += max(x.r + x.g + x.b - 4., 0.) * .07;
    colour = sqrt(1. - 1. / (1. + x * (1. + x * (.5 + x * .2))));
    return mix(colour, colour * colour * (3. - 2. * colour), .4);
}
