// What a shader on a mesh may read, and the light that all of them share. Directions are in the lens's space:
// x right, y up, z away. A software renderer must keep up, so there are no textures, no pow and few branches.

centroid in vec4 vNormalAndOcclusion;
centroid in vec4 vPaintAndGloss;
centroid in float vAlpha;
in vec3 vAnchor;

#define vColor vec4(vPaintAndGloss.rgb, vAlpha)
#define vGloss vPaintAndGloss.a

uniform mat4 Projection;
uniform vec3 ToLight;
uniform vec3 LightColor;
uniform float Reflection;

const vec3 Warm = vec3(1.0, 0.95, 0.86);
const vec3 Sky = vec3(0.44, 0.47, 0.54);
const vec3 Ground = vec3(0.31, 0.27, 0.24);

struct Surface
{
    vec3 normal;
    vec3 toEye;
    float lit; // the cosine to the light
    float edge; // 0 face on, 1 at the outline
    float open; // the share of ambient light that arrives
};

Surface surface()
{
    vec3 normal = normalize(vNormalAndOcclusion.xyz);
    vec2 slope = (gl_FragCoord.xy / ScreenSize * 2.0 - 1.0 - Projection[2].xy) / vec2(Projection[0][0], Projection[1][1]);
    vec3 toEye = -normalize(vec3(slope * Projection[2][3], 1.0)); // a flat view has no slope
    return Surface(normal, toEye, dot(normal, ToLight), 1.0 - clamp(dot(normal, toEye), 0.0, 1.0), 1.0 - clamp(vNormalAndOcclusion.w, 0.0, 1.0));
}

// A gamma of 2 is near enough to sRGB, and gives an unlit colour back exactly.
vec3 toLinear(vec3 color)
{
    return color * color;
}

// Bright light rolls off instead of clipping, so that white paint keeps its form.
vec3 toDisplay(vec3 light)
{
    vec3 over = max(light - 0.75, 0.0);
    return sqrt(light - over + over / (1.0 + 3.4 * over));
}

vec3 diffuse(Surface s)
{
    float key = clamp((s.lit + 0.3) / 1.3, 0.0, 1.0);
    return Warm * LightColor * (0.86 * key * (0.55 + 0.45 * s.open)) + mix(Ground, Sky, 0.5 + 0.5 * s.normal.y) * (0.2 + 0.8 * s.open);
}

// 1 where the light is mirrored, falling off the faster the higher the sharpness.
float highlight(Surface s, float sharpness)
{
    float x = max(1.0 - (1.0 - dot(s.normal, normalize(ToLight + s.toEye))) * sharpness * 0.25, 0.0);
    x *= x;
    return x * x;
}

// A step from 0 to 1 at zero, one pixel wide.
float crisp(float x)
{
    return clamp(x / max(fwidth(x), 1e-5) + 0.5, 0.0, 1.0);
}

// Lacquered paint, from sRGB to sRGB.
vec3 paint(Surface s, vec3 color, float gloss, vec3 shine)
{
    vec3 albedo = toLinear(color);
    float spot = highlight(s, 14.0 + 150.0 * gloss * gloss) * gloss * (0.25 + 0.6 * gloss);
    float rim = s.edge * s.edge * s.edge * (0.1 + 0.25 * gloss * Reflection);
    return toDisplay(albedo * diffuse(s) + shine * s.open * (spot * LightColor + rim * (0.4 + 0.6 * albedo)));
}

// A colour in three flat tones, with cool shadows.
vec3 cel(Surface s, vec3 color)
{
    float light = s.lit - 0.7 * (1.0 - s.open);
    float tone = 0.5 * (crisp(light - 0.02) + crisp(light - 0.48));
    return color * mix(vec3(0.6, 0.6, 0.74), vec3(1.12), tone) + 0.04 * tone;
}

// 1 on the outline of a curved surface. A flat face seen edge on gets none, or it would turn dark all at once.
float ink(Surface s)
{
    return crisp(s.edge - 0.74) * smoothstep(0.002, 0.008, length(fwidth(s.normal)));
}
