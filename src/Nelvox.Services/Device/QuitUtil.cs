/*
 * Shares one Quitter, so the way out is chosen only once.
 */
namespace Nelvox;

/// <summary>Leaves the app.</summary>
public static class QuitUtil
{
    private static readonly Quitter Quitter = new();

    public static void Quit() => Quitter.Quit();
}
