// A range ring on a quad. Its line keeps its width in units however far the quad is scaled.
#property _Color 1 1 1 1
#property _alpha 1
// The width of the line and its distance from the edge of the quad, in units.
#property _Line 0.09 0.25
// The opacity of the inside: all over, and added towards the line.
#property _Fill 0.04 0.22
// The number of dashes (0 for a solid line) and their turns per second.
#property _Dashes 0 0.02

#pass Forward
#vertex
#include Vertex
out vec3 place; // units from the centre, and the radius
void main()
{
    float side = length(_Model[0].xyz);
    place = vec3((texcoord - 0.5) * side, side * 0.5 - _Line.y);
    gl_Position = _ViewProjection * placed(_Model);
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

    float nearLine = clamp(1.0 + beyond / 0.9, 0.0, 1.0);
    float fill = (_Fill.x + _Fill.y * nearLine * nearLine) * step(beyond, 0.0);
    result = vec4(_Color.rgb, 1.0) * (max(line, fill) * _Color.a * _alpha);
}
