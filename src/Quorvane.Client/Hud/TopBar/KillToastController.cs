namespace Quorvane.Client.Hud.TopBar;

/// <summary>A column of the kill feed. An entry that finds every row in use is not shown.</summary>
public sealed class KillToastController : Component
{
    private const float RowSeconds = 2.5f;

    /// <summary>The rows, which are this entity's children.</summary>
    [Authored] private Entity[] _killToasts = [];

    public void Show(Sprite? killer, Sprite? killed)
    {
        if (Entity.Children.FirstOrDefault(child => !child.IsActive) is not { } row)
            return;

        row.Require<KillToast>().Setup(killer, killed);
        row.SetActive(true);
        Tween.Delay(row, RowSeconds, () =>
        {
            row.SetActive(false);
            row.SiblingIndex = Entity.Children.Count - 1;
        });
    }

    protected override void OnCreate() => Array.ForEach(_killToasts, row => row.SetActive(false));
}
