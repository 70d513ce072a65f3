layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec2 size;
layout(location = 3) in vec4 tint;

uniform vec2 ScreenSize;

out vec2 vUv;
flat out vec2 vSize;
flat out vec4 vColor;

void main()
{
    vUv = uv;
    vSize = size;
    vColor = tint;
    gl_Position = vec4(position / ScreenSize * 2.0 - 1.0, 0.0, 1.0);
}
