// A slowly turning sunburst in the level's two colours, on paper in silhouette levels.
#pragma backdrop

uniform vec4 _PrimaryColor;
uniform vec4 _SecondaryColor;
uniform vec4 _TextureRatio = vec4(1.0);
uniform float _TextureOpacity = 0.0;
uniform float _Effect = 0.0;
uniform float _EffectStrength = 0.0;
uniform float _RotationSpeed = 1.0;
uniform float _SpeedOffset = 0.0;

const float Rays = 12.0;
const float RadiansPerSecond = 0.03;

// Grains across the height of the view.
const float PaperGrain = 420.0;

float speck(vec2 cell)
{
    vec3 p = fract(cell.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z) - 0.5;
}

float grain(vec2 at)
{
    vec2 cell = floor(at);
    vec2 within = smoothstep(0.0, 1.0, at - cell);
    return mix(
        mix(speck(cell), speck(cell + vec2(1, 0)), within.x),
        mix(speck(cell + vec2(0, 1)), speck(cell + vec2(1, 1)), within.x),
        within.y);
}

float paper(vec2 at)
{
    at *= PaperGrain;
    return 0.03 * grain(at) + 0.018 * grain(at * vec2(0.08, 0.6)) + 0.014 * grain(at * 0.02);
}

vec4 shade()
{
    // From the centre, in heights of the view; reach is 1 in the corners.
    vec2 shape = _TextureRatio.xy / _TextureRatio.y;
    vec2 at = vAnchor.xy * shape;
    float reach = 2.0 * length(at) / length(shape);

    float turn = (_Time.y * _RotationSpeed + _SpeedOffset) * RadiansPerSecond;
    float wave = sin((atan(at.y, at.x + 1e-7) + turn) * Rays);
    float edge = max(fwidth(wave), 0.04);
    float ray = smoothstep(-edge, edge, wave) * smoothstep(0.05, 0.6, reach);
    vec3 color = mix(_PrimaryColor.rgb, _SecondaryColor.rgb, ray * 0.75);

    // A pool of light behind the model and a little shade in the corners.
    color = mix(color, vec3(1.0), 0.38 * (1.0 - smoothstep(0.0, 0.75, reach)));
    color *= 1.0 - 0.04 * smoothstep(0.6, 1.1, reach);

    // A flash is a ring of warm light that spreads as it fades, strong enough to see on the palest scheme. The long one as
    // the slices come in is hardly stronger than a fusion's.
    float ring = (reach - (1.0 - _Effect * _Effect) * 1.15) / 0.22;
    float flash = pow(_EffectStrength, 0.15) * (0.16 + 0.5 * exp(-ring * ring));
    color = mix(color, vec3(1.0, 0.95, 0.8), _Effect * flash);

    if (_TextureOpacity > 0.0)
        color *= 1.0 + _TextureOpacity * paper(at);

    // Gradients this gentle would band in eight bits.
    return vec4(color + speck(gl_FragCoord.xy) / 255.0, 1.0);
}
