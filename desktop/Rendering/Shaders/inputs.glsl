// What mesh.vs hands to the lit shaders.

in vec3 position;
in vec4 normalAndEdge, colour;
in vec3 shadowPlace;
flat in vec4 finish;
flat in float axis;
uniform vec4 tint;
uniform vec3 emission;
out vec4 result;

#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif

#if defined(DISSOLVE) && !defined(PATTERNED)
in vec3 local;
uniform sampler2D grunge;
#endif
