#include Effect
#keywords COARSE
uniform vec4 _Params; // radius, distance, power, texel shift
uniform sampler2D _OcclusionTex;

#pass Occlusion
uniform vec4 _Offsets[16];
uniform float _TanFildOfView;

// The smaller of the steps to two opposite neighbours, which stays on the surface at a silhouette.
vec3 slope(vec2 at, vec3 center, vec2 step)
{
    vec3 ahead = viewAt(at + step) - center;
    vec3 behind = center - viewAt(at - step);
    return abs(ahead.z) < abs(behind.z) ? ahead : behind;
}

void main()
{
    vec2 texel = texelOf(_CameraDepthTexture);
    // At an even reduction this pixel's centre lies between the texels of the depth.
    vec2 at = clamp(uv + texel * _Params.w, texel * 1.5, 1.0 - texel * 1.5);
    vec3 center = viewAt(at);
    vec3 normal = normalize(cross(slope(at, center, vec2(texel.x, 0.0)), slope(at, center, vec2(0.0, texel.y))));
    vec2 reach = vec2(texel.x / texel.y, 1.0) * _Params.x / (abs(_TanFildOfView) * -center.z);

    ivec2 cell = ivec2(gl_FragCoord.xy) & 1;
    float turn = 1.5708 * float(cell.x + 2 * cell.y);
    mat2 spin = mat2(cos(turn), sin(turn), -sin(turn), cos(turn));
    float hidden = 0.0;
#ifdef COARSE
    // Without a graphics card every other sample is taken: the spiral still reaches as far, and the
    // turn from pixel to pixel and the smoothing of the composite hide the sparser pattern.
    const int first = 1, stride = 2;
#else
    const int first = 0, stride = 1;
#endif
    for (int i = first; i < 16; i += stride)
    {
        vec3 to = viewAt(clamp(at + round(spin * _Offsets[i].xy * reach / texel) * texel, texel * 0.5, 1.0 - texel * 0.5)) - center;
        float away = length(to) + 0.001;
        hidden += max(dot(normal, to) / away - 0.15, 0.0) * clamp(2.0 - away / _Params.y, 0.0, 1.0);
    }

    result = vec4(pow(clamp(1.0 - hidden * float(stride) / 16.0, 0.0001, 1.0), max(_Params.z, 1.0)));
}

#pass Composite
// Multiplies the picture behind, whose alpha it keeps.
void main() { result = vec4(mix(vec3(0.25, 0.25, 0.4), vec3(1.0), around(_OcclusionTex, 0.5).r), 1.0); }

#pass Debug
void main() { result = vec4(around(_OcclusionTex, 0.5).rrr, 1.0); }
