in float vHeight;

out vec4 result;

// What is high above the ground casts a fainter shadow.
const float FadePerUnit = 0.14;

void main()
{
    result = vec4(max(1.0 - vHeight * FadePerUnit, 0.45));
}
