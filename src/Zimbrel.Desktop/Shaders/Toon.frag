// Three flat tones and an inked outline.

uniform vec4 _Color;
uniform vec4 _SpecColor;

vec4 shade()
{
    Surface s = surface();
    vec3 color = cel(s, _Color.rgb) + 0.1 * crisp(s.lit - 0.9) * _SpecColor.rgb;
    return vec4(mix(color, _Color.rgb * 0.25, ink(s)), 1.0);
}
