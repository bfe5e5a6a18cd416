// A warm key with a soft edge, a cool fill from the sky, a rim and a plastic highlight. Either stage can work it out.
uniform vec3 _ToKeyLight;
uniform vec3 _KeyHalfway;
uniform vec3 _KeyColor;
uniform vec3 _SkyColor;
uniform vec3 _GroundColor;
uniform vec3 _SceneRimColor;
uniform vec4 _HeightFogColor;

// base is premultiplied; finish is glow, gloss, rim and fog; sun is 0 in shadow.
vec3 shaded(vec4 base, vec3 n, vec4 finish, float sun)
{
    float toKey = dot(n, _ToKeyLight);
    float key = (0.6 * smoothstep(0.0, 0.35, toKey) + 0.4 * max(toKey, 0.0)) * sun;
    vec3 light = mix(_GroundColor, _SkyColor, n.y * 0.5 + 0.5) + _KeyColor * key;

    vec3 shine = _RimLightColor.rgb * _SceneRimColor * smoothstep(0.45, 0.95, finish.z) * clamp(n.y * 0.6 + 0.55, 0.0, 1.0);
    float toHighlight = dot(n, _KeyHalfway);
#ifdef COARSE
    shine += finish.y * key * 0.35 * smoothstep(0.85, 1.0, toHighlight);
#else
    shine += finish.y * key * 0.5 * smoothstep(0.955, 0.99, toHighlight);
#endif
#ifdef _QUALITY_MEDIUM
    shine += (finish.y * 0.12 + 0.02) * key * smoothstep(0.7, 1.0, toHighlight);
#endif

    vec3 lit = base.rgb * mix(light, vec3(1.2), finish.x) + shine * base.a;
    lit = mix(lit, _HeightFogColor.rgb * base.a, clamp(finish.w, 0.0, 1.0) * _HeightFogColor.a);
    return mix(lit, _Flash.rgb * base.a, _Flash.a);
}
