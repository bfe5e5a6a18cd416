/*
 * Breaks content files on purpose and checks that the error leads the reader to the mistake. Each
 * test writes its files into a temporary folder, opens a world whose ContentDirectory is that
 * folder, and loads the broken file by its bare name. The ContentException must start with the
 * path inside the content folder, followed by the line where one is expected.
 */
namespace Quorvane.Desktop.Tests.Painting;

public sealed class SvgArtTests : IDisposable
{
    private const string Square = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect width=\"10\" height=\"10\"/></svg>";

    private readonly TempFolder _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\">\n  <rect width=\"10\"\n    height=\"10\" fi", 3)]
    [InlineData("", 1)]
    public void ATruncatedPictureIsNamedWithItsLine(string text, int line)
    {
        _content.Write("art/broken.svg", text);
        using var world = new TestWorld(options => options with { ContentDirectory = _content.Path });

        var error = Assert.Throws<ContentException>(() => SvgArt.Of(Assets.Load<Sprite>("broken")));

        Assert.StartsWith($"art/broken.svg:{line}: ", error.Message);
    }

    /// <summary>Each kind of content file, broken, and the load that meets the mistake.</summary>
    public static TheoryData<string, string, string> Mistakes => new()
    {
        { "lobby/Broken.yaml", "tag: a\ntag: b", "lobby/Broken.yaml:2: " },
        { "sounds/Broken.yaml", "asset: SoundClip\nstep: 0\nlayers: []", "sounds/Broken.yaml:1: " },
        { "models/Broken.yaml", "MeshRenderer: { shapes: [{ box: [1, 1, 1], sphere: 1 }] }", "models/Broken.yaml:1: " },
        { "art/Broken.svg", "<svg><rect", "art/Broken.svg:1: " },
        { "art/Broken.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\"/>", "art/Broken.svg: " },
        { "shaders/Broken.glsl", "#pass Forward\n#fragment\n#include Missing", "shaders/Broken.glsl:3: " },
        { "shaders/Broken.glsl", "#property _Tint one", "shaders/Broken.glsl:1: " },
        { "shaders/Broken.glsl", "#include Square\nvoid main() {}", "shaders/Square.glsl:1: " },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void EveryKindOfContentFileIsNamedWithinTheContentFolder(string file, string text, string start)
    {
        _content.Write(file, text);
        _content.Write("art/Square.svg", Square);
        // This shader part is itself broken. The row whose file includes it must therefore be
        // blamed on shaders/Square.glsl:1 and not on the file that was asked for.
        _content.Write("shaders/Square.glsl", "#property _Tint 1 x");
        using var world = new TestWorld(options => options with { ContentDirectory = _content.Path });
        var name = Path.GetFileNameWithoutExtension(file);

        var error = Assert.Throws<ContentException>(() => Load(file, name));

        Assert.StartsWith(start, error.Message);
        // The folder's own path differs from machine to machine, so the message may name only the
        // part below it.
        Assert.DoesNotContain(_content.Path, error.Message);
    }

    private static void Load(string file, string name)
    {
        // Loading alone need not meet a mistake, so most cases also read a property of what they
        // loaded. The extension picks the case, and lobby and model files both end in the default
        // one.
        switch (Path.GetExtension(file))
        {
            case ".svg":
                // A throw from either statement will do: the art may be refused when it is parsed,
                // or only when its size is wanted.
                _ = SvgArt.Of(Assets.Load<Sprite>(name));
                _ = Assets.Load<Sprite>(name).Size;
                break;
            case ".glsl":
                _ = Shader.Find(name)!.Passes;
                break;
            // Sounds share their extension with templates, so only the folder tells them apart.
            case ".yaml" when file.StartsWith("sounds/", StringComparison.Ordinal):
                Assets.Load<SoundClip>(name);
                break;
            default:
                _ = Assets.Load<Template>(name).Prototype;
                break;
        }
    }
}
