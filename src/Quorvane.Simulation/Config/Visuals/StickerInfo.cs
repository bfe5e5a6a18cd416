namespace Quorvane.Simulation.Config.Visuals;

/// <summary>One sticker's image and sound.</summary>
public sealed record StickerInfo
{
    /// <summary>Shown above the hero.</summary>
    [Authored] public Sprite? Image { get; init; }

    /// <summary>Whether it has a sound of its own.</summary>
    [Authored] public bool OverrideSound { get; init; }

    /// <summary>Played when it is shown.</summary>
    [Authored] public SoundType Sound { get; init; }
}
