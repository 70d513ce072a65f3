// No light at all: only the outline tells what the thing is.

uniform vec4 _Color;

vec4 shade()
{
    return vec4(_Color.rgb, 1.0);
}
