/*
 * Sends one uniform's value to the driver, skipping single values and matrices that equal the last
 * one sent; arrays are sent each time. The block overload asks the blocks in order through
 * TryUpload, which goes by the uniform's type and length and hands single values to the Vector4
 * overload. The uniform calls act on the program in use, so this uniform's program must be
 * current.
 */
using Silk.NET.OpenGL;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Desktop.Graphics;

/// <summary>A uniform of a program. It remembers its value, because every upload costs the driver a state change.</summary>
internal sealed unsafe class GlUniform(ShaderProperty name, int location, UniformType type, int length)
{
    /// <summary>
    /// Starts at zero, as a linked program's uniforms do, so a first upload of zero can be skipped.
    /// </summary>
    private Vector4 _vector;
    private Matrix4x4 _matrix;

    public ShaderProperty Name => name;

    public bool IsTexture => type is UniformType.Sampler2D or UniformType.Sampler2DShadow;

    /// <summary>Takes its value from the first block that has one.</summary>
    public void Upload(GL gl, ReadOnlySpan<PropertyBlock> blocks)
    {
        foreach (var block in blocks)
        {
            if (TryUpload(gl, block))
                return;
        }

        // When no block has a value, a single one goes back to zero so that an earlier draw's does
        // not linger; matrices and arrays keep theirs.
        if (type != UniformType.FloatMat4 && length == 1)
            Upload(gl, default(Vector4));
    }

    public void Upload(GL gl, Vector4 value)
    {
        if (value.Equals(_vector))
            return;

        _vector = value;
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
            default:
                // Samplers, integers and booleans take X cut to an integer: a sampler given 3
                // reads texture unit 3.
                gl.Uniform1(location, (int)value.X);
                break;
        }
    }

    private bool TryUpload(GL gl, PropertyBlock block)
    {
        if (type == UniformType.FloatMat4)
        {
            if (!block.TryGetMatrix(name, out var matrix))
                return false;
            if (matrix != _matrix)
                gl.UniformMatrix4(location, 1, false, (float*)&matrix);
            _matrix = matrix;
            return true;
        }

        if (length > 1)
        {
            if (block.GetVectorArray(name) is not { } values)
                return false;
            // 5 values for an array of 8 set the first 5 and leave the other 3 as they were.
            fixed (Vector4* first = values)
                gl.Uniform4(location, (uint)Math.Min(length, values.Length), (float*)first);
            return true;
        }

        if (!block.TryGetVector(name, out var vector))
            return false;
        Upload(gl, vector);
        return true;
    }
}
