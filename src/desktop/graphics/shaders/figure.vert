layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 toWorld;
uniform mat4 toClip;

out vec2 vUv;
out vec4 vColor;
out vec3 vNormal;

void main()
{
    vUv = uv;
    vColor = color;
    vNormal = mat3(toWorld) * normal;
    gl_Position = toClip * (toWorld * vec4(position, 1.0));
}
