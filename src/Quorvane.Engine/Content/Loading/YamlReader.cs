using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Quorvane.Engine.Content.Loading;

/// <summary>Turns YAML text into content nodes.</summary>
public sealed class YamlReader(IParser parser, string file)
{
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];
    private readonly Stack<(long Line, string Bracket)> _open = [];

    public static ContentNode Parse(string text, string file)
    {
        var scanner = new Scanner(new StringReader(text));
        var parser = new Parser(scanner);
        var reader = new YamlReader(parser, file);
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? reader.ReadNode() : new ContentNode(null, file, 1);
        }
        catch (YamlException exception) when (scanner.CurrentPosition.Line > exception.Start.Line)
        {
            // The error names where the construct began, which may be far from the fault, such as a tab on its own line;
            // the scanner stopped at the fault.
            throw new ContentException(
                $"{file}:{scanner.CurrentPosition.Line}: {exception.Message} (in what begins on line {exception.Start.Line})");
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{file}:{exception.Start.Line}: {exception.Message}");
        }
        catch (InvalidOperationException) when (reader._open.Count > 0)
        {
            // The scanner gives up this way at the end of a text that leaves a bracket open. The outermost one surely is,
            // while an inner one may be closed already and only looks open because the parser reads ahead.
            var (line, bracket) = reader._open.Last();
            throw new ContentException($"{file}:{line}: this '{bracket}' is never closed");
        }
        catch (InvalidOperationException)
        {
            throw new ContentException($"{file}:{scanner.CurrentPosition.Line}: the text ends where more is expected");
        }
    }

    private ContentNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException($"{file}:{alias.Start.Line}: unknown anchor '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        var isFlow = start is SequenceStart { Style: SequenceStyle.Flow } or MappingStart { Style: MappingStyle.Flow };
        if (isFlow)
            _open.Push((start.Start.Line, start is SequenceStart ? "[" : "{"));

        object? value = start switch
        {
            YamlScalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            YamlScalar scalar => scalar.Value,
            SequenceStart => ReadItems(),
            _ => ReadEntries(),
        };
        if (isFlow)
            _open.Pop();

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
                throw new ContentException($"{file}:{key.Start.Line}: '{key.Value}' is given twice");
        }

        return entries;
    }
}
