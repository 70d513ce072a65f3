// The spectrum climbs the model on a slant, so that it also tells which way a slice is turned.

uniform vec4 _Color;
uniform vec4 _SpecColor;

vec4 shade()
{
    float hue = 0.45 - dot(vAnchor, vec3(0.3, 1.0, 0.18));
    vec3 spectrum = smoothstep(0.0, 1.0, abs(fract(hue + vec3(0.0, 2.0, 1.0) / 3.0) * 6.0 - 3.0) - 1.0);
    return vec4(paint(surface(), mix(vec3(0.27, 0.3, 0.34), vec3(1.0, 0.92, 1.0), spectrum) * _Color.rgb, 0.6, _SpecColor.rgb), 1.0);
}
