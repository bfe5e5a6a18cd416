namespace Quorvane.Client.App.Sounds;

/// <summary>Plays authored sounds on audio players.</summary>
public static class AudioSourceExtensions
{
    /// <summary>Without a sound, plays nothing.</summary>
    public static void PlayOneShot(this AudioPlayer player, SoundInfo? sound)
    {
        if (sound is not null)
            player.PlayOneShot(sound.Clip, sound.Volume);
    }
}
