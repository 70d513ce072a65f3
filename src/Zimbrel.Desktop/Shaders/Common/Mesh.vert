layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 anchor;
layout(location = 4) in float occlusion;
layout(location = 5) in float gloss;

uniform mat4 ToView;
uniform mat4 NormalToView;
uniform mat4 Projection;

#ifdef BONES
layout(location = 6) in vec4 bones;
layout(location = 7) in vec4 shares;
uniform mat4 Bones[BONES];
#endif

// Centroid sampling keeps a multisampled sliver from being shaded with values from far outside it.
// A software renderer pays for every output in every triangle, so what most shaders read is packed into two.
centroid out vec4 vNormalAndOcclusion;
centroid out vec4 vPaintAndGloss;
centroid out float vAlpha;
out vec3 vAnchor;

void main()
{
    vec4 point = vec4(position, 1.0);
    vec3 facing = normal;
#ifdef BONES
    mat4 pose = Bones[int(bones.x)] * shares.x + Bones[int(bones.y)] * shares.y + Bones[int(bones.z)] * shares.z + Bones[int(bones.w)] * shares.w;
    point = pose * point;
    facing = mat3(pose) * facing;
#endif
    vNormalAndOcclusion = vec4(normalize(mat3(NormalToView) * facing), occlusion);
    vPaintAndGloss = vec4(color.rgb, gloss);
    vAlpha = color.a;
    vAnchor = anchor;
    gl_Position = Projection * (ToView * point);
#ifdef BACKDROP
    gl_Position.z = gl_Position.w * 0.999999;
#endif
}
