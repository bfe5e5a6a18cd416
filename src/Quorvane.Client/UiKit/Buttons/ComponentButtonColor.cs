namespace Quorvane.Client.UiKit.Buttons;

/// <summary>A button's colour, and whether its canvas group dims it.</summary>
public readonly record struct ComponentButtonColor(Color Material, bool Alpha);
