using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Quorvane.Engine.Content.Loading;

/// <summary>Turns YAML text into content nodes.</summary>
public sealed class YamlReader(IParser parser, string file)
{
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];

    public static ContentNode Parse(string text, string file)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? new YamlReader(parser, file).ReadNode() : new ContentNode(null, file, 1);
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{file}:{exception.Start.Line}: {exception.Message}");
        }
    }

    private ContentNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"unknown anchor '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        object? value = start switch
        {
            YamlScalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            YamlScalar scalar => scalar.Value,
            SequenceStart => ReadItems(),
            _ => ReadEntries(),
        };

        var node = new ContentNode(value, file, (int)start.Start.Line);
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;

        return node;
    }

    private List<ContentNode> ReadItems()
    {
        List<ContentNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());

        return items;
    }

    private OrderedDictionary<string, ContentNode> ReadEntries()
    {
        OrderedDictionary<string, ContentNode> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = parser.Consume<YamlScalar>();
            if (!entries.TryAdd(key.Value, ReadNode()))
                throw new YamlException(key.Start, key.End, $"'{key.Value}' is given twice");
        }

        return entries;
    }
}
