// Places a mesh by its node or by its bones. With DEPTH_ONLY it serves the shadow map.

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec4 vertexNormal; // w: edge
layout(location = 2) in vec4 vertexColour; // a: openness
layout(location = 3) in vec4 vertexFinish;
layout(location = 4) in vec2 vertexUv;
layout(location = 5) in vec4 vertexBones;
layout(location = 6) in vec4 vertexWeights;

#if BONES > 0
uniform mat3x4 bones[MAX_BONES];
#else
uniform mat3x4 model;
#endif

#ifdef DEPTH_ONLY
uniform mat4 worldToMap;
#else
uniform vec4 tint, uvMove;
out vec3 position;
out vec4 normalAndEdge, colour;
out vec3 shadowPlace;
#if defined(PATTERNED) || defined(DISSOLVE)
out vec3 local;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif
flat out vec4 finish; // roughness, metal, wear, glow
flat out float axis;  // the model axis that the pattern is projected along
#endif

mat3x4 placement()
{
#if BONES == 0
    return model;
#elif BONES == 2
    float share = vertexWeights.x / (vertexWeights.x + vertexWeights.y);
    return bones[int(vertexBones.x)] * share + bones[int(vertexBones.y)] * (1. - share);
#else
    ivec4 id = ivec4(vertexBones);
    return bones[id.x] * vertexWeights.x + bones[id.y] * vertexWeights.y + bones[id.z] * vertexWeights.z + bones[id.w] * vertexWeights.w;
#endif
}

void main()
{
    mat3x4 place = placement();
    vec3 world = vec4(vertexPosition, 1.) * place;
#ifdef DEPTH_ONLY
    gl_Position = worldToMap * vec4(world, 1.);
#else
    position = world;
    normalAndEdge = vec4(vec4(vertexNormal.xyz, 0.) * place, vertexNormal.w);

    // Where the shadow map is read: a little way along the normal, which cures acne without detaching shadows from feet.
    // The map's projection is affine, so working this out at the corners costs nothing in exactness but the normal's
    // length between them. Bodies look twice as far.
#ifdef BODY
    const float lookAhead = 2.;
#else
    const float lookAhead = 1.;
#endif
    shadowPlace = (worldToShadow * vec4(world + normalize(normalAndEdge.xyz) * (shadowOffset * lookAhead), 1.)).xyz;
#ifdef BODY
    colour = vertexColour;
#else
    vec3 shown = vertexColour.rgb * tint.rgb;
    colour = vec4(shown * shown * (.78 + .22 * shown), vertexColour.a);
#endif
#if defined(PATTERNED) || defined(DISSOLVE)
    local = vertexPosition;
#endif
#ifdef TEXTURED
    uv = vertexUv * uvMove.xy + uvMove.zw;
#endif
    vec3 lean = abs(vertexNormal.xyz);
    axis = lean.y > max(lean.x, lean.z) ? 1. : lean.x > lean.z ? 0. : 2.;
    finish = vec4(vertexFinish.xyz, vertexFinish.w * 16.);
    gl_Position = worldToClip * vec4(world, 1.);
#endif
}
