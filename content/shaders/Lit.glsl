// The toy look: a warm key with a soft edge, a cool fill from the sky, a rim and a plastic highlight.
#keywords TEXTURED SHADOWS _QUALITY_MEDIUM _QUALITY_HIGH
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
uniform vec3 _CameraPosition;
uniform vec3 _ToKeyLight;
uniform vec4 _HeightFogColor;
uniform float _HeightFogStart;
uniform float _HeightFogEnd;
out vec4 albedo;
out vec3 facing;
out vec4 finish; // glow, gloss, rim, fog
#ifdef TEXTURED
out vec2 uv;
#endif
#ifdef SHADOWS
uniform mat4 _ShadowMatrix;
uniform vec2 _ShadowTexel;
out vec3 inLight;
#endif

void main()
{
    vec4 world = placed(_Model);
    gl_Position = _ViewProjection * world;
    facing = worldNormal();
    albedo = color * _Color * vec4(mix(vec3(1.0), _TeamColor.rgb, surface.x), _AlphaMultiplier);

    float rim = 1.0 - abs(dot(facing, normalize(_CameraPosition - world.xyz)));
    // The height fog fills what lies below the ground: start and end are depths.
    float fog = (-world.y - _HeightFogStart) / max(_HeightFogEnd - _HeightFogStart, 0.001);
    finish = vec4(min(surface.y + _Glow, 1.0), surface.z, rim, fog);
#ifdef TEXTURED
    uv = vec2(texcoord.x, 1.0 - texcoord.y);
#endif
#ifdef SHADOWS
    vec3 lifted = world.xyz + (facing * 1.6 + _ToKeyLight * 1.5) * _ShadowTexel.x;
    inLight = (_ShadowMatrix * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#endif
}

#fragment
uniform vec3 _ToKeyLight;
uniform vec3 _KeyHalfway;
uniform vec3 _KeyColor;
uniform vec3 _SkyColor;
uniform vec3 _GroundColor;
uniform vec3 _SceneRimColor;
uniform vec4 _HeightFogColor;
in vec4 albedo;
in vec3 facing;
in vec4 finish;
#ifdef TEXTURED
uniform sampler2D _MainTex;
in vec2 uv;
#endif

#ifdef SHADOWS
uniform sampler2DShadow _ShadowMap;
uniform vec2 _ShadowTexel;
in vec3 inLight;
float sunlight()
{
#ifdef _QUALITY_HIGH
    vec3 step = vec3(0.9, 0.4, 0.0) * _ShadowTexel.y;
    vec3 across = vec3(-step.y, step.x, 0.0);
    float lit = 0.25 * (texture(_ShadowMap, inLight + step) + texture(_ShadowMap, inLight - step)
        + texture(_ShadowMap, inLight + across) + texture(_ShadowMap, inLight - across));
#else
    float lit = texture(_ShadowMap, inLight);
#endif
    vec2 fromCenter = abs(inLight.xy - 0.5);
    return max(lit, smoothstep(0.48, 0.5, max(fromCenter.x, fromCenter.y)));
}
#else
float sunlight() { return 1.0; }
#endif

void main()
{
#ifdef DITHERED
    if (fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) >= _Opacity)
        discard;
#endif
    vec4 base = vec4(albedo.rgb * albedo.a, albedo.a);
#ifdef TEXTURED
    base *= texture(_MainTex, uv);
#endif
    vec3 n = normalize(facing);
    float toKey = dot(n, _ToKeyLight);
    float key = (0.6 * smoothstep(0.0, 0.35, toKey) + 0.4 * max(toKey, 0.0)) * sunlight();
    vec3 light = mix(_GroundColor, _SkyColor, n.y * 0.5 + 0.5) + _KeyColor * key;

    vec3 shine = _RimLightColor.rgb * _SceneRimColor * smoothstep(0.45, 0.95, finish.z) * clamp(n.y * 0.6 + 0.55, 0.0, 1.0);
    float toHighlight = dot(n, _KeyHalfway);
    shine += finish.y * key * 0.5 * smoothstep(0.955, 0.99, toHighlight);
#ifdef _QUALITY_MEDIUM
    shine += (finish.y * 0.16 + 0.02) * key * smoothstep(0.7, 1.0, toHighlight);
#endif

    vec3 lit = base.rgb * mix(light, vec3(1.2), finish.x) + shine * base.a;
    lit = mix(lit, _HeightFogColor.rgb * base.a, clamp(finish.w, 0.0, 1.0) * _HeightFogColor.a);
    result = vec4(mix(lit, _Flash.rgb * base.a, _Flash.a), base.a);
}

#include SolidPasses
