/*
 * Finds a sound in three authored tables, searched in the order background, UI, gameplay: a type
 * listed in two of them gets the earlier table's sound, and one listed nowhere gets null.
 */
namespace Quorvane.Client.App.Sounds;

/// <summary>Which sound each sound type stands for.</summary>
public sealed class DataSoundConfig : Asset
{
    [Authored] public Dictionary<SoundType, SoundInfo> BackgroundSound { get; private set; } = [];

    [Authored] public Dictionary<SoundType, SoundInfo> UISound { get; private set; } = [];

    [Authored] public Dictionary<SoundType, SoundInfo> GameplaySound { get; private set; } = [];

    public SoundInfo? GetSoundByType(SoundType type) =>
        BackgroundSound.GetValueOrDefault(type) ?? UISound.GetValueOrDefault(type) ?? GameplaySound.GetValueOrDefault(type);
}
