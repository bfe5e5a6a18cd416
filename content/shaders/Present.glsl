// Copies a picture. The second pass also smooths its edges, by blending along each edge that it finds.
#property _Vignette 0
uniform sampler2D _MainTex;
in vec2 uv;

vec4 finished(vec4 picture)
{
    vec2 fromCenter = uv - 0.5;
    return vec4(picture.rgb * (1.0 - _Vignette * 0.6 * dot(fromCenter, fromCenter)), picture.a);
}

#pass Copy
void main() { result = finished(textureLod(_MainTex, uv, 0.0)); }

#pass SmoothEdges
float lumaAt(vec2 at) { return dot(textureLod(_MainTex, at, 0.0).rgb, vec3(0.35, 0.5, 0.15)); }

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(_MainTex, 0));
    float lowLeft = lumaAt(uv + vec2(-0.5, -0.5) * texel);
    float lowRight = lumaAt(uv + vec2(0.5, -0.5) * texel);
    float highLeft = lumaAt(uv + vec2(-0.5, 0.5) * texel);
    float highRight = lumaAt(uv + vec2(0.5, 0.5) * texel);
    vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
    vec2 reach = along / (length(along) + 0.03) * 0.6 * texel;
    result = finished(0.5 * (textureLod(_MainTex, uv + reach, 0.0) + textureLod(_MainTex, uv - reach, 0.0)));
}
