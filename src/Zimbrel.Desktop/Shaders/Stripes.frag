// Wavy bands of colour and cream, like a stick of rock.

uniform vec4 _Color;
uniform vec4 _SpecColor;

vec4 shade()
{
    float height = vAnchor.y + 0.12 * vAnchor.x + 0.018 * (sin(vAnchor.x * 24.0) + sin(vAnchor.z * 24.0 + 1.0));
    float band = crisp(abs(fract(height * 9.0) - 0.5) - 0.22);

    // A pale colour would be lost against cream, so it is paired with a deep shade of itself.
    float pale = step(1.9, _Color.r + _Color.g + _Color.b);
    vec3 deep = _Color.rgb * _Color.rgb * _Color.rgb * 0.72;
    vec3 other = mix(vec3(0.98, 0.95, 0.88) * _SpecColor.rgb, deep, pale);
    return vec4(paint(surface(), mix(other, _Color.rgb, band), 0.55, _SpecColor.rgb), 1.0);
}
