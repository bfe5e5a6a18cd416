namespace Quorvane.Client.UiKit.Buttons;

/// <summary>A button that can be recoloured and dimmed.</summary>
public class UIComponentButtonBase : Component
{
    /// <summary>The images that take the colour.</summary>
    [Authored] private List<Image> _backgrounds = [];

    /// <summary>Dims the button while it is enabled.</summary>
    [Authored] private CanvasGroup _canvasGroup = null!;

    public void SetColors(ComponentButtonColor reference)
    {
        _backgrounds.ForEach(image => image.Color = reference.Material);
        _canvasGroup.Enabled = reference.Alpha;
    }
}
