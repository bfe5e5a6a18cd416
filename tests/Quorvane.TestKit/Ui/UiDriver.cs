/*
 * Finds entities by walking the tree below each canvas layer that is shown, and queues pointer and
 * keyboard input, running frames in between so that the game can respond. Calls that name a path
 * go through FindUi, which insists on exactly one match. Presses and wheel turns on an entity then
 * go through ReachablePoint, which fails the test unless the entity's middle is on the screen and
 * would get the press. Calls that take a bare point skip both checks.
 */
using Xunit;

namespace Quorvane.TestKit.Ui;

/// <summary>Operates the UI as a player does: through queued input and real hit-testing.</summary>
public static class UiDriver
{
    private const int DragSteps = 8;

    /// <summary>The one visible entity whose path ends with the given names, as in "Shop/Buy".</summary>
    public static Entity FindUi(this TestWorld world, string path)
    {
        var found = VisibleEntities().Where(entity => IsAt(entity, path)).ToList();
        Assert.True(found.Count == 1, $"{found.Count} visible entities match '{path}': {string.Join(", ", found.Select(PathOf))}");
        return found[0];
    }

    /// <summary>Whether any visible entity's path ends with the given names.</summary>
    public static bool IsShown(string path) => VisibleEntities().Any(entity => IsAt(entity, path));

    public static bool Shows(this TestWorld world, string path) => IsShown(path);

    public static void Tap(this TestWorld world, string path) => world.Tap(world.FindUi(path));

    /// <summary>Taps the middle of an entity, and fails if something else would get the press.</summary>
    public static void Tap(this TestWorld world, Entity entity) => world.TapAt(ReachablePoint(entity));

    public static void TapAt(this TestWorld world, Vector2 point)
    {
        Pointers.Press(Pointers.Mouse, point);
        // Press and release get a frame each, so that the game sees the button down before it
        // comes up again.
        world.Frames(1);
        Pointers.Release(Pointers.Mouse, point);
        world.Frames(1);
    }

    public static void Drag(this TestWorld world, string path, Vector2 by, bool release = true) =>
        world.Drag(ReachablePoint(world.FindUi(path)), by, release);

    public static void Drag(this TestWorld world, Vector2 from, Vector2 by, bool release = true)
    {
        Pointers.Press(Pointers.Mouse, from);
        for (var step = 1; step <= DragSteps; step++)
        {
            world.Frames(1);
            // The cast keeps the division from rounding to zero, and the eighth step lands exactly
            // on the end: a drag by 80 moves to 10, 20 and so on up to 80. The frame runs before
            // each move, so the last move is handled in the closing frame, together with the
            // release.
            Pointers.Move(Pointers.Mouse, from + by * (step / (float)DragSteps));
        }

        // Without the release the button stays down after the call, which lets a test look at a
        // drag in progress, but the caller must then let go itself.
        if (release)
            Pointers.Release(Pointers.Mouse, from + by);
        world.Frames(1);
    }

    public static void Wheel(this TestWorld world, string path, float notches)
    {
        Pointers.Wheel(ReachablePoint(world.FindUi(path)), notches);
        world.Frames(1);
    }

    public static void Type(this TestWorld world, string text)
    {
        Keyboard.Type(text);
        world.Frames(1);
    }

    public static void PressKey(this TestWorld world, Key key)
    {
        Keyboard.Press(key);
        world.Frames(1);
        Keyboard.Release(key);
        world.Frames(1);
    }

    /// <summary>What the visible labels say, in drawing order.</summary>
    public static List<string> VisibleTexts(this TestWorld world) => [.. VisibleLabels().Select(label => label.Text)];

    /// <summary>
    /// OfType drops the nulls of entities that have no label. A label must also have some alpha
    /// left after its canvas groups, and a height that is not scaled to zero.
    /// </summary>
    internal static IEnumerable<Label> VisibleLabels() => VisibleEntities()
        .Select(entity => entity.Get<Label>())
        .OfType<Label>()
        .Where(label => label is { Enabled: true, Text.Length: > 0, Alpha: > 0 } && CanvasGroup.InheritedAlpha(label.Entity) > 0)
        .Where(label => label.Transform.WorldScale.Y != 0);

    internal static string PathOf(Entity entity) => entity.Parent == null ? entity.Name : $"{PathOf(entity.Parent)}/{entity.Name}";

    /// <summary>
    /// The test of the last name is cheap and spares most entities the building of a full path. The
    /// added slashes make whole names match: "Shop/Buy" fits "Main/Shop/Buy" but not
    /// "Main/BigShop/Buy".
    /// </summary>
    private static bool IsAt(Entity entity, string path) =>
        path.EndsWith(entity.Name, StringComparison.Ordinal) && $"/{PathOf(entity)}".EndsWith($"/{path}", StringComparison.Ordinal);

    private static IEnumerable<Entity> VisibleEntities() =>
        Canvas.Layers.Select(layer => layer.Entity).Where(Canvas.Shows).SelectMany(Tree);

    /// <summary>
    /// A parent comes before its children, which gives the drawing order. A child that
    /// Canvas.Continues refuses takes its whole subtree with it.
    /// </summary>
    private static IEnumerable<Entity> Tree(Entity entity) => entity.Children.Where(Canvas.Continues).SelectMany(Tree).Prepend(entity);

    private static Vector2 ReachablePoint(Entity entity)
    {
        var point = entity.Rect.ScreenCenter();
        Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(point), $"{PathOf(entity)} is off the screen.");
        Assert.True(
            HitTest.Reaches(point, entity),
            $"A press on {PathOf(entity)} lands on {(HitTest.At(point) is { } hit ? PathOf(hit) : "nothing")}.");
        return point;
    }
}
