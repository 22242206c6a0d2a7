in vec2 vUv;

uniform sampler2D picture;
uniform vec2 pixelSize;

out vec4 result;

#ifdef SMOOTH_EDGES
const vec3 Brightness = vec3(0.3, 0.55, 0.15);
const float FaintestEdge = 0.035;

float brightnessAt(vec2 offset)
{
    return dot(texture(picture, vUv + offset * pixelSize).rgb, Brightness);
}

// Finds which way an edge runs from the pixel's four corners, and blurs along it.
void main()
{
    float rising = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    float falling = brightnessAt(vec2(0.5, -0.5)) - brightnessAt(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = length(along);
    vec2 reach = along / max(contrast, 1e-4) * smoothstep(FaintestEdge, 3.0 * FaintestEdge, contrast) * 0.75 * pixelSize;
    result = 0.5 * (texture(picture, vUv + reach) + texture(picture, vUv - reach));
}
#elif defined(BLUR)
void main()
{
    vec2 corner = 0.5 * pixelSize;
    vec2 other = vec2(corner.x, -corner.y);
    result = 0.25 * (texture(picture, vUv + corner) + texture(picture, vUv - corner)
        + texture(picture, vUv + other) + texture(picture, vUv - other));
}
#else
void main()
{
    result = texture(picture, vUv);
}
#endif
