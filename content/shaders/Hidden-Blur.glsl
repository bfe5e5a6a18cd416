#include Effect

#pass Downsample
void main() { result = around(_MainTex, 1.0); }

#pass Blur
uniform int _BlurSamples;
uniform vec4 _BlurWeights[32]; // weight, offset in texels
uniform vec2 _BlurDirection;
void main()
{
    vec2 step = _BlurDirection * texelOf(_MainTex);
    result = source(uv) * _BlurWeights[0].x;
    for (int i = 1; i < min(_BlurSamples, 32); i++)
        result += (source(uv + step * _BlurWeights[i].y) + source(uv - step * _BlurWeights[i].y)) * _BlurWeights[i].x;
}
