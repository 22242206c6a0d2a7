#include light.glsl
in vec2 vUv;
in vec4 vColor;
in vec3 vNormal;

uniform sampler2D picture;
uniform vec4 tint;
uniform float masked;
uniform vec3 baseColor;
uniform vec3 redColor;
uniform vec3 greenColor;
uniform float gloss;
uniform vec3 toEye;

out vec4 result;

const float Shininess = 36.0;

// A cool edge light keeps a dark kit from sinking into the turf.
const vec3 RimLight = vec3(0.16, 0.19, 0.24);

// Light from beside the camera models the side that the sun misses, which would otherwise be flat and dull.
const float FillLight = 0.3;

void main()
{
    vec4 texel = texture(picture, vUv);
    vec3 picked = baseColor * max(1.0 - texel.r - texel.g - texel.b, 0.0) + redColor * texel.r + greenColor * texel.g + texel.b;
    vec4 surface = tint * mix(vColor * texel, vec4(vColor.rgb * mix(vec3(1.0), picked, vColor.a), 1.0), masked);

    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float highlight = gloss * 0.6 * pow(max(dot(normal, normalize(toSun + toEye)), 0.0), Shininess);
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    float fill = FillLight * facing * facing * (1.0 - max(dot(normal, toSun), 0.0));
    float rim = 1.0 - facing;
    result = vec4(surface.rgb * (lightOn(normal) + fill) + highlight + RimLight * rim * rim * rim, surface.a);
}
