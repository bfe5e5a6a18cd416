// The toy look. A coarse picture is lit at the vertices, any other at each pixel.
#keywords TEXTURED SHADOWS COARSE _QUALITY_MEDIUM _QUALITY_HIGH
#property _Color 1 1 1 1
#property _TeamColor 0.247 0.663 0.961 1
#property _RimLightColor 0.3 0.3 0.32 1
#property _AlphaMultiplier 1
#property _Glow 0
// Drawn over the surface by its alpha, for the blink of a hit.
#property _Flash 1 1 1 0

#pass Forward
#vertex
#include Vertex
#include ToyLight
#include LitVaryings
uniform vec3 _CameraPosition;
uniform float _HeightFogStart;
uniform float _HeightFogEnd;
uniform mat4 _ShadowMatrix;

void main()
{
    vec4 world = placed(_Model);
    gl_Position = _ViewProjection * world;
    vec3 n = worldNormal();
    vec4 base = color * _Color * vec4(mix(vec3(1.0), _TeamColor.rgb, surface.x), _AlphaMultiplier);
    base.rgb *= base.a;

    float rim = 1.0 - abs(dot(n, normalize(_CameraPosition - world.xyz)));
    // The height fog fills what lies below the ground: start and end are depths.
    float fog = (-world.y - _HeightFogStart) / max(_HeightFogEnd - _HeightFogStart, 0.001);
    vec4 look = vec4(min(surface.y + _Glow, 1.0), surface.z, rim, fog);
#ifdef COARSE
    albedo = vec4(shaded(base, n, look, 1.0), base.a);
#ifdef SHADOWS
    inShadow = shaded(base, n, look, 0.0);
#endif
#else
    albedo = base;
    facing = n;
    finish = look;
#endif
#ifdef TEXTURED
    uv = vec2(texcoord.x, 1.0 - texcoord.y);
#endif
#ifdef SHADOWS
    vec3 lifted = world.xyz + (n * 1.6 + _ToKeyLight * 1.5) * _ShadowTexel.x;
    inLight = (_ShadowMatrix * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#endif
}

#fragment
#include ToyLight
#include LitVaryings
uniform sampler2D _MainTex;
uniform sampler2DShadow _ShadowMap;

float sunlight()
{
#ifndef SHADOWS
    return 1.0;
#else
#if defined(_QUALITY_HIGH) && !defined(COARSE)
    vec3 along = vec3(0.9, 0.4, 0.0) * _ShadowTexel.y;
    vec3 across = vec3(-along.y, along.x, 0.0);
    float lit = 0.25 * (texture(_ShadowMap, inLight + along) + texture(_ShadowMap, inLight - along)
        + texture(_ShadowMap, inLight + across) + texture(_ShadowMap, inLight - across));
#else
    float lit = texture(_ShadowMap, inLight);
#endif
    vec2 fromCenter = abs(inLight.xy - 0.5);
    return max(lit, step(0.499, max(fromCenter.x, fromCenter.y)));
#endif
}

void main()
{
#ifdef DITHERED
    if (fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) >= _Opacity)
        discard;
#endif
    result = albedo;
#if defined(COARSE) && defined(SHADOWS)
    result.rgb = mix(inShadow, albedo.rgb, sunlight());
#endif
#ifdef TEXTURED
    result *= texture(_MainTex, uv);
#endif
#ifndef COARSE
    result.rgb = shaded(result, normalize(facing), finish, sunlight());
#endif
}

#include SolidPasses
