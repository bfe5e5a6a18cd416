namespace Quorvane.Client.UiKit.Popups;

/// <summary>A view that a caller can show and hide without knowing what it is.</summary>
public class Showable : Component
{
    public virtual void Show()
    {
    }

    public virtual void Hide()
    {
    }
}
