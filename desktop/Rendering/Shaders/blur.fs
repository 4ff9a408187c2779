// One direction of a bell-shaped blur.

in vec2 uv;
uniform sampler2D picture;
uniform vec2 reach;
out vec4 result;

vec3 pair(float steps)
{
    return textureLod(picture, uv + reach * steps, 0.).rgb + textureLod(picture, uv - reach * steps, 0.).rgb;
}

void main()
{
    result = vec4(textureLod(picture, uv, 0.).rgb * .22 + pair(1.4) * .22 + pair(3.3) * .11 + pair(5.3) * .06, 1.);
}
