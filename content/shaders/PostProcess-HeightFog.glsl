#keywords SHADOWS
#include Effect
uniform vec4 _Color;
uniform vec4 _Params; // height offset, falloff
uniform mat4 _MatrixHClipToWorld;

vec3 worldAt(vec2 at)
{
    vec4 world = _MatrixHClipToWorld * clipAt(at);
    return world.xyz / world.w;
}

// Thick at the offset and below, thinning out upwards.
vec4 fogged(float light)
{
    float density = exp((_Params.x - worldAt(uv).y) * _Params.y);
    return mix(source(uv), vec4(_Color.rgb * light, 1.0), (1.0 - exp(-min(density, 20.0))) * _Color.a);
}

#pass Fog
void main() { result = fogged(1.0); }

#pass Shadows
#ifdef SHADOWS
uniform sampler2DShadow _ShadowMap;
uniform mat4 _ShadowMatrix;
uniform vec3 _CameraPosition;
void main()
{
    const int steps = 8;
    vec3 point = worldAt(uv);
    vec3 step = normalize(_CameraPosition - point) * (2.0 / _Params.y / float(steps));
    float lit = 0.0;
    for (int i = 1; i <= steps; i++)
        lit += texture(_ShadowMap, (_ShadowMatrix * vec4(point + step * float(i), 1.0)).xyz * 0.5 + 0.5);
    result = vec4(lit / float(steps));
}
#else
void main() { result = vec4(1.0); }
#endif

#pass FogWithShadows
uniform sampler2D _FogShadowsTex;
void main() { result = fogged(mix(0.55, 1.0, around(_FogShadowsTex, 0.5).r)); }
