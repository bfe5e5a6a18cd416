using System.Runtime.InteropServices;

namespace Quorvane.Client.View.Overhead;

/// <summary>
/// Marks a HUD panel that stays over the arena for the whole match. The overhead widgets keep their bars and names out of
/// what it shows (<see cref="BaseUIRendererBehaviour.KeepClearOfClaims"/>), so that a panel fixed to the screen never hides them.
/// </summary>
public sealed class ArenaClaim : Component
{
    private const float Hidden = 0.01f;

    private static readonly List<ArenaClaim> Live = [];
    private static readonly List<Rect> Shown = [];
    private static int _measuredAtFrame = -1;

    static ArenaClaim() => World.OnReset(() =>
    {
        Live.Clear();
        Shown.Clear();
        _measuredAtFrame = -1;
    });

    /// <summary>
    /// The screen rectangles of what the claiming panels show in this frame, each drawn part of a panel counted. A span, as
    /// every widget on the screen walks it every frame: a list's enumerator through its interface would be made each time.
    /// </summary>
    public static ReadOnlySpan<Rect> ShownRects()
    {
        if (_measuredAtFrame == Clock.FrameCount)
            return CollectionsMarshal.AsSpan(Shown);

        _measuredAtFrame = Clock.FrameCount;
        Shown.Clear();
        foreach (var claim in Live)
        {
            if (Canvas.Shows(claim.Entity) && Measure(claim.Entity) is { } rect)
                Shown.Add(rect);
        }

        return CollectionsMarshal.AsSpan(Shown);
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        _measuredAtFrame = -1;
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        _measuredAtFrame = -1;
    }

    /// <summary>The union of every drawn image and printed text under the entity, on the screen; null when nothing shows.</summary>
    private static Rect? Measure(Entity entity)
    {
        var scale = entity.Transform.WorldScale;
        if (Math.Abs(scale.X) < Hidden || Math.Abs(scale.Y) < Hidden || CanvasGroup.InheritedAlpha(entity) < Hidden)
            return null;

        var union = Drawn(entity);
        foreach (var child in entity.ChildSpan)
        {
            if (Canvas.Continues(child) && Measure(child) is { } part)
                union = union is { } sum ? sum.Including(part) : part;
        }

        return union;
    }

    private static Rect? Drawn(Entity entity)
    {
        if (entity.Transform is not UiRect rect)
            return null;
        if (entity.Get<Label>() is { Enabled: true, Text.Length: > 0 } label)
            return rect.ToScreen(label.Layout.Within(rect.LocalRect));
        return entity.Get<Image>() is { Enabled: true } ? rect.ToScreen(rect.LocalRect) : null;
    }
}
