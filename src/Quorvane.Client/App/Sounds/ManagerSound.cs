/*
 * Gives each sound channel two audio players, created in OnCreate, so that effects and music do
 * not share one. Play requests check the player's settings, look the type up through Find and use
 * the player at the channel's index. Haptic or other feedback clips arrive through PlayFeedback,
 * without a lookup.
 */
namespace Quorvane.Client.App.Sounds;

/// <summary>Plays effects and music, as far as the player's settings allow. A type without a sound plays nothing.</summary>
public sealed class ManagerSound : Component
{
    /// <summary>
    /// Both lists are indexed by the channel's number, which works because the channels count up
    /// from 0 without gaps.
    /// </summary>
    private readonly List<AudioPlayer> _effectPlayers = [];
    private readonly List<AudioPlayer> _musicPlayers = [];

    /// <summary>Without it the game is silent.</summary>
    [Authored] private DataSoundConfig? _soundConfig;

    private static SettingsPlayerData Settings => ManagerGame.Persistence.SettingsPlayerData;

    public void PlaySound(SoundType type, SoundChannel channel = SoundChannel.Channel1)
    {
        if (Settings.AudioEffectsOn && Find(type, channel) is { } sound)
            _effectPlayers[(int)channel].PlayOneShot(sound);
    }

    public void PlayBackgroundSound(SoundType type, SoundChannel channel, bool stopAll)
    {
        if (_soundConfig is null || !Settings.MusicOn)
            return;

        // Stops the music before the lookup, so a type without a sound still silences what was
        // playing.
        if (stopAll)
            StopBackgroundSound();

        if (Find(type, channel) is not { } sound)
            return;

        var player = _musicPlayers[(int)channel];
        player.Loop = true;
        // A random sound picks its clip on this read, and the loop then repeats that one pick.
        player.Clip = sound.Clip;
        player.Volume = sound.Volume;
        player.Play();
    }

    public void StopBackgroundSound()
    {
        foreach (var player in _musicPlayers)
            player.Stop();
    }

    protected override void OnCreate()
    {
        foreach (var _ in Enum.GetValues<SoundChannel>())
        {
            _effectPlayers.Add(Entity.Add<AudioPlayer>());
            _musicPlayers.Add(Entity.Add<AudioPlayer>());
        }

        FeedbackPlayer.SoundOutput = PlayFeedback;
    }

    private void PlayFeedback(SoundClip clip)
    {
        if (Settings.AudioEffectsOn)
            _effectPlayers[(int)SoundChannel.Channel1].PlayOneShot(clip);
    }

    /// <summary>
    /// Also guards the callers' indexing: before OnCreate the lists are empty, so each channel
    /// gives null and nothing is played.
    /// </summary>
    private SoundInfo? Find(SoundType type, SoundChannel channel) =>
        (int)channel < _effectPlayers.Count ? _soundConfig?.GetSoundByType(type) : null;
}
