// A soft sky in which loose slices drift by. From _EffectStart on, slow waves of light roll through it.
#pragma quad

uniform vec4 _PrimaryColor;
uniform vec4 _SecondaryColor;
uniform float _EffectStart;

const float RowsOnShortSide = 9.0;
const float CellLength = 7.0; // in rows

float chance(vec2 cell)
{
    return fract(sin(dot(cell, vec2(127.1, 311.7))) * 43758.5453);
}

float slices(vec2 p)
{
    float row = floor(p.y);
    float x = p.x + (mod(row, 2.0) - 0.5) * (0.1 + 0.2 * chance(vec2(row, 1.0))) * _Time.y + 9.0 * chance(vec2(row, 2.0));
    float luck = chance(vec2(row, floor(x / CellLength)));
    vec2 local = vec2(mod(x, CellLength) - CellLength / 2.0, fract(p.y) - 0.5);
    float edge = length(vec2(max(abs(local.x) - mix(0.6, 2.4, luck), 0.0), local.y)) - 0.36;
    return (1.0 - smoothstep(-0.04, 0.04, edge)) * mix(0.35, 1.0, fract(luck * 7.0));
}

vec4 shade()
{
    vec2 p = vUv * vSize / min(vSize.x, vSize.y) * RowsOnShortSide;

    // Raising a pastel to a power deepens it and keeps its hue, so that white titles and rims stand out.
    vec3 color = mix(_PrimaryColor.rgb, pow(_SecondaryColor.rgb, vec3(1.8)), smoothstep(-0.3, 1.1, vUv.y));
    float wave = smoothstep(0.0, 4.0, _Time.y - _EffectStart) * (0.5 + 0.5 * sin(0.6 * (p.x + floor(p.y)) - 1.2 * _Time.y));
    return vec4(mix(color, vec3(1.0), slices(p) * (0.13 + 0.25 * wave)), 1.0);
}
