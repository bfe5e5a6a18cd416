namespace Quorvane.Engine.Ui.Layout;

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(horizontal: false);
