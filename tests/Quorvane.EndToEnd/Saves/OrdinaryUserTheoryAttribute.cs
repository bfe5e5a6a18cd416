namespace Quorvane.EndToEnd.Saves;

/// <summary>A theory of file permissions: see <see cref="OrdinaryUserFactAttribute"/>.</summary>
public sealed class OrdinaryUserTheoryAttribute : TheoryAttribute
{
    public OrdinaryUserTheoryAttribute() => Skip = OrdinaryUser.SkipReason;
}
