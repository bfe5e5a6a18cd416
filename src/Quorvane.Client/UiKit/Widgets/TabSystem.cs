/*
 * Switches between pages by turning their entities on and off, and keeps the index of the page
 * that was showing so that back can return to it.
 */
namespace Quorvane.Client.UiKit.Widgets;

/// <summary>Shows one of several pages and remembers the one before.</summary>
public sealed class TabSystem : Component
{
    private int _last;

    /// <summary>The pages.</summary>
    [Authored] public List<TabSystem> Tabs { get; private set; } = [];

    public void activeTab(int index)
    {
        for (var i = 0; i < Tabs.Count; i++)
        {
            // Must be read before the page is switched off. Going from page 0 to 2 stores 0; back
            // then shows 0 and stores 2, so a second back returns to 2.
            if (Tabs[i].Entity.IsActive)
                _last = i;
            InactivePage(i);
        }

        ActivePage(index);
    }

    public void back() => activeTab(_last);

    public void Toggle(int index) => Tabs[index].Entity.SetActive(!Tabs[index].Entity.IsActive);

    public void ActivePage(int index) => Tabs[index].Entity.SetActive(true);

    public void InactivePage(int index) => Tabs[index].Entity.SetActive(false);

    protected override void OnStart()
    {
        if (Tabs.Count > 0)
            activeTab(0);
    }
}
