namespace Nelvox.Saves;

/// <summary>A value that writes and reads its own payload.</summary>
public interface IBinarizable
{
    void WriteBinary(BinaryWriter writer, KeyStore keys);

    void ReadBinary(BinaryReader reader, KeyStore keys);
}
