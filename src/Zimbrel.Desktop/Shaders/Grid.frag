// A draughtsman's model, ruled along all three axes.

uniform vec4 _Color;
uniform vec4 _SpecColor;

vec4 shade()
{
    vec3 cell = vAnchor * 14.0 + 0.37;
    vec3 pixel = max(fwidth(cell), 1e-5);
    float scale = length(pixel);

    // Widths follow the slope, or a face that lies along a rule would be all line.
    vec3 away = abs(fract(cell) - 0.5) / pixel;
    vec3 rules = clamp(0.5 + 0.06 / scale - away, 0.0, 1.0) * smoothstep(0.05, 0.2, pixel / scale);
    float rule = max(rules.x, max(rules.y, rules.z));

    float pale = step(1.65, _Color.r + _Color.g + _Color.b);
    vec3 line = mix(_SpecColor.rgb, _Color.rgb * _Color.rgb * 0.4, pale);
    return vec4(paint(surface(), mix(_Color.rgb, line, rule), 0.3, _SpecColor.rgb), 1.0);
}
