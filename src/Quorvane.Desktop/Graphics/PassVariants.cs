namespace Quorvane.Desktop.Graphics;

/// <summary>The programs of one shader pass by the keywords they were compiled with, and which of its keywords are on.</summary>
internal sealed class PassVariants(Dictionary<int, GlProgram?> programs)
{
    public Dictionary<int, GlProgram?> Programs => programs;

    /// <summary>The keywords' version that <see cref="GlobalKeywords"/> was worked out for.</summary>
    public int KeywordsVersion { get; set; } = -1;

    /// <summary>The bits of the pass's keywords that are on everywhere.</summary>
    public int GlobalKeywords { get; set; }

    /// <summary>The bit of the keyword that a textured draw turns on, or 0.</summary>
    public int TexturedKeyword { get; set; }
}
