#pragma quad

vec4 shade()
{
    return picture() * vColor;
}
