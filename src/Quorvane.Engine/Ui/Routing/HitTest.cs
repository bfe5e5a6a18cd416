namespace Quorvane.Engine.Ui.Routing;

/// <summary>Finds what lies under a screen point.</summary>
public static class HitTest
{
    /// <summary>The topmost entity that takes hits there.</summary>
    public static Entity? At(Vector2 point)
    {
        var layers = Canvas.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (Canvas.Shows(layers[i].Entity) && Search(layers[i].Entity, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a press there lands on the entity or on something beneath it in the hierarchy.</summary>
    public static bool Reaches(Vector2 point, Entity entity) => At(point)?.IsWithin(entity) == true;

    /// <summary>The entity, or its nearest ancestor, that has an enabled handler of the kind.</summary>
    internal static Entity? Nearest<T>(Entity? node) where T : class
    {
        while (node != null && !Has<T>(node))
            node = node.Parent;
        return node;
    }

    internal static bool Has<T>(Entity entity) where T : class
    {
        foreach (var handler in entity.All<T>())
        {
            if (handler is Component { Enabled: true })
                return true;
        }

        return false;
    }

    private static Entity? Search(Entity entity, Vector2 point)
    {
        if (entity.Get<CanvasGroup>() is { Enabled: true, TakesHits: false })
            return null;
        if (entity.Get<Mask>() is { Enabled: true } && !entity.Rect.Covers(point))
            return null;

        var children = entity.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.Continues(children[i]) && Search(children[i], point) is { } hit)
                return hit;
        }

        return Has<IPointerTarget>(entity) && entity.Rect.Covers(point) ? entity : null;
    }
}
