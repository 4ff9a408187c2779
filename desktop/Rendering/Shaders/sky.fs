in vec2 uv;
uniform sampler2D grunge;
uniform vec3 forward, right, up;
out vec4 result;

// A flat deck, lit wherever it thins towards the sun.
vec3 addClouds(vec3 colour, vec3 ray)
{
    vec2 place = ray.xz / (max(ray.y, 0.) + .15) * .11 + vec2(.14 + time * .0006, .68);
    vec4 here = textureLod(grunge, place, 0.), sunward = textureLod(grunge, place + toDisc.xz * .012, 0.);
    float density = here.r * .72 + here.g * .28, thinning = density - (sunward.r * .72 + sunward.g * .28);
    float cover = density + (clouds - .5) * .45, lit = saturate(.62 + thinning * 5. - (cover - .5) * 3.);
    vec3 cloud = mix(cloudShade + colour * .15, cloudLight * (.55 + .45 * square(max(dot(ray, toDisc), 0.))), lit);
    return mix(colour, cloud, smoothstep(.47, .58, cover) * smoothstep(.04, .19, ray.y) * .9);
}

// Two ranges of flat-topped hills, the farther first.
vec3 addHills(vec3 colour, vec3 ray)
{
    vec2 heights = textureLod(grunge, normalize(ray.xz) * .3, 1.).gr;
    vec2 tops = (heights * .05 + smoothstep(.5, .55, heights) * .035) * vec2(1.1, .65) * hills;
    vec3 horizon = skyColour(ray, 0.);
    float foot = smoothstep(-.005, .045 * hills + .001, ray.y) * saturate(hills * 10.);
    colour = mix(colour, mix(horizon, hillColour, .22 * foot), saturate((tops.x - ray.y) * 700.));
    return mix(colour, mix(horizon, hillColour, .45 * foot), saturate((tops.y - ray.y) * 700.));
}

vec3 stars(vec3 ray)
{
    vec2 cell = ray.xz / (ray.y + 1.) * 150., seed = fract(floor(cell) * vec2(.3183, .3679) + .1) * 17.;
    float chance = fract(seed.x * seed.y * (seed.x + seed.y));
    return vec3(saturate(chance * 40. - 39.) * saturate(1. - length(fract(cell) - .5) * 4.5) * saturate(ray.y * 5.) * night);
}

void main()
{
    vec2 screen = uv * 2. - 1.;
    vec3 ray = normalize(forward + right * screen.x + up * screen.y);
    vec3 colour = skyColour(ray, ray.y) + stars(ray);
    float disc = dot(ray, toDisc);
    colour += (sunHaze + .4) * discLight * (smoothstep(.99955, .99968, disc) * 6. + square(square(saturate(disc * 120. - 119.))) * .7);
    colour = addHills(addClouds(colour, ray), ray);
    result = vec4(graded(colour) + (fract(dot(gl_FragCoord.xy, vec2(.7548777, .5698403))) - .5) / 255., 1.);
}
