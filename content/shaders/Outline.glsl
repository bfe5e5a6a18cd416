#property _Color 1 0.25 0.25 1

#pass Mask
#vertex
#include Vertex
void main() { gl_Position = _ViewProjection * placed(_Model); }
#fragment
void main() { result = vec4(1.0); }

#pass Edge
uniform sampler2D _MainTex;
in vec2 uv;
#define MASK(x, y) textureLodOffset(_MainTex, uv, 0.0, ivec2(x, y)).r
void main()
{
    float rising = MASK(1, 1) - MASK(-1, -1);
    float falling = MASK(1, -1) - MASK(-1, 1);
    vec2 slope = vec2(rising + falling + 2.0 * (MASK(1, 0) - MASK(-1, 0)), rising - falling + 2.0 * (MASK(0, 1) - MASK(0, -1)));
    result = vec4(length(slope) * 0.25);
}

#pass Composite
#vertex
layout(location = 0) in vec3 position;
uniform sampler2D _OutlineRT;
out vec2 uv;
void main()
{
    // The line lies partly outside the bounds that the quad covers. Its corners run from the top left, downwards first.
    vec2 outwards = vec2(gl_VertexID < 2 ? -1.0 : 1.0, gl_VertexID % 3 == 0 ? 1.0 : -1.0);
    gl_Position = vec4(position.xy + outwards * 6.0 / vec2(textureSize(_OutlineRT, 0)), 0.0, 1.0);
    uv = gl_Position.xy * 0.5 + 0.5;
}
#fragment
uniform sampler2D _OutlineRT;
in vec2 uv;
#define EDGE(x, y) textureLod(_OutlineRT, (corner + vec2(x, y) + 0.5) / size, 0.0).r
void main()
{
    // The texture is point-filtered and small, so it is blended here.
    vec2 size = vec2(textureSize(_OutlineRT, 0));
    vec2 corner = floor(uv * size - 0.5);
    vec2 share = fract(uv * size - 0.5);
    float edge = mix(mix(EDGE(0, 0), EDGE(1, 0), share.x), mix(EDGE(0, 1), EDGE(1, 1), share.x), share.y);
    result = vec4(_Color.rgb, 1.0) * (smoothstep(0.35, 0.9, edge) * _Color.a);
}
