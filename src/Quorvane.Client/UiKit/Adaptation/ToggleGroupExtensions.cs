namespace Quorvane.Client.UiKit.Adaptation;

/// <summary>Asks a toggle group for its choice.</summary>
public static class ToggleGroupExtensions
{
    public static Toggle? GetActive(this ToggleGroup group) => group.ActiveToggles.FirstOrDefault();
}
