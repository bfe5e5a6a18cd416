namespace Quorvane.Engine.Ui.Layout;

/// <summary>Runs layout groups and self-sizing labels. Every canvas is laid out once a frame without being asked.</summary>
public static class UiLayout
{
    /// <summary>Lays out the entity and everything beneath it at once, even while it is inactive.</summary>
    public static void RebuildNow(Entity entity) => Run(entity, force: true);

    internal static void Refresh(Entity entity) => Run(entity, force: false);

    private static void Run(Entity entity, bool force)
    {
        var group = entity.Get<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        group?.SizeItems();

        foreach (var child in entity.ChildSpan)
        {
            if (child.IsActive)
                Run(child, force);
        }

        entity.Get<ISelfSizing>()?.FitContent();
        group?.Arrange(force);
    }
}
