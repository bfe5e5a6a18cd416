/*
 * Formats random GUIDs as ids, either whole with hyphens or cut to 8 hex digits.
 */
namespace Nelvox.Skarvel;

/// <summary>Draws random ids.</summary>
public static class IdGenerator
{
    private const int SmallIdLength = 8;

    public static string NewId() => Guid.NewGuid().ToString("D");

    public static string NewSmallId() => Guid.NewGuid().ToString("N")[..SmallIdLength];
}
