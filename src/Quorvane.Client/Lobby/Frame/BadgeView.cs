namespace Quorvane.Client.Lobby.Frame;

/// <summary>A notification count on a button. The badge registry decides what it shows, so it is authored active.</summary>
public sealed class BadgeView : Component, IBadgeView
{
    /// <summary>Shows the count.</summary>
    [Authored] private Label? _label;

    /// <summary>What it counts.</summary>
    [Authored] public BadgeType Type { get; private set; }

    public void SetAmount(int amount)
    {
        if (amount <= 0)
            Entity.SetActive(false);
        else
            SetText(amount == 1 ? "!" : $"{amount}");
    }

    public void SetText(string text)
    {
        _label?.Text = text;
        Entity.SetActive(true);
    }

    void IBadgeView.SetNumber(int number) => SetAmount(number);

    protected override void OnStart() => BadgeSystem.Register(this);

    protected override void OnDestroy() => BadgeSystem.Deregister(this);
}
