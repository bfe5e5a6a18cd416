namespace Nelvox.Saves;

/// <summary>A save document kept as content.</summary>
public sealed class SaveDocumentAsset : Asset
{
    /// <summary>The document's raw bytes.</summary>
    [Authored] private byte[] _data = [];

    /// <summary>Every read gives a new document.</summary>
    public SaveDocument Document
    {
        get => SaveDocument.FromRawBytes(_data);
        set => _data = value.ToRawBytes();
    }
}
