// What every full-screen effect starts from.
uniform sampler2D _MainTex;
uniform sampler2D _CameraDepthTexture;
uniform mat4 _InverseProjection;
in vec2 uv;

vec4 source(vec2 at) { return textureLod(_MainTex, at, 0.0); }

vec2 texelOf(sampler2D picture) { return 1.0 / vec2(textureSize(picture, 0)); }

vec4 clipAt(vec2 at) { return vec4(vec3(at, textureLod(_CameraDepthTexture, at, 0.0).r) * 2.0 - 1.0, 1.0); }

// The point seen there, in view space, which looks down -z.
vec3 viewAt(vec2 at)
{
    vec4 view = _InverseProjection * clipAt(at);
    return view.xyz / view.w;
}

// The mean of four diagonal neighbours, so many texels away.
vec4 around(sampler2D picture, float texels)
{
    vec2 step = texelOf(picture) * texels;
    return 0.25 * (textureLod(picture, uv + step, 0.0) + textureLod(picture, uv - step, 0.0)
        + textureLod(picture, uv + vec2(step.x, -step.y), 0.0) + textureLod(picture, uv + vec2(-step.x, step.y), 0.0));
}
