namespace Quorvane.Client.Hud.TopBar;

/// <summary>A row of the kill feed.</summary>
public sealed class KillToast : Component
{
    /// <summary>Who struck, and who fell.</summary>
    [Authored] private Image _iconKiller = null!, _iconKilled = null!;

    public void Setup(Sprite? killer, Sprite? killed)
    {
        // An image without a sprite would be a white square.
        (_iconKiller.Sprite, _iconKiller.Enabled) = (killer, killer is not null);
        (_iconKilled.Sprite, _iconKilled.Enabled) = (killed, killed is not null);
    }
}
