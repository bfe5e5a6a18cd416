/*
 * Loads a shader with nested includes from a temporary folder and replays the #line marks in each
 * stage's source, checking that every line after a mark has the same text as the file and line the
 * mark names.
 */
namespace Quorvane.Engine.Tests.Rendering;

public sealed class ShaderTests : IDisposable
{
    private readonly TempFolder _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void EveryLineOfAPassIsNumberedAsInItsOwnFile()
    {
        var files = new Dictionary<string, string>
        {
            ["Main.glsl"] = "#property _Tint 1 1 1 1\nfloat shared;\n#include Lib\n#pass Forward\n#vertex\nvoid main() {}\n#fragment\n// comment\n#keywords FOGGY\nvoid main()\n{\n    result = _Tint;\n}",
            ["Lib.glsl"] = "float helper()\n{\n#include Deep\n    return 1.0;\n}",
            ["Deep.glsl"] = "    float deep = 2.0;",
        };
        foreach (var (name, text) in files)
            _content.Write(name, text);
        using var world = new TestWorld(options => options with { ContentDirectory = _content.Path });

        var shader = Shader.Find("Main")!;
        var pass = Assert.Single(shader.Passes);

        // The texts are put in the order of shader.Files, because the second number of a #line
        // mark is an index into that list: 0 for Main, 1 for Lib, 2 for Deep.
        var sources = shader.Files.Select(path => files[Path.GetFileName(path)].Split('\n')).ToList();
        Assert.Equal(["Main.glsl", "Lib.glsl", "Deep.glsl"], shader.Files.Select(Path.GetFileName));
        foreach (var text in new[] { pass.Vertex!, pass.Fragment })
        {
            var (file, line, checkedLines) = (-1, 0, 0);
            foreach (var part in text.TrimEnd('\n').Split('\n'))
            {
                if (part.Split(' ') is ["#line", var number, var source])
                {
                    (file, line) = (int.Parse(source), int.Parse(number));
                    continue;
                }

                // Lines before the first mark come from none of the files and have nothing to be
                // compared with.
                if (file < 0)
                    continue;

                // Marks count lines from 1 and the array from 0.
                Assert.Equal(sources[file][line - 1], part);
                (line, checkedLines) = (line + 1, checkedLines + 1);
            }

            // Without this a source that has no marks would pass unchecked.
            Assert.True(checkedLines > 3, text);
        }
    }
}
