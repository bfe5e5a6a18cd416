namespace Quorvane.Client.View.Overhead;

/// <summary>An overhead warning to heal; its template is all there is to it.</summary>
public sealed class WarningHealIndicatorUIRenderer : BaseUIRendererBehaviour;
