using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Shader = Quorvane.Engine.Rendering.Materials.Shader;

namespace Quorvane.Desktop.Graphics;

/// <summary>Compiles each shader pass once for each set of keywords that it is drawn with.</summary>
internal sealed class ProgramCache(GL gl)
{
    /// <summary>The keyword that is on for a draw that has a main texture.</summary>
    private const string TexturedKeyword = "TEXTURED";

    // Equal passes of shaders that were loaded again share their programs; the weak table only spares comparing their text.
    private readonly Dictionary<ShaderPass, Dictionary<int, GlProgram?>> _byText = [];
    private readonly ConditionalWeakTable<ShaderPass, PassVariants> _byReference = [];

    // Draws that follow each other mostly share their pass.
    private ShaderPass? _lastPass;
    private PassVariants? _last;

    /// <summary>Null for a pass that does not compile, which is a mistake in the content and ends the game.</summary>
    public GlProgram? Get(Shader shader, int passIndex, bool isTextured)
    {
        var pass = shader.Passes[passIndex];
        if (!ReferenceEquals(pass, _lastPass))
        {
            _last = VariantsOf(pass);
            _lastPass = pass;
        }

        var variants = _last!;
        if (variants.KeywordsVersion != ShaderGlobals.KeywordsVersion)
            FindKeywords(shader, variants);

        var keywords = variants.GlobalKeywords | (isTextured ? variants.TexturedKeyword : 0);
        return variants.Programs.TryGetValue(keywords, out var program)
            ? program
            : variants.Programs[keywords] = Compile(shader, pass, keywords);
    }

    private static void FindKeywords(Shader shader, PassVariants variants)
    {
        var (global, textured) = (0, 0);
        for (var i = 0; i < shader.Keywords.Count; i++)
        {
            if (shader.Keywords[i] == TexturedKeyword)
                textured |= 1 << i;
            else if (ShaderGlobals.IsKeywordEnabled(shader.Keywords[i]))
                global |= 1 << i;
        }

        (variants.GlobalKeywords, variants.TexturedKeyword) = (global, textured);
        variants.KeywordsVersion = ShaderGlobals.KeywordsVersion;
    }

    private PassVariants VariantsOf(ShaderPass pass)
    {
        if (!_byReference.TryGetValue(pass, out var variants))
        {
            _byText.TryAdd(pass, []);
            _byReference.Add(pass, variants = new PassVariants(_byText[pass]));
        }

        return variants;
    }

    private GlProgram? Compile(Shader shader, ShaderPass pass, int keywords)
    {
        var defines = shader.Keywords.Where((_, i) => (keywords & (1 << i)) != 0).Select(keyword => $"#define {keyword}\n");
        try
        {
            return new GlProgram(gl, $"{shader.Name} ({pass.Name})", pass, string.Concat(defines), shader.Files);
        }
        catch (InvalidDataException error)
        {
            // Drawing on without the pass would only show a wrong or empty picture, and the mistake is in the file.
            // The pass's other variants fail alike in the frame that ends the game: they would only repeat the line.
            if (!World.IsQuitRequested)
                EngineConsole.Exception(new ContentException(error.Message));

            return null;
        }
    }
}
