/*
 * Gives each test a world and layer of its own, since xUnit creates the class anew for every test.
 */
namespace Quorvane.Client.Tests.UiKit;

/// <summary>A world with one empty layer.</summary>
public abstract class UiKitTest : IDisposable
{
    /// <summary>
    /// The Game initializer runs before this body, so the world exists when the layer is made.
    /// </summary>
    protected UiKitTest() => Layer = UiStage.Layer();

    protected TestWorld Game { get; } = new();

    protected Entity Layer { get; }

    protected static RangeCurve Linear => new() { Curve = Curve.Linear(0, 0, 1, 1) };

    public void Dispose() => Game.Dispose();
}
