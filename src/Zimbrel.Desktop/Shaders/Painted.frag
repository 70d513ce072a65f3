// A model's own look: the paint and the finish of its vertices.

uniform vec4 _Color = vec4(1.0);
uniform vec4 _SpecColor = vec4(1.0);

vec4 shade()
{
    return vec4(paint(surface(), vColor.rgb * _Color.rgb, vGloss, _SpecColor.rgb), 1.0);
}
