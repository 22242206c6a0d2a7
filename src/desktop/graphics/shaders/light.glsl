uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;

vec3 lightOn(vec3 normal)
{
    return mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + sunLight * max(dot(normal, toSun), 0.0);
}
