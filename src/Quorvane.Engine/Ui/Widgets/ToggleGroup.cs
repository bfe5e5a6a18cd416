/*
 * Toggles join when created and leave when destroyed; switching one on calls back here to switch
 * off the others.
 */
namespace Quorvane.Engine.Ui.Widgets;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public IEnumerable<Toggle> ActiveToggles => _toggles.Where(toggle => toggle.IsOn);

    internal void Join(Toggle toggle) => _toggles.Add(toggle);

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        // Iterates over a copy, as a Changed listener may make toggles join or leave.
        foreach (var toggle in _toggles.ToArray())
            toggle.IsOn = toggle == chosen;
    }
}
