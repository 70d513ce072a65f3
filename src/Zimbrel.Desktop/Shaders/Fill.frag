#pragma quad

vec4 shade()
{
    return vColor;
}
