#pragma transparent
#pragma two_sided

uniform vec4 _Color = vec4(1.0);
uniform vec4 Tint;

vec4 shade()
{
    return vColor * _Color * Tint;
}
