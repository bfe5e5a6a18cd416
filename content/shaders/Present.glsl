// Copies a picture. The second pass also smooths its edges, by blending along each edge that it finds. The last two do the
// same with the UI, drawn apart into a clear picture of the same size, laid over: one pass over the screen in place of two.
#property _Vignette 0
uniform sampler2D _MainTex;
uniform sampler2D _Ui;
in vec2 uv;

vec4 finished(vec4 picture)
{
    vec2 fromCenter = uv - 0.5;
    return vec4(picture.rgb * (1.0 - _Vignette * 0.6 * dot(fromCenter, fromCenter)), picture.a);
}

vec4 copied() { return textureLod(_MainTex, uv, 0.0); }

// Unfiltered reads only: filtered ones would take a software renderer several times as long.
#define NEAR(x, y) texelFetch(_MainTex, clamp(pixel + ivec2(x, y), ivec2(0), size - 1), 0).rgb
vec4 smoothed()
{
    const vec3 luma = vec3(0.35, 0.5, 0.15);
    ivec2 size = textureSize(_MainTex, 0);
    ivec2 pixel = ivec2(uv * vec2(size));
    vec3 left = NEAR(-1, 0), right = NEAR(1, 0), below = NEAR(0, -1), above = NEAR(0, 1);
    vec2 slope = vec2(dot(abs(right - left), luma), dot(abs(above - below), luma));
    vec2 share = 0.3 * (slope.yx + 0.15 * slope) / (slope.x + slope.y + 0.03);
    vec3 blended = NEAR(0, 0) * (1.0 - 2.0 * (share.x + share.y)) + (left + right) * share.x + (below + above) * share.y;
    return vec4(blended, 1.0);
}

// Both premultiplied: the UI over the picture.
vec4 underUi(vec4 picture)
{
    vec4 ui = texelFetch(_Ui, ivec2(uv * vec2(textureSize(_Ui, 0))), 0);
    return ui + picture * (1.0 - ui.a);
}

#pass Copy
void main() { result = finished(copied()); }

#pass SmoothEdges
void main() { result = finished(smoothed()); }

#pass CopyUnderUi
void main() { result = underUi(finished(copied())); }

#pass SmoothEdgesUnderUi
void main() { result = underUi(finished(smoothed())); }
