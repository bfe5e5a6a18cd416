namespace Quorvane.Engine.Ui.Widgets;

/// <summary>Lets the player set the slider on its entity by clicking and dragging.</summary>
public sealed class SliderInput : Control, IClickHandler, IDragHandler
{
    public bool DragsAtOnce => true;

    public void OnPointerClick(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!Responds)
            return;

        var area = Rect.LocalRect;
        Entity.Require<Slider>().NormalizedValue = Scalar.InverseLerp(area.X, area.X + area.Width, Rect.ToLocal(pointer.Position).X);
    }
}
