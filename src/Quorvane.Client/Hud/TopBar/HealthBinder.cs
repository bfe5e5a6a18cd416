namespace Quorvane.Client.Hud.TopBar;

/// <summary>Joins a bar of the top bar to a structure's health.</summary>
public sealed class HealthBinder
{
    /// <summary>A remote client is told of a death before it gets the last change of health.</summary>
    private bool _hasDied;

    /// <summary>The bar.</summary>
    [Authored] public HealthBarHUD HealthBarHUD { get; private set; } = null!;

    public HealthController? HealthController { get; private set; }

    public bool IsBound => HealthController is not null;

    public bool IsStanding => !_hasDied && HealthController.IsAlive() && !HealthController.IsDead();

    public void Bind(HealthController controller, HealthBarColor style)
    {
        HealthController = controller;
        controller.OnDied += (_, _, _) => _hasDied = true;
        HealthBarHUD.SetStyle(style);
        HealthBarHUD.SetSeparators(
            HealthController.NumHealthSeparatorsUI(controller.MaxHealth), HealthController.UISeparatorStep(controller.MaxHealth));
    }

    public void RefreshFill()
    {
        if (IsStanding)
            HealthBarHUD.SetFillAmount(HealthController!.CurrentHealth, HealthController.MaxHealth);
        else
            HealthBarHUD.SetFillAmount(0f);
    }
}
