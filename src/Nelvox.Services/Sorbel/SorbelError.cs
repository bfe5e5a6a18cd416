using System.Text.Json;
using Google.Protobuf;

namespace Nelvox.Sorbel;

/// <summary>Why a request failed: the server's error record, or the client's own.</summary>
public sealed record SorbelError(string Code, string Msg, IReadOnlyDictionary<string, string>? Metadata = null)
{
    /// <summary>The code of failures that arise in the client.</summary>
    public const string InternalCode = "SRB-LIB-INT";

    private const uint FirstField = 1 << 3 | (uint)WireFormat.WireType.LengthDelimited;
    private const uint SecondField = 2 << 3 | (uint)WireFormat.WireType.LengthDelimited;
    private const uint ThirdField = 3 << 3 | (uint)WireFormat.WireType.LengthDelimited;

    /// <summary>A record that cannot be read still fails its request, with the client's own code.</summary>
    public static SorbelError Decode(byte[] record, SorbelSerializer serializer)
    {
        try
        {
            return serializer == SorbelSerializer.Json ? FromJson(record) : FromProtobuf(record);
        }
        catch (Exception error) when (error is JsonException or InvalidProtocolBufferException)
        {
            return new SorbelError(InternalCode, "Unreadable server error");
        }
    }

    private static SorbelError FromJson(byte[] record)
    {
        var error = JsonSerializer.Deserialize<SorbelError>(record, JsonSerializerOptions.Web) ?? throw new JsonException();
        return new SorbelError(error.Code ?? "", error.Msg ?? "", error.Metadata ?? new Dictionary<string, string>());
    }

    private static SorbelError FromProtobuf(byte[] record)
    {
        var entries = new List<byte[]>();
        var (code, msg) = ReadTexts(record, entries);
        var metadata = new Dictionary<string, string>();
        foreach (var (key, value) in entries.Select(entry => ReadTexts(entry, [])))
            metadata[key] = value;

        return new SorbelError(code, msg, metadata);
    }

    /// <summary>The record and each entry of its map alike hold two texts as their first two fields.</summary>
    private static (string First, string Second) ReadTexts(byte[] message, List<byte[]> thirdFields)
    {
        var (input, first, second) = (new CodedInputStream(message), "", "");
        for (var tag = input.ReadTag(); tag != 0; tag = input.ReadTag())
        {
            if (tag == FirstField)
                first = input.ReadString();
            else if (tag == SecondField)
                second = input.ReadString();
            else if (tag == ThirdField)
                thirdFields.Add(input.ReadBytes().ToByteArray());
            else
                input.SkipLastField();
        }

        return (first, second);
    }
}
