// Light that shines out of a model, so it is drawn over what stands in front of it.
#pragma overlay
#pragma two_sided

uniform vec4 Tint;

vec4 shade()
{
    return vColor * Tint;
}
