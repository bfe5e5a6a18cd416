namespace Nelvox.Modules;

/// <summary>The player-identity module: it hands the player id to native code.</summary>
public static class GLIMRA
{
    public delegate string GetPlayerIdCallback();

    public static void InitializeOnLoadMethod() => Initialize();

    public static void Initialize()
    {
        // No supported platform has a native side to start: the id is read on demand.
    }

    public static string GetPlayerId() => PlayerProfile.PlayerId;
}
