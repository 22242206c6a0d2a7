layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 edgeColor;
layout(location = 4) in vec4 shape;
layout(location = 5) in float blur;

uniform mat4 toClip;

out vec2 vUv;
out vec4 vColor;
flat out vec4 vEdgeColor;
flat out vec4 vShape;
flat out float vBlur;

void main()
{
    vUv = uv;
    vColor = color;
    vEdgeColor = edgeColor;
    vShape = shape;
    vBlur = blur;
    gl_Position = toClip * vec4(position, 0.0, 1.0);
}
