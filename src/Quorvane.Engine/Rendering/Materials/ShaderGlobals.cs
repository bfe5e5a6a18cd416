namespace Quorvane.Engine.Rendering.Materials;

/// <summary>The values and keywords that every shader sees.</summary>
public static class ShaderGlobals
{
    private static readonly HashSet<string> Keywords = [];

    static ShaderGlobals() => World.OnReset(() =>
    {
        Values.Clear();
        Keywords.Clear();
        KeywordsVersion++;
    });

    public static PropertyBlock Values { get; } = new();

    /// <summary>Changes whenever a keyword is turned on or off, so that what was worked out from them can be kept until then.</summary>
    public static int KeywordsVersion { get; private set; }

    public static bool IsKeywordEnabled(string keyword) => Keywords.Contains(keyword);

    public static void SetKeyword(string keyword, bool enabled)
    {
        if (enabled ? Keywords.Add(keyword) : Keywords.Remove(keyword))
            KeywordsVersion++;
    }
}
