in vec4 colour;
in vec2 uv;
uniform sampler2D picture;
uniform vec3 style;
out vec4 result;

// Premultiplied, so that smoke and fire share one blend. Fire hides a little of what is behind it, or it would vanish by day.
void main()
{
    vec4 texel = texture(picture, uv) * colour;
    float core = square(square(texel.a)) * style.z;
    result = vec4(texel.rgb * (1. + core * 2.) + core * .45, max(style.x, style.z * .45)) * texel.a;
}
