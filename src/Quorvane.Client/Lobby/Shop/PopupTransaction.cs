namespace Quorvane.Client.Lobby.Shop;

/// <summary>Holds the player up while the store works. Only the store's answer or a time-out closes it.</summary>
public sealed class PopupTransaction : Popup
{
    private const float DotSeconds = 0.5f;
    private static readonly int[] DotCounts = [0, 1, 2, 3, 2, 1];

    /// <summary>Asks the player to wait.</summary>
    [Authored] private Label _textMessage = null!;

    public override bool CanCloseWithBack => false;

    public override void Show()
    {
        base.Show();
        StopAllRoutines();
        StartRoutine(AnimateText());
    }

    public override void Hide()
    {
        base.Hide();
        StopAllRoutines();
    }

    protected override void DoHide(Action? onDidHide) => DoHideScaling(onDidHide);

    protected override void DoShow() => DoShowScaling();

    private IEnumerable<Wait> AnimateText()
    {
        for (var step = 0; ; step = (step + 1) % DotCounts.Length)
        {
            _textMessage.Text = LobbyText.Get("please_wait") + new string('.', DotCounts[step]);
            yield return Wait.Seconds(DotSeconds);
        }
    }
}
