namespace Quorvane.Client.Metagame.Persistence;

/// <summary>A stored document that is there but could not be read, as opposed to one that was read and found damaged.</summary>
public sealed class ProgressUnreadableException(string path, Exception cause)
    : IOException($"Cannot read {path}: {Sentence.End(cause.Message)} Nothing was changed; the game starts once the file can be read.", cause)
{
    public string FilePath => path;
}
