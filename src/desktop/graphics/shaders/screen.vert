// One triangle that covers the target.
uniform float flip;

out vec2 vUv;

void main()
{
    vec2 corner = vec2((gl_VertexID & 1) * 2, gl_VertexID & 2);
    vUv = vec2(corner.x, mix(corner.y, 1.0 - corner.y, flip));
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
