namespace Quorvane.Engine.Content;

/// <summary>Names the extension, with its dot, of the files that a <see cref="FileAsset"/> stands for.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFileAttribute(string extension) : Attribute
{
    public string Extension => extension;
}
