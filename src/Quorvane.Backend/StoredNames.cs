using System.Text;

namespace Quorvane.Backend;

/// <summary>
/// The one form in which the backend takes a name or an id from outside, so that a name written with one code point or
/// with two is the same name, and a blank one is refused rather than stored.
/// </summary>
internal static class StoredNames
{
    private const int MaxLength = 256;

    /// <summary>The composed form of a name, or null for one that is blank, too long, holds control characters or is not Unicode.</summary>
    public static string? Normal(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Any(char.IsControl))
            return null;

        try
        {
            var normal = text.Normalize(NormalizationForm.FormC);
            return normal.Length <= MaxLength ? normal : null;
        }
        catch (ArgumentException)
        {
            return null; // A lone surrogate.
        }
    }

    /// <summary>
    /// A leaderboard member's public id, the player's id, a colon and the player's name, in its normal form; null when
    /// the id or the name is missing or blank. A name may hold colons of its own.
    /// </summary>
    public static string? MemberId(string? publicId) =>
        Normal(publicId) is { } normal && normal.Split(':', 2) is [var id, var name] && Normal(id) is not null && Normal(name) is not null
            ? normal
            : null;
}
