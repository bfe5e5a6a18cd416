namespace Quorvane.Client.UiKit.Lists;

/// <summary>A row of a <see cref="ReusableScroll"/>: anchored at the content's top, with its pivot at its top centre.</summary>
public abstract class ReusableScrollItem : Component
{
    public virtual UiRect GetRectTransform() => Rect;
}
