// Metal in a studio: a bright ceiling, a dark horizon, a warm floor and two softboxes.

uniform vec4 _Color;
uniform vec4 _SpecColor;
uniform float _Roughness;

float softbox(vec3 ray, vec3 toBox, float size, float blur)
{
    return smoothstep(size - blur, min(size + blur, 1.0), dot(ray, toBox));
}

vec4 shade()
{
    Surface s = surface();
    vec3 ray = reflect(-s.toEye, s.normal);
    float blur = 0.05 + 0.6 * _Roughness;

    // The horizon leans and waves, so that a flat face shows a gradient and not one tone.
    float height = ray.y + 0.3 * ray.x * ray.z - 0.12 * ray.x + 0.2;
    vec3 ceiling = mix(vec3(1.35, 1.3, 1.25), vec3(0.55, 0.58, 0.68), clamp(height, 0.0, 1.0));
    vec3 ground = mix(vec3(0.1, 0.075, 0.07), vec3(0.8, 0.66, 0.56), clamp(-height * 1.1, 0.0, 1.0));
    vec3 studio = mix(ground, ceiling, smoothstep(-blur, blur, height)) * (0.72 + 0.3 * Reflection);
    float boxes = softbox(ray, ToLight, 0.93, blur * 0.3) + 0.45 * softbox(ray, vec3(0.93, 0.1, 0.35), 0.9, blur * 0.3);

    // Satin metal scatters some light like paint, and shows the lathe's fine rings.
    float rings = (abs(fract(vAnchor.y * 70.0) - 0.5) - 0.25) * max(1.0 - fwidth(vAnchor.y) * 140.0, 0.0);
    vec3 light = mix(studio, diffuse(s) * 0.85, 0.1 + 0.42 * _Roughness) * (0.45 + 0.55 * s.open) * (1.0 + 0.3 * rings * _Roughness);

    vec3 tint = toLinear(_Color.rgb);
    float grazing = s.edge * s.edge * s.edge * s.edge;
    vec3 glare = (boxes * (0.95 - 0.6 * _Roughness) * LightColor + 0.35 * grazing) * s.open * _SpecColor.rgb;
    return vec4(toDisplay(tint * light + glare * (0.4 + 0.9 * tint)), 1.0);
}
