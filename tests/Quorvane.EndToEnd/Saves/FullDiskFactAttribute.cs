namespace Quorvane.EndToEnd.Saves;

/// <summary>A test that gives the game a small disk of its own, which only the administrator may mount, on Linux.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute() => Skip = FullDisk.SkipReason;
}
