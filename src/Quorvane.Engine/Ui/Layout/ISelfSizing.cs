namespace Quorvane.Engine.Ui.Layout;

/// <summary>A component that sizes its own rectangle to what it shows, before the layout around it is worked out.</summary>
public interface ISelfSizing
{
    void FitContent();
}
