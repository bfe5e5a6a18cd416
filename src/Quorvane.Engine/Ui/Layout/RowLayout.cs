namespace Quorvane.Engine.Ui.Layout;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LineLayout(horizontal: true);
