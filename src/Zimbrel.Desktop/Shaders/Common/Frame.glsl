// Stands before every shader.

uniform vec4 _Time; // y is in seconds
uniform vec2 ScreenSize; // of the target, in pixels

out vec4 Fragment;

// The shader's own work: an sRGB colour with straight alpha.
vec4 shade();

void main()
{
    vec4 color = clamp(shade(), 0.0, 1.0);
    Fragment = vec4(color.rgb * color.a, color.a);
}
