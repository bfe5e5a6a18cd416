// What every vertex stage that draws a mesh starts from.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texcoord;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 surface; // team, glow, gloss, sway

uniform mat4 _Model;
uniform mat4 _ViewProjection;
uniform float _Time;

invariant gl_Position;

vec4 placed(mat4 model)
{
    vec4 world = model * vec4(position, 1.0);
    float gust = _Time * 1.7 + world.x * 0.6 + world.z * 0.45;
    world.xz += surface.w * 0.09 * vec2(sin(gust), 0.6 * cos(gust * 0.8));
    return world;
}

// The cofactors keep a normal upright on its surface under uneven scale.
vec3 worldNormal()
{
    mat3 m = mat3(_Model);
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    return normalize(cofactors * normal * sign(dot(m[0], cofactors[0])));
}
