namespace Quorvane.Engine.Storage;

/// <summary>Another process holds the <see cref="FolderLock"/> of a folder.</summary>
public sealed class FolderInUseException(string folder) : IOException($"{folder} is in use by another process.")
{
    public string Folder => folder;
}
