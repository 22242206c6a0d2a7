// Slides each vertex down the sun's ray onto the ground.
layout(location = 0) in vec3 position;

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec3 toSun;

out float vHeight;

void main()
{
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    vHeight = world.y;
    gl_Position = toClip * vec4(world - toSun * (world.y / toSun.y), 1.0);
}
