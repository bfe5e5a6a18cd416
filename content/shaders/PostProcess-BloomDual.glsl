#include Effect
uniform vec4 _Params; // intensity, threshold, softness
uniform sampler2D _BloomTex;

#pass Threshold
void main()
{
    vec3 picture = source(uv).rgb;
    float brightness = mix(dot(picture, vec3(0.3, 0.55, 0.15)), max(picture.r, max(picture.g, picture.b)), 0.5);
    float knee = max(_Params.z * 0.5, 0.0001);
    result = vec4(picture * smoothstep(_Params.y - knee, _Params.y + knee, brightness), 1.0);
}

#pass Down
void main() { result = mix(source(uv), around(_MainTex, 1.0), 0.5); }

#pass Up
void main() { result = around(_MainTex, 0.7); }

#pass Composite
// Screened over the picture behind, not added: it has no room above white.
void main() { result = vec4(min(textureLod(_BloomTex, uv, 0.0).rgb * _Params.x, 1.0), 1.0); }

#pass Debug
void main() { result = vec4(textureLod(_BloomTex, uv, 0.0).rgb * _Params.x, 1.0); }
