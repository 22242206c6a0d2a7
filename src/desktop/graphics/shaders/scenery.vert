// Scenery covers most of the picture, so its light is worked out for each vertex, not each pixel.
#include light.glsl
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec4 tint;
uniform float lit;

out vec2 vUv;
out vec4 vColor;

void main()
{
    vec3 light = lit > 0.0 ? lightOn(normalize(mat3(toWorld) * normal)) : vec3(1.0);
    vUv = uv;
    vColor = color * tint * vec4(light, 1.0);
    gl_Position = toClip * (toWorld * vec4(position, 1.0));
}
