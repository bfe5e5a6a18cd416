/*
 * Splits the text of a shader into passes, default values, keywords and a list of files, all
 * during construction. Read goes line by line, calls itself for includes, and sends each line that
 * is no directive to the current section: the common text until the first #pass, then a stage of
 * the latest pass. Only when all is read is the common text put before each stage.
 */
using System.Globalization;
using System.Text;

namespace Quorvane.Engine.Rendering.Materials;

/// <summary>A shader file taken apart. docs/rendering.md describes the directives.</summary>
internal sealed class ShaderSource
{
    private const int MaxIncludeDepth = 8;
    private static readonly string[] TypeBySize = ["float", "vec2", "vec3", "vec4"];

    private readonly StringBuilder _common = new();
    private readonly List<(string Name, StringBuilder Vertex, StringBuilder Fragment)> _passes = [];
    /// <summary>
    /// The file and line last written to each section, from which Append tells whether the next
    /// line follows on directly.
    /// </summary>
    private readonly Dictionary<StringBuilder, (int File, int Line)> _lastLines = [];
    private StringBuilder _section;

    /// <param name="source">The file within the content folder.</param>
    public ShaderSource(string source, string text)
    {
        _section = _common;
        Read(source, text, 0);
        // Runs after the whole read because a #property further down, even inside a pass, still
        // adds its uniform to the common text. An empty vertex section becomes null, not the
        // common text alone.
        Passes = _passes.ConvertAll(pass =>
            new ShaderPass(pass.Name, pass.Vertex.Length == 0 ? null : $"{_common}{pass.Vertex}", $"{_common}{pass.Fragment}"));
    }

    public List<ShaderPass> Passes { get; }

    public PropertyBlock Defaults { get; } = new();

    public List<string> Keywords { get; } = [];

    /// <summary>The files that the source was put together from, by the number that the compiler's errors give them.</summary>
    public List<string> Files { get; } = [];

    private void Read(string source, string text, int depth)
    {
        var file = Files.Count;
        Files.Add(source);
        var number = 0;
        foreach (var line in text.Split('\n'))
        {
            number++;
            // The comment is cut off only for matching; Append gets the whole line. A directive
            // that fits no case, such as #pass without a name, goes into the GLSL as it stands.
            switch (line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                case ["#include", var other]:
                    // The depth limit ends a file that includes itself: files at depths 0 to 8 are
                    // read, and an include at depth 8 is a fault, as is an unknown name.
                    var included = (depth < MaxIncludeDepth ? Shader.Find(other) : null) ?? throw Fault(source, number, line);
                    Read(included.ContentPath, included.ReadText(), depth + 1);
                    break;
                case ["#keywords", .. var keywords]:
                    Keywords.AddRange(keywords);
                    break;
                case ["#property", var name, .. { Length: >= 1 and <= 4 } numbers]:
                    Declare(name, Array.ConvertAll(numbers, value => Parse(value, source, number, line)));
                    break;
                case ["#pass", var name]:
                    // The new fragment builder also becomes the current section, so lines right
                    // after #pass belong to the fragment stage unless #vertex comes first.
                    _passes.Add((name, new StringBuilder(), _section = new StringBuilder()));
                    break;
                case ["#vertex"] when _passes.Count > 0:
                    _section = _passes[^1].Vertex;
                    break;
                case ["#fragment"] when _passes.Count > 0:
                    _section = _passes[^1].Fragment;
                    break;
                default:
                    Append(line, file, number);
                    break;
            }
        }
    }

    // The compiler counts lines in what it is given, which is put together from several files and directives: a #line before
    // each stretch of one file's lines makes its errors name that file's line.
    private void Append(string line, int file, int number)
    {
        if (_lastLines.GetValueOrDefault(_section, (-1, -1)) != (file, number - 1))
            _section.Append($"#line {number} {file}\n");

        _section.Append(line).Append('\n');
        _lastLines[_section] = (file, number);
    }

    private void Declare(string name, float[] numbers)
    {
        // The count of numbers picks the type and zeros fill the rest: "1 0.5" declares a vec2
        // with the default (1, 0.5, 0, 0).
        float[] padded = [.. numbers, 0, 0, 0];
        Defaults.SetVector(name, new Vector4(padded[0], padded[1], padded[2], padded[3]));
        _common.Append($"uniform {TypeBySize[numbers.Length - 1]} {name};\n");
        _lastLines.Remove(_common);
    }

    private static float Parse(string text, string source, int number, string line) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Fault(source, number, line);

    private static ContentException Fault(string source, int number, string line) =>
        new($"{source}:{number}: cannot follow \"{line.Trim()}\"");
}
