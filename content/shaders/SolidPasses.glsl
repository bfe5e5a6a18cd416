// The passes that every solid thing has beside the one that shows it.
#pass Shadow
#vertex
#include Vertex
void main() { gl_Position = _ViewProjection * placed(_Model); }
#fragment
void main() { }

#pass MotionVector
#vertex
#include Vertex
uniform mat4 _PreviousVP;
uniform mat4 _PreviousM;
uniform float _HasLastWorldMatrix;
out vec4 now;
out vec4 before;
void main()
{
    gl_Position = now = _ViewProjection * placed(_Model);
    before = _PreviousVP * placed(_HasLastWorldMatrix > 0.5 ? _PreviousM : _Model);
}
#fragment
in vec4 now;
in vec4 before;
void main() { result = vec4((now.xy / now.w - before.xy / before.w) * 0.5, 0.0, 1.0); }
