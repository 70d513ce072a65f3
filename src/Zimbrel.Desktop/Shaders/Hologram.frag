// A shivering projection: thin face on and dense at its edges, with or without scan lines.
#pragma glass

uniform vec4 _Color;
uniform vec4 _SpecColor;
uniform vec4 _HoloColor;
uniform float _Lines;

vec4 shade()
{
    Surface s = surface();
    float time = _Time.y;
    float height = vAnchor.y + 0.0015 * sin(time * 31.0 + vAnchor.x * 18.0);
    float line = _Lines * crisp(abs(fract(height * 36.0 - time * 0.8) - 0.5) - 0.3);
    float sweep = smoothstep(0.4, 0.5, abs(fract(height * 0.9 - time * 0.3) - 0.5));

    // The backgrounds are pale, so the edges and the shadows deepen where a hologram in the dark would glow.
    float dense = clamp(smoothstep(0.1, 0.8, s.edge) + 0.6 * (1.0 - s.open) + 0.25 * (0.7 - s.lit), 0.0, 1.0);
    vec3 deep = _Color.rgb * _Color.rgb * vec3(0.72, 0.55, 0.75);
    vec3 color = mix(_HoloColor.rgb * _SpecColor.rgb, deep, max(dense, 0.6 * line));
    color += _SpecColor.rgb * (0.3 * sweep + 0.6 * highlight(s, 60.0));
    return vec4(color, 0.28 + _HoloColor.a + 0.5 * dense + 0.25 * line + 0.015 * sin(time * 17.0));
}
