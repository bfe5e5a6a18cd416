/*
 * Shows or hides the bottom tags with one shared text and pulses the cell's background while they
 * show. HandleTags ends the running pulse before it starts another, so at most one loop scales the
 * background.
 */
namespace Quorvane.Client.Lobby.Chests;

public sealed partial class UIChestSlot
{
    private const float PulsePause = 2;
    private const float PulsePunch = 0.1f;
    private const float PulseSeconds = 0.25f;

    /// <summary>What the pulse scales.</summary>
    [Authored] private Transform _background = null!;

    /// <summary>The bottom tag of each layout that has one.</summary>
    [Authored] private Entity[] _bottomTag = [];

    /// <summary>Their labels.</summary>
    [Authored] private Label[] _bottomTagText = [];

    private Tween? _backgroundSequence;

    public void StopAllAnimations()
    {
        _backgroundSequence?.Kill();
        _backgroundSequence = null;
        // A pulse killed midway can leave the background enlarged, so the scale is put back by
        // hand.
        _background.LocalScale = Vector3.One;
    }

    private void HandleTags(bool show, string text)
    {
        foreach (var label in _bottomTagText)
            label.Text = text;

        foreach (var tag in _bottomTag)
            tag.SetActive(show);

        StopAllAnimations();
        if (!show)
            return;

        // One round lasts 2.25 seconds: a wait of 2, then a punch of 0.25.
        _backgroundSequence = Tween.Sequence(Entity)
            .AppendWait(PulsePause)
            .Append(_background.TweenPunchScale(Vector3.One * PulsePunch, PulseSeconds).WithEase(Ease.InOutSine))
            .Loop();
    }
}
