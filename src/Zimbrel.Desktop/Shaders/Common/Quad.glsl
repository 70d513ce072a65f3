// What a shader on a quad may read.

in vec2 vUv; // within the picture, from its bottom left
flat in vec2 vSize; // of the quad, in pixels
flat in vec4 vColor; // the tint

uniform sampler2D QuadPicture;

vec4 picture()
{
    // The bias keeps a picture that is drawn a little smaller than it was made from going soft.
    vec4 texel = texture(QuadPicture, vUv, -0.5);
    return vec4(texel.rgb / max(texel.a, 0.001), texel.a);
}
