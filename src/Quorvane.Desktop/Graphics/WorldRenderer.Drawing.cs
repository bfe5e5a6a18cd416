using Silk.NET.OpenGL;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Desktop.Graphics;

internal sealed partial class WorldRenderer
{
    private static readonly ShaderProperty Model = "_Model";
    private static readonly PropertyBlock NoValues = new();

    private readonly PropertyBlock _drawValues = new();
    private DrawState? _state;
    private GlProgram? _program;

    // What each texture unit has bound since the frame began, as far as it is known; the copies made while finding them.
    private readonly GlTexture?[] _bound = new GlTexture?[TextureUnits];
    private readonly GlTexture?[] _found = new GlTexture?[TextureUnits];
    private int _knownUnits;

    private static object? FindTexture(ReadOnlySpan<PropertyBlock> blocks, ShaderProperty name)
    {
        foreach (var block in blocks)
        {
            if (block.GetTexture(name) is { } texture)
                return texture;
        }

        return null;
    }

    private void Draw(in DrawItem item, string passName, DrawState state)
    {
        if (item.Material.Shader?.FindPass(passName) is { } pass and >= 0)
            Draw(item.Geometry, item.SubMesh, item.Matrix, item.Material, pass, item.Renderer.Properties, state);
    }

    private void Draw(
        MeshGeometry geometry, int subMesh, in Matrix4x4 matrix, Material material, int pass, PropertyBlock own, DrawState state)
    {
        _drawValues.SetMatrix(Model, matrix);
        if (!Prepare(material, pass, own, state with { IsMirrored = matrix.GetDeterminant() < 0 }))
            return;

        var mesh = geometry.IsDynamic ? _stream : _meshes.Get(geometry);
        if (geometry.IsDynamic)
            mesh.Upload(geometry);
        mesh.Bind();

        var toClip = matrix * _culling;
        var (first, count) = (0, 0);
        foreach (var chunk in geometry.Chunks)
        {
            if (chunk.SubMesh != subMesh || (geometry.Chunks.Length > 1 && !Matters(toClip, matrix, chunk.Bounds)))
                continue;

            if (chunk.FirstIndex != first + count)
            {
                mesh.Draw(first, count);
                (first, count) = (chunk.FirstIndex, 0);
            }

            count += chunk.IndexCount;
        }

        mesh.Draw(first, count);
    }

    /// <summary>Sets up everything but the vertices. False when the material has no working shader.</summary>
    private bool Prepare(Material material, int pass, PropertyBlock own, DrawState state)
    {
        if (material.Shader is not { } shader)
            return false;

        ReadOnlySpan<PropertyBlock> blocks = [_drawValues, own, material.Values, _sceneValues, ShaderGlobals.Values, shader.Defaults];
        if (_programs.Get(shader, pass, FindTexture(blocks[..3], Material.TextureProperty) is not null) is not { } program)
            return false;

        if (program != _program)
            _gl.UseProgram(program.Handle);
        _program = program;

        UploadValues(program, blocks);
        Apply(state);

        // Before any camera has drawn, there is no buffer; the UI is laid over the screen all the same.
        if (_target is not null && _target == _buffer.Drawing)
            _buffer.MarkDrawn(state.WritesDepth);
        return true;
    }

    private void UploadValues(GlProgram program, ReadOnlySpan<PropertyBlock> blocks)
    {
        // The textures are all found before any unit is switched to: finding one may make it, which binds it to the active unit.
        var units = 0;
        foreach (var uniform in program.Uniforms)
        {
            if (!uniform.IsTexture)
            {
                uniform.Upload(_gl, blocks);
                continue;
            }

            _found[units] = Resolve(FindTexture(blocks, uniform.Name));
            uniform.Upload(_gl, new Vector4(units++, 0, 0, 0));
        }

        var isSwitched = false;
        for (var unit = 0; unit < units; unit++)
        {
            var texture = _found[unit];
            _found[unit] = null;
            if ((_knownUnits & (1 << unit)) != 0 && _bound[unit] == texture)
                continue;

            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            _gl.BindTexture(TextureTarget.Texture2D, texture?.Handle ?? 0);
            (_bound[unit], isSwitched) = (texture, true);
            _knownUnits |= 1 << unit;
        }

        // A spare unit stays active, so that making a texture never unbinds one that is in use.
        if (isSwitched)
            _gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits);
    }

    private GlTexture? Resolve(object? texture)
    {
        if (texture is GlTexture own)
            return own;
        if (texture is not RenderTarget target)
            return texture is null ? null : _pictures.Get(texture);
        if (_temporaries.TryGetValue(target, out var temporary))
            return temporary.Texture;

        // The copies are made whole, whatever area the drawing is held within.
        if (_isConfined)
            _gl.Disable(EnableCap.ScissorTest);
        var copy = target == RenderTarget.CameraColor ? _buffer.ReadColor().Texture
            : target == RenderTarget.CameraDepth ? _buffer.ReadDepth(isDrawingInto: _target == _buffer.Drawing)
            : null;
        if (_isConfined)
            _gl.Enable(EnableCap.ScissorTest);
        _target?.Bind();
        return copy;
    }

    // Each call into the driver costs, even one that sets what is already set: only what changed is set, all of it at first.
    private void Apply(DrawState state)
    {
        if (state == _state)
            return;

        var (was, isKnown) = (_state.GetValueOrDefault(), _state.HasValue);
        _state = state;
        if (!isKnown || state.TestsDepth != was.TestsDepth)
            Switch(EnableCap.DepthTest, state.TestsDepth);
        if (!isKnown || state.IsDoubleSided != was.IsDoubleSided)
            Switch(EnableCap.CullFace, !state.IsDoubleSided);
        if (!isKnown || (state.Blend != BlendMode.Opaque) != (was.Blend != BlendMode.Opaque))
        {
            Switch(EnableCap.Blend, state.Blend != BlendMode.Opaque);

            // Lets marks lie exactly on the ground without flickering.
            Switch(EnableCap.PolygonOffsetFill, state.Blend != BlendMode.Opaque);
        }

        if (!isKnown || state.WritesDepth != was.WritesDepth)
            _gl.DepthMask(state.WritesDepth);
        if (!isKnown || state.IsMirrored != was.IsMirrored)
            _gl.FrontFace(state.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (!isKnown || state.Blend != was.Blend)
            SetBlendFunction(state.Blend);
    }

    private void SetBlendFunction(BlendMode blend)
    {
        switch (blend)
        {
            case BlendMode.Additive:
                _gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
                break;
            case BlendMode.Multiply:
                _gl.BlendFuncSeparate(BlendingFactor.DstColor, BlendingFactor.Zero, BlendingFactor.Zero, BlendingFactor.One);
                break;
            case BlendMode.Screen:
                _gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcColor, BlendingFactor.Zero, BlendingFactor.One);
                break;
            default:
                _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                break;
        }
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }
}
