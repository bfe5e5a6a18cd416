/*
 * Keeps shader values in three tables keyed by the number of a ShaderProperty, each made at the
 * first write to it. Floats, colours and vectors share the vector table, and textures share the
 * reference table with vector arrays, so a write replaces what its table held under that name,
 * whatever its kind. Reading a name that is not set gives zeros or null; Has or the Try methods
 * tell that apart from a stored zero.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering.Materials;

/// <summary>Shader values by name. A renderer's block holds over its material, and that over <see cref="ShaderGlobals"/>.</summary>
public sealed class PropertyBlock
{
    private Dictionary<int, Vector4>? _vectors;
    private Dictionary<int, Matrix4x4>? _matrices;
    private Dictionary<int, object>? _references;

    /// <summary>
    /// Fills all four components: 0.5 is stored as (0.5, 0.5, 0.5, 0.5), so GetFloat finds it in X
    /// and a reader of the whole vector finds it in every channel.
    /// </summary>
    public void SetFloat(ShaderProperty name, float value) => SetVector(name, new Vector4(value, value, value, value));

    public void SetColor(ShaderProperty name, Color value) => SetVector(name, new Vector4(value.R, value.G, value.B, value.A));

    public void SetVector(ShaderProperty name, Vector4 value) => (_vectors ??= [])[name.Id] = value;

    public void SetMatrix(ShaderProperty name, Matrix4x4 value) => (_matrices ??= [])[name.Id] = value;

    /// <summary>
    /// Stores the caller's array itself, so later changes to its elements show through this block
    /// and through blocks it was merged into.
    /// </summary>
    public void SetVectorArray(ShaderProperty name, Vector4[] values) => SetReference(name, values);

    /// <summary>Sets a <see cref="Sprite"/>, <see cref="RenderTarget"/> or <see cref="TextImage"/>; null takes it away.</summary>
    public void SetTexture(ShaderProperty name, object? texture) => SetReference(name, texture);

    public float GetFloat(ShaderProperty name) => GetVector(name).X;

    public Vector4 GetVector(ShaderProperty name) => TryGetVector(name, out var value) ? value : default;

    public Color GetColor(ShaderProperty name) =>
        TryGetVector(name, out var value) ? new Color(value.X, value.Y, value.Z, value.W) : default;

    public bool TryGetVector(ShaderProperty name, out Vector4 value)
    {
        value = default;
        return _vectors is not null && _vectors.TryGetValue(name.Id, out value);
    }

    public bool TryGetMatrix(ShaderProperty name, out Matrix4x4 value)
    {
        value = default;
        return _matrices is not null && _matrices.TryGetValue(name.Id, out value);
    }

    public Vector4[]? GetVectorArray(ShaderProperty name) => GetTexture(name) as Vector4[];

    public object? GetTexture(ShaderProperty name) => _references?.GetValueOrDefault(name.Id);

    public bool Has(ShaderProperty name) => TryGetVector(name, out _) || TryGetMatrix(name, out _) || GetTexture(name) is not null;

    public void Clear()
    {
        _vectors?.Clear();
        _matrices?.Clear();
        _references?.Clear();
    }

    /// <summary>Takes over every value of <paramref name="other"/> and keeps the rest.</summary>
    public void Merge(PropertyBlock other)
    {
        Merge(ref _vectors, other._vectors);
        Merge(ref _matrices, other._matrices);
        Merge(ref _references, other._references);
    }

    /// <summary>
    /// The table is passed by ref because it may have to be created here; a null source leaves the
    /// target as it was.
    /// </summary>
    private static void Merge<T>(ref Dictionary<int, T>? into, Dictionary<int, T>? from)
    {
        if (from is null)
            return;

        into ??= [];
        foreach (var (id, value) in from)
            into[id] = value;
    }

    private void SetReference(ShaderProperty name, object? value)
    {
        // Null removes the entry instead of being stored, so a later Merge of this block leaves
        // the other block's texture in place.
        if (value is null)
            _references?.Remove(name.Id);
        else
            (_references ??= [])[name.Id] = value;
    }
}
