vec4 shade()
{
    return picture() * vColor;
}
