/*
 * Carries out drawing commands: choosing and clearing a target, full-screen draws, and draws of
 * renderers, meshes or the visible list. GetTemporary must come before a temporary is made the
 * target. SetTarget stores the framebuffer in _target, and draws go there until the next
 * SetTarget. Full-screen draws go through Cover, the others through Draw with a state taken from
 * the material.
 */
using System.Text;
using Silk.NET.OpenGL;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Desktop.Graphics;

internal sealed partial class WorldRenderer
{
    private readonly Dictionary<RenderTarget, GlFramebuffer> _temporaries = [];

    // The driver is handed each group's name in bytes that are kept: a name passed as a string is copied to native memory at every call.
    private readonly Dictionary<string, byte[]> _groupNames = [];

    /// <summary>Null while drawing into a framebuffer of the host's.</summary>
    private GlFramebuffer? _target;

    /// <summary>Whether the drawing is held within an area of the target.</summary>
    private bool _isConfined;

    public void BeginGroup(string name)
    {
        if (!_hasDebugGroups)
            return;

        if (!_groupNames.TryGetValue(name, out var bytes))
            _groupNames[name] = bytes = Encoding.UTF8.GetBytes(name + '\0');
        // The length leaves out the closing zero: the name Sky is kept as 4 bytes and passed as 3.
        _gl.PushDebugGroup(DebugSource.DebugSourceApplication, 0, (uint)bytes.Length - 1, in bytes[0]);
    }

    public void EndGroup()
    {
        if (_hasDebugGroups)
            _gl.PopDebugGroup();
    }

    public void GetTemporary(RenderTarget target, TargetDescription description)
    {
        _temporaries[target] = _temporaryPool.Get((target, description));
        ShaderGlobals.Values.SetTexture(target.Name, target);
        // Puts the current target back, in case getting the temporary bound another framebuffer.
        _target?.Bind();
    }

    /// <summary>
    /// Only forgets the mapping: the framebuffer is not disposed here, and making this target
    /// current throws until GetTemporary is called for it again.
    /// </summary>
    public void ReleaseTemporary(RenderTarget target) => _temporaries.Remove(target);

    public void SetTarget(RenderTarget target, TargetLoad load = TargetLoad.Keep)
    {
        // Comes before Bind, because a clear is held to the scissor area and would otherwise reach
        // only the former one.
        Confine(false);
        Bind(target, load);
    }

    public void SetTarget(RenderTarget target, Rect area, TargetLoad load = TargetLoad.Keep)
    {
        var framebuffer = target == RenderTarget.CameraColor ? _buffer.Drawing : _temporaries[target];
        // The area is in fractions of the target and is rounded outwards, so that partly covered
        // pixels count: 0.25 to 0.5 of 101 pixels gives 25 to 51, 26 pixels wide.
        var (left, bottom) = ((int)MathF.Floor(area.X * framebuffer.Width), (int)MathF.Floor(area.Y * framebuffer.Height));
        var (right, top) = ((int)MathF.Ceiling(area.Max.X * framebuffer.Width), (int)MathF.Ceiling(area.Max.Y * framebuffer.Height));
        Confine(true);
        _gl.Scissor(left, bottom, (uint)Math.Max(right - left, 0), (uint)Math.Max(top - bottom, 0));
        Bind(target, load);
    }

    private void Confine(bool toArea)
    {
        _isConfined = toArea;
        Switch(EnableCap.ScissorTest, toArea);
    }

    private void Bind(RenderTarget target, TargetLoad load)
    {
        _target = target == RenderTarget.CameraColor ? _buffer.Drawing : _temporaries[target];
        _target.Bind();
        if (load == TargetLoad.Clear)
            Clear(default);
    }

    public void Blit(RenderTarget source, Material? material = null, int pass = 0)
    {
        // Set for this draw alone and taken out again below, or later draws would still find the
        // source there.
        _drawValues.SetTexture(Material.TextureProperty, source);
        Cover(material ?? Assets.Load<Material>("Present"), pass, DrawState.Overwrite);
        _drawValues.SetTexture(Material.TextureProperty, null);
    }

    public void LayOver(Material material, int pass, BlendMode blend) => Cover(material, pass, DrawState.Overwrite with { Blend = blend });

    public void DrawRenderer(Renderer renderer, Material material, int subMesh, int pass)
    {
        // A renderer that has no geometry for this camera draws nothing.
        if (renderer.GetGeometry(_frame.Camera) is { } geometry)
            Draw(geometry, subMesh, renderer.GetMatrix(_frame.Camera), material, pass, renderer.Properties, DrawState.Of(material));
    }

    public void DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int subMesh, int pass) =>
        Draw(mesh.Geometry, subMesh, matrix, material, pass, NoValues, DrawState.Of(material));

    public void DrawRenderers(string passName, RenderFilter filter)
    {
        var hasFadedDepth = false;
        var sent = 0;
        foreach (ref readonly var item in _drawList.Visible)
        {
            if (!filter.Admits(item))
                continue;

            // The first faded item that the filter admits triggers the depth draw, once per call
            // and before any faded colour is drawn.
            if (item.IsFaded && !hasFadedDepth)
                DrawFadedDepth(passName);
            hasFadedDepth |= item.IsFaded;
            var state = DrawState.Of(item.Material);
            Draw(item, passName, item.IsFaded ? state with { Blend = BlendMode.Alpha } : state);

            // A software renderer starts on what was sent only when asked to: sent in parts, the first are drawn while the rest are set up.
            if (_isSoftware && ++sent % DrawsPerFlush == 0)
                _gl.Flush();
        }
    }

    // With the depth of all its parts laid down first, a faded model shows as one ghost and not as a heap of glass shapes.
    private void DrawFadedDepth(string passName)
    {
        // Only depth is written until the mask is opened again below; left shut, it would also
        // swallow the colour draws that follow.
        _gl.ColorMask(false, false, false, false);
        foreach (ref readonly var item in _drawList.Visible)
        {
            if (item.IsFaded)
                Draw(item, passName, DrawState.Of(item.Material));
        }

        _gl.ColorMask(true, true, true, true);
    }

    private void Cover(Material material, int pass, DrawState state)
    {
        if (!Prepare(material, pass, NoValues, state))
            return;

        // The core profile needs a vertex array bound even for a draw that reads no buffers and
        // places its three corners by gl_VertexID.
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Clear(Color color)
    {
        // A clear obeys the write masks, so the state that an earlier draw left is replaced first.
        Apply(DrawState.Solid);
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (_target == _buffer.Drawing)
            _buffer.MarkDrawn(withDepth: true);
    }
}
