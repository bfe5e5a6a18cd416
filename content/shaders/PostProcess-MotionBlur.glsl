#include Effect
uniform sampler2D _MotionVector;

vec2 motionAt(vec2 at) { return textureLod(_MotionVector, at, 0.0).xy; }

#pass Blur
uniform float _Intensity;
void main()
{
    // The fastest motion nearby, so that a moving thing also smears over what lies beside it.
    vec2 motion = motionAt(uv);
    for (int i = 0; i < 8; i++)
    {
        vec2 nearby = motionAt(uv + vec2(2.0 * sin(float(i) * 0.7854), cos(float(i) * 0.7854)) * 0.012);
        motion = dot(nearby, nearby) > dot(motion, motion) ? nearby : motion;
    }

    const int taps = 12;
    vec4 own = source(uv);
    float ownSpeed = length(motionAt(uv));
    result = vec4(0.0);
    for (int i = 0; i < taps; i++)
    {
        vec2 at = uv + motion * _Intensity * ((float(i) + 0.5) / float(taps) - 0.5);
        result += (max(ownSpeed, length(motionAt(at))) > 0.25 * length(motion) ? source(at) : own) / float(taps);
    }
}

#pass Debug
uniform vec4 _Levels;
void main() { result = vec4((abs(motionAt(uv)) - _Levels.x) / max(_Levels.y - _Levels.x, 0.0001), 0.0, 1.0); }
