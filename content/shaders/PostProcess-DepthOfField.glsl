#include Effect
uniform vec4 _Params; // focus distance, half the focus size, 1 / fade, radius as a share of the height
uniform sampler2D _CocTex;

float confusion() { return clamp((abs(-viewAt(uv).z - _Params.x) - _Params.y) * _Params.z, 0.0, 1.0); }

#pass Confusion
void main() { result = vec4(vec3(confusion()), 1.0); }

#pass Blur
uniform vec4 _Offsets[16];
void main()
{
    vec2 texel = texelOf(_MainTex);
    vec2 reach = vec2(texel.x / texel.y, 1.0) * _Params.w * textureLod(_CocTex, uv, 0.0).r;
    vec4 sum = source(uv);
    float total = 1.0;
    for (int i = 0; i < 16; i++)
    {
        // Sharp things must not bleed into the blur behind them.
        vec2 at = uv + _Offsets[i].xy * reach;
        float weight = textureLod(_CocTex, at, 0.0).r;
        sum += source(at) * weight;
        total += weight;
    }

    result = sum / total;
}

#pass Composite
uniform sampler2D _DofTex;
void main() { result = mix(source(uv), around(_DofTex, 0.5), smoothstep(0.0, 0.5, confusion())); }
