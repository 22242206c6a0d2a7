in vec2 vUv;
in vec4 vColor;

uniform sampler2D picture;
uniform sampler2D shadows;
uniform vec2 pixelSize;

out vec4 result;

const vec3 ShadowTint = vec3(0.56, 0.62, 0.68);

void main()
{
    result = vColor * texture(picture, vUv);
#ifdef CUTOUT
    if (result.a < 0.5) discard;
    result.a = 1.0;
#endif
#ifdef SHADOWED
    result.rgb *= mix(vec3(1.0), ShadowTint, texture(shadows, gl_FragCoord.xy * pixelSize).r);
#endif
}
