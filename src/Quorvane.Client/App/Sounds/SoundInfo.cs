namespace Quorvane.Client.App.Sounds;

/// <summary>One sound: a clip, or several to pick from, and how loud.</summary>
public sealed class SoundInfo : IValidated
{
    /// <summary>Whether each play picks one of <c>clips</c> instead of <c>clip</c>.</summary>
    [Authored] private bool _isRandom;
    [Authored] private SoundInfoRadomList _clips = new();
    [Authored] private SoundClip? _clip;

    [Authored] public float Volume { get; private set; } = 1;

    public SoundClip Clip => _isRandom ? _clips.List[Chance.Range(0, _clips.List.Length)] : _clip!;

    public void Validate()
    {
        if (_isRandom ? _clips.List.Length == 0 : _clip is null)
            throw new InvalidDataException("a sound needs a clip, or isRandom and a list of clips");
    }
}
