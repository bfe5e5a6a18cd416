namespace Quorvane.Engine.Rendering.Materials;

/// <summary>The values and keywords that every shader sees.</summary>
public static class ShaderGlobals
{
    private static readonly HashSet<string> Keywords = [];

    static ShaderGlobals() => World.OnReset(() =>
    {
        Values.Clear();
        Keywords.Clear();
    });

    public static PropertyBlock Values { get; } = new();

    public static bool IsKeywordEnabled(string keyword) => Keywords.Contains(keyword);

    public static void SetKeyword(string keyword, bool enabled)
    {
        if (enabled)
            Keywords.Add(keyword);
        else
            Keywords.Remove(keyword);
    }
}
