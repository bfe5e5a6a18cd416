namespace Nelvox;

/// <summary>The store that outlives an uninstall on platforms that have one.</summary>
public static class Keychain
{
    public static void Clear()
    {
        // No supported platform has such a store, so it is always clear.
    }
}
