// Lays a dimmed picture over the target.

in vec2 uv;
uniform sampler2D picture;
uniform float strength;
out vec4 result;

void main()
{
    result = vec4(textureLod(picture, uv, 0.).rgb * .6, 1.) * strength;
}
