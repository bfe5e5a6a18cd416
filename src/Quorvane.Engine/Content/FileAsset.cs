namespace Quorvane.Engine.Content;

/// <summary>An asset that is a file in a format of its own. Subclasses carry an <see cref="AssetFileAttribute"/>.</summary>
public abstract class FileAsset : Asset
{
    public string Path { get; internal set; } = "";

    /// <summary>The file within the content folder, as every mistake in the content names its file.</summary>
    public string ContentPath { get; internal set; } = "";

    public string ReadText() => File.ReadAllText(Path);
}
