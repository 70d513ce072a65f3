// Tinted glass in a comic: clear face on, dense towards its inked outline.
#pragma glass

uniform vec4 _Color;
uniform vec4 _SpecColor;

vec4 shade()
{
    Surface s = surface();
    float glint = crisp(highlight(s, 30.0) - 0.6);
    float outline = ink(s);
    vec3 color = mix(mix(cel(s, _Color.rgb), _SpecColor.rgb, glint), _Color.rgb * 0.35, outline);
    return vec4(color, max(0.46 + 0.2 * crisp(s.edge - 0.35), 0.92 * max(glint, outline)));
}
