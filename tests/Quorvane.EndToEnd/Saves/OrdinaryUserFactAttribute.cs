namespace Quorvane.EndToEnd.Saves;

/// <summary>
/// A test of file permissions, which the administrator passes by: it runs the game as an ordinary user with setpriv, and
/// so needs to be started as the administrator, on Linux.
/// </summary>
public sealed class OrdinaryUserFactAttribute : FactAttribute
{
    public OrdinaryUserFactAttribute() => Skip = OrdinaryUser.SkipReason;
}
