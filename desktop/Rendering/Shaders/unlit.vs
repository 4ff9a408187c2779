// Effects cover the screen many times over, so their light and fog are worked out here and not for every pixel.

layout(location = 0) in vec3 vertexPosition;
layout(location = 2) in vec4 vertexColour;
layout(location = 4) in vec2 vertexUv;

uniform mat3x4 model;
uniform vec4 tint, uvMove;
uniform vec3 style; // x: covers what is behind, y: takes the light of the place, z: glow

out vec4 colour;
out vec2 uv;

void main()
{
    vec3 world = vec4(vertexPosition, 1.) * model, ray = world - eye;
    float range = length(ray) + 1e-4, fog = fogAt(range);
    colour = vertexColour * tint;
    colour.rgb *= mix(vec3(1.), softLight, style.y);
    colour.rgb = mix(colour.rgb, graded(skyColour(ray / range, 0.)), fog * style.x);
    colour.a *= 1. - fog * fog * fog;
    uv = vertexUv * uvMove.xy + uvMove.zw;
    gl_Position = worldToClip * vec4(world, 1.);
}
