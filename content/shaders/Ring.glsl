// A range ring on a unit quad, or on the mesh RingBand, which leaves out the pixels of an empty inside.
// Its line keeps its width in units however far it is scaled.
#property _Color 1 1 1 1
#property _alpha 1
// The width of the line and its distance from the edge of the quad, in units.
#property _Line 0.09 0.25
// The opacity of the inside: all over, and added towards the line.
#property _Fill 0.04 0.22
// The number of dashes (0 for a solid line) and their turns per second.
#property _Dashes 0 0.02

// How far inside the line its glow reaches.
const float GlowWidth = 0.9;

#pass Forward
#vertex
#include Vertex
out vec3 place; // units from the centre, and the radius
void main()
{
    float side = length(_Model[0].xyz);
    float radius = side * 0.5 - _Line.y;
    vec2 point = position.xy;
    if (length(point) < 0.4)
        point = normalize(point) * (_Fill.x > 0.0 ? 0.0 : max(radius - GlowWidth, 0.0) / side);

    place = vec3(point * side, radius);
    // A ring that has faded out collapses.
    gl_Position = _ViewProjection * _Model * vec4(_alpha > 0.0 ? point : vec2(0.0), 0.0, 1.0);
}

#fragment
uniform float _Time;
in vec3 place;
void main()
{
    float beyond = length(place.xy) - place.z;
    float pixel = max(fwidth(beyond), 0.0001);
    float line = clamp((_Line.x * 0.5 - abs(beyond)) / pixel + 0.5, 0.0, 1.0);
    if (_Dashes.x > 0.0)
    {
        float along = (atan(place.y, place.x) / 6.2831853 + _Time * _Dashes.y) * _Dashes.x;
        line *= smoothstep(0.14, 0.19, abs(fract(along) - 0.5));
    }

    float nearLine = clamp(1.0 + beyond / GlowWidth, 0.0, 1.0);
    float fill = (_Fill.x + _Fill.y * nearLine * nearLine) * step(beyond, 0.0);
    result = vec4(_Color.rgb, 1.0) * (max(line, fill) * _Color.a * _alpha);
}
