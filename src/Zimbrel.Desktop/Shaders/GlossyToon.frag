// Boiled sweets in a comic: flat tones, a hard white glint and a band of reflected light.

uniform vec4 _Color;
uniform vec4 _SpecColor;

vec4 shade()
{
    Surface s = surface();
    float spot = highlight(s, 30.0);
    float glint = 0.75 * crisp(spot - 0.62) + 0.2 * crisp(spot - 0.16);
    float bounce = crisp(s.edge * clamp(0.6 - s.lit, 0.0, 1.0) * s.open - 0.36);
    vec3 color = cel(s, _Color.rgb) * (0.96 + 0.1 * s.normal.y);
    color = mix(color, color * 1.3 + 0.12, bounce);
    return vec4(mix(color, _SpecColor.rgb, glint), 1.0);
}
