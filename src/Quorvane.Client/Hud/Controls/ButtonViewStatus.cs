namespace Quorvane.Client.Hud.Controls;

/// <summary>Whether a HUD button has something in its slot.</summary>
public enum ButtonViewStatus
{
    NONE = 0,
    EMPTY = 1,
    ASSIGNED = 2,
}
