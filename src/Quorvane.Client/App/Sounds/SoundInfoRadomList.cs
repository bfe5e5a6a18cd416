namespace Quorvane.Client.App.Sounds;

/// <summary>The clips that a varied sound picks from.</summary>
public sealed class SoundInfoRadomList
{
    public SoundClip[] List { get; set; } = [];
}
