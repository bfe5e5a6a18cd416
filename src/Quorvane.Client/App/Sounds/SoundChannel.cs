namespace Quorvane.Client.App.Sounds;

/// <summary>Each channel has one player for effects and one for music.</summary>
public enum SoundChannel
{
    Channel1 = 0,
    Channel2 = 1,
    Channel3 = 2,
}
