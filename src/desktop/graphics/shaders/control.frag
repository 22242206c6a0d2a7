in vec2 vUv;
in vec4 vColor;
flat in vec4 vEdgeColor;
flat in vec4 vShape;
flat in float vBlur;

uniform sampler2D picture;
uniform float dissolve;

out vec4 result;

#if defined(BOX)
vec4 paint()
{
    float radius = vShape.z;
    vec2 beyond = abs(vUv) - vShape.xy + radius;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
    float pixel = max(abs(dFdx(vUv.x)), abs(dFdy(vUv.y))) + 0.5 * min(abs(dFdy(vUv.x)), abs(dFdx(vUv.y)));
    pixel = max(pixel, abs(dFdx(vUv.y)));
    float cover = clamp(0.5 - outside / (pixel + 2.0 * vBlur), 0.0, 1.0);
    cover = vBlur > 0.0 ? cover * cover * (3.0 - 2.0 * cover) : cover;
    float edge = vShape.w > 0.0 ? clamp(0.5 + (outside + vShape.w) / pixel, 0.0, 1.0) * vEdgeColor.a : 0.0;
    float alpha = edge + vColor.a * (1.0 - edge);
    return vec4(mix(vColor.rgb, vEdgeColor.rgb, edge / max(alpha, 1e-4)), alpha * cover);
}
#elif defined(GLYPHS)
vec4 paint()
{
    float inside = texture(picture, vUv).r - 0.5 + vShape.x;
    float pixel = max(length(vec2(dFdx(inside), dFdy(inside))), 1e-4);
    return vec4(vColor.rgb, vColor.a * clamp(0.56 + inside / (1.15 * pixel), 0.0, 1.0));
}
#else
// Leans toward the larger mipmap, which keeps small crests and icons sharp.
const float Sharpen = -0.6;

vec4 paint()
{
    return vColor * texture(picture, vUv, Sharpen);
}
#endif

#ifdef DISSOLVE
const vec3 Ember = vec3(0.86, 1.0, 0.35);
const float EmberWidth = 0.07;

float speckle(vec2 cell)
{
    return fract(sin(dot(cell, vec2(127.1, 311.7))) * 43758.5453);
}

float clouds(vec2 point)
{
    vec2 cell = floor(point);
    vec2 blend = smoothstep(0.0, 1.0, point - cell);
    return mix(
        mix(speckle(cell), speckle(cell + vec2(1, 0)), blend.x),
        mix(speckle(cell + vec2(0, 1)), speckle(cell + vec2(1, 1)), blend.x),
        blend.y);
}
#endif

void main()
{
    result = paint();
#ifdef DISSOLVE
#ifdef BOX
    vec2 at = vUv / (2.0 * vShape.xy) + 0.5;
#else
    vec2 at = vUv;
#endif
    float fuel = 0.4 * (1.0 - at.y) + 0.42 * clouds(at * 6.0) + 0.18 * clouds(at * 19.0);
    float left = fuel - mix(-EmberWidth, 1.0, dissolve);
    result = vec4(mix(Ember, result.rgb, smoothstep(0.0, EmberWidth, left)), result.a * smoothstep(0.0, 0.01, left));
#endif
}
