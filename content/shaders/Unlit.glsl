// Colour times texture, for sprites, lines, particles and marks on the ground.
#keywords TEXTURED
#property _Color 1 1 1 1
#property _Tint 1 1 1 1
#property _TeamColor 0.247 0.663 0.961 1
#property _AlphaMultiplier 1
#property _alpha 1
// How often the texture repeats along x, and how many repeats it scrolls per second.
#property _Scroll 1 0

#pass Forward
#vertex
#include Vertex
out vec4 tint;
out vec2 uv;
void main()
{
    gl_Position = _ViewProjection * placed(_Model);
    tint = color * _Color * _Tint * vec4(mix(vec3(1.0), _TeamColor.rgb, surface.x), _AlphaMultiplier * _alpha);
    tint.rgb *= tint.a;
    uv = vec2(texcoord.x * _Scroll.x - fract(_Time * _Scroll.y), 1.0 - texcoord.y);
}

#fragment
in vec4 tint;
#ifdef TEXTURED
uniform sampler2D _MainTex;
in vec2 uv;
void main() { result = tint * texture(_MainTex, vec2(_Scroll == vec2(1.0, 0.0) ? uv.x : fract(uv.x), uv.y)); }
#else
void main() { result = tint; }
#endif

#include SolidPasses
