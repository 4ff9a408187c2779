// Draws a pattern over the paint's colour. Each is compiled on its own, and takes as few taps of the noise tile as it can:
// red and green are clouds, blue is the distance from a crack, alpha is grain.

struct Surface
{
    vec3 albedo;
    vec3 normal;
    float rough;
    float metal;
};

#ifdef PATTERNED
uniform sampler2D grunge;
in vec3 local;

const vec3 Tarmac = vec3(.085, .082, .088);

vec2 projected() { return axis == 1. ? local.xz : axis == 0. ? local.zy : local.xy; }
float hash(vec2 p) { p = fract(p * vec2(.3183, .3679) + .1) * 17.; return fract(p.x * p.y * (p.x + p.y)); }
float stripe(float offset, float halfWidth) { return saturate((halfWidth - abs(offset)) / max(fwidth(offset), 1e-4) + .5); }
float crack(float tap, float width) { return 1. - smoothstep(width * .2, width * 2., tap); }

// Staggered tiles. x: the joint, y: a shade for each tile. Both fade out before they can shimmer.
vec2 tiles(vec2 p, vec2 size, float joint)
{
    float pixel = length(fwidth(p)) * .7 + 1e-5;
    p /= size;
    p.x += floor(p.y) * .5;
    vec2 edge = (.5 - abs(fract(p) - .5)) * size;
    vec2 pattern = vec2(saturate((joint - min(edge.x, edge.y)) / pixel + .5), hash(floor(p)));
    return mix(pattern, vec2(.12, .5), smoothstep(.2, .9, pixel / size.y));
}

vec3 bricks(vec3 colour, vec2 uv)
{
    vec2 tile = tiles(uv, vec2(.44, .18), .012);
    return mix(colour * (.62 + .76 * tile.y), vec3(.05, .045, .04) + luma(colour) * .9, tile.x * .8);
}

// Tilts the normal by a height in metres, using screen derivatives in place of tangents.
void bump(inout Surface s, float height)
{
    vec3 dx = dFdx(position), dy = dFdy(position), a = cross(dy, s.normal), b = cross(s.normal, dx);
    float area = dot(dx, a);
    s.normal = normalize(s.normal * abs(area) - (a * dFdx(height) + b * dFdy(height)) * sign(area) + s.normal * 1e-12);
}

// Paint stains, then rusts; bevels chip to bare metal; dust climbs from the ground.
void wear(inout Surface s, vec2 uv)
{
    vec4 fine = texture(grunge, uv * .9), streak = texture(grunge, uv * vec2(.55, .12));
    float amount = finish.z, edge = normalAndEdge.w;
    float damage = streak.r * .34 + fine.g * .28 + fine.a * .1 + streak.g * .28 + edge * .09 + amount * .34;
    float rust = over(.805, .01, damage), chip = edge * over(.52, .05, fine.g) * min(amount * 2., .8);
    float dust = clamp((1.1 - local.y) * .45, .05, .4) * over(.5, .3, streak.r * .5 + fine.r * .5) * min(amount * 2.4, 1.2);
    s.albedo *= 1. - amount * (.5 * over(.6, .2, streak.g) + .5 * over(.75, .06, damage));
    s.albedo = mix(s.albedo, mix(vec3(.04, .016, .01), vec3(.17, .055, .02), fine.g), rust);
    s.albedo = mix(s.albedo, vec3(.42, .4, .38), chip * (1. - rust * .6));
    s.albedo = mix(s.albedo, drift * .38, dust * smoothstep(0., .12, colour.r + colour.g));
    s.rough = mix(s.rough + fine.g * .1, .9, max(rust, dust));
    s.metal *= 1. - max(rust, dust);
}

// Rippled where it is bare, and strewn with patches of gravel.
vec3 soil(vec3 colour, vec4 broad, vec4 fine)
{
    vec3 gravel = vec3(.72, .66, .64) * (.3 + fine.a * 1.3);
    return colour * (.55 + fine.r * .4 + broad.r * .35 + fine.a * .15) * mix(vec3(1.), gravel, over(.55, .08, broad.g));
}

void addPattern(inout Surface s)
{
    vec2 uv = projected();
#if defined(METAL)
    wear(s, uv);
#elif defined(HAZARD)
    s.albedo = mix(s.albedo, vec3(.015), over(.25, .02, abs(fract((local.x + local.y + local.z * .6) * 2.8) - .5)));
    wear(s, uv);
#elif defined(PLATE)
    vec2 cell = uv * 9., f = fract(cell) - .5;
    f.x *= mod(floor(cell.x) + floor(cell.y), 2.) * 2. - 1.;
    float tread = 1. - over(.5, .15, length(vec2((f.x + f.y) * .9, (f.x - f.y) * 3.5)));
    s.albedo *= .9 + .7 * mix(tread, .15, saturate(length(fwidth(cell)) * 1.6));
    wear(s, uv);
#elif defined(CORRUGATED)
    float rib = abs(fract(uv.x * 3.6) - .5) * 4. - 1.;
    wear(s, uv * .4);
    s.albedo *= .85 + .3 * clamp(rib * 2.5, -1., 1.) * saturate(1.4 - fwidth(uv.x) * 9.);
#elif defined(GLASS)
    float gleam = fract((uv.x + local.y * .8) * .9);
    s.albedo += vec3(.05, .09, .11) * (stripe(gleam - .3, .1) + stripe(gleam - .48, .025));
    s.albedo += drift * .12 * over(.62, .2, texture(grunge, uv * .23).g);
#elif defined(WOOD)
    vec2 plank = tiles(uv, vec2(3., .19), .009);
    vec4 grain = texture(grunge, uv * vec2(.12, 1.3) + plank.y);
    s.albedo *= (.72 + .5 * plank.y) * (1. - .7 * plank.x) * (.45 + .7 * grain.g + .4 * grain.a);
#elif defined(CONCRETE)
    vec4 broad = texture(grunge, uv * .2), streak = texture(grunge, uv * (axis == 1. ? vec2(.7) : vec2(.9, .1)));
    float oil = axis == 1. ? over(.64, .1, broad.r) : 0.;
    s.albedo *= (.5 + broad.r * .6 + streak.a * .35) * (.7 + streak.g * .6) * (1. - oil * .45);
    s.albedo *= 1. - .55 * crack(broad.b, .03) * over(.55, .08, broad.g);
    s.rough *= 1. - oil * .5;
#elif defined(BRICK)
    vec4 broad = texture(grunge, uv * vec2(.12, .05));
    s.albedo = bricks(s.albedo, uv) * (.45 + .7 * smoothstep(.2, .65, broad.r)) * (.8 + .4 * broad.g);
#elif defined(PLASTER)
    vec4 broad = texture(grunge, uv * vec2(.11, .055)), fine = texture(grunge, uv * .27);
    float peel = broad.g * .6 + fine.r * .4;
    s.albedo *= (1. - .5 * smoothstep(.6, .635, peel)) * (1. - .55 * crack(fine.b, .035) * over(.58, .08, broad.r));
    s.albedo = mix(s.albedo, bricks(vec3(.28, .095, .055), uv), smoothstep(.635, .643, peel));
    s.albedo *= (.45 + .7 * smoothstep(.2, .65, broad.r)) * (.85 + .3 * fine.a);
#elif defined(PAVING)
    vec4 broad = texture(grunge, uv * .14);
    vec2 slab = tiles(uv, vec2(.95), .014);
    float gap = max(slab.x, crack(broad.b, .025) * step(.5, broad.r));
    s.albedo *= (.7 + .45 * slab.y) * (1. - .75 * gap) * (.5 + broad.g) * (.8 + .4 * broad.a);
#elif defined(ASPHALT)
    vec4 broad = texture(grunge, uv * .075), fine = texture(grunge, uv * .275);
    s.albedo *= (.5 + broad.r) * (.55 + .9 * fine.a) * (1. - .32 * smoothstep(.6, .615, broad.g));
    s.albedo *= 1. - .8 * max(crack(broad.b, .035) * over(.46, .12, fine.r), crack(fine.b, .05) * over(.56, .06, broad.g));
#elif defined(MARKING)
    vec4 fine = texture(grunge, uv * .275);
    s.albedo = mix(Tarmac * (.55 + .9 * fine.a), s.albedo, over(.43, .09, fine.g * .55 + fine.a * .45) * (1. - crack(fine.b, .04)) * .9);
#elif defined(ROAD)
    // Along the road every frequency divides the length that repeats.
    vec4 broad = texture(grunge, local.xz * vec2(.06, 1. / REPEAT_LENGTH));
    vec4 fine = texture(grunge, local.xz * vec2(.3, 7. / REPEAT_LENGTH));
    float x = abs(local.x), rut = saturate(1. - abs(abs(mod(x, LANE_WIDTH) - LANE_WIDTH / 2.) - .85) * 1.6);
    float tar = step(.86, hash(floor(local.xz / vec2(LANE_WIDTH, REPEAT_LENGTH / 8.) + (fine.rg - .5) * .1 * vec2(1., 0.))));
    float chipped = over(.41, .06, fine.g * .5 + fine.a * .5);
    float between = x - LANE_WIDTH * clamp(round(x / LANE_WIDTH), 1., LANES - 1.);
    float white = max(stripe(x - EDGE_LINE, .1), stripe(between, .09) * step(fract(local.z / DASH_LENGTH), DASH_SHARE));
    float sand = over(1.2, .11, x * .085 + broad.g * .4 + fine.r * .25 + fine.a * .2);
    s.albedo *= (broad.r * .8 + fine.g * .3 + fine.a * .9) * (1. - .3 * tar) * (1. - .4 * rut * broad.g);
    s.albedo = mix(s.albedo, vec3(.75, .45, .05), stripe(x - .17, .075) * chipped);
    s.albedo = mix(s.albedo, vec3(.7, .66, .6), white * chipped);
    s.albedo *= 1. - .7 * max(crack(fine.b, .05) * over(.55, .06, broad.g), crack(broad.b, .016));
    s.albedo = mix(s.albedo, drift * (.7 + fine.r * .5), sand);
    s.rough = mix(.46 + fine.a * .34, 1., sand);
#elif defined(ROCK)
    vec4 broad = texture(grunge, uv * .025), fine = texture(grunge, uv * .15);
    vec4 strata = texture(grunge, vec2((local.x + local.z) * .025, local.y * .2) * .2);
    float settled = over(.86, .06, s.normal.y + (fine.r - .5) * .3);
    s.albedo *= mix(vec3(.55, .45, .48), vec3(1.1, 1.22, 1.3), over(.5, .1, strata.r)) * (.5 + strata.g * .55 + fine.g * .4);
    s.albedo *= 1. - .35 * crack(broad.b, .035);
    s.albedo = mix(s.albedo, soil(drift, broad, fine), settled);
    bump(s, mix(strata.g * .3 + broad.g * .7, broad.g * .5, settled));
#elif defined(GROUND)
    vec4 broad = texture(grunge, uv * .025), fine = texture(grunge, uv * .175);
    s.albedo = soil(s.albedo, broad, fine);
    bump(s, broad.g * .45 + fine.g * .05);
#elif defined(TOWER)
    vec2 cell = uv / vec2(2.4, 3.4);
    s.albedo *= 1. - .85 * step(.4, fract(cell.x)) * step(.45, fract(cell.y)) * step(.25, hash(floor(cell))) * float(axis != 1.);
#endif
}
#endif
