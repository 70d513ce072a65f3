// One colour of satin paint.

uniform vec4 _Color;
uniform vec4 _SpecColor;

vec4 shade()
{
    return vec4(paint(surface(), _Color.rgb, 0.35, _SpecColor.rgb), 1.0);
}
