/*
 * Tests both sides of the painter's choice of what to skip. Recorded counts the drawing operations
 * of a paint, and unseen graphics must not raise that count above the one for an empty screen. The
 * other test puts a box almost wholly beyond one edge and looks for its colour in the strip that
 * still reaches in. Both use scaled parents, as a graphic's place on screen depends on them.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Tests.Painting;

/// <summary>What the canvas would leave out is left out before it is asked, and what it would show still shows.</summary>
public sealed class UiSightTests : IDisposable
{
    private const int Side = 400;
    private const int Overlap = 50;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void GraphicsOffTheScreenOrFadedOutLeaveNothingInTheRecording()
    {
        // Taken before the layer exists, as the count to compare with.
        var empty = Recorded();
        var layer = UiStage.Layer();
        for (var i = 0; i < 20; i++)
        {
            // The nearest box is centred a full screen width from the middle, twice as far out as
            // the edge, and each next one stands further off.
            layer.Box($"Beyond{i}", Side, Side, x: Screen.Width + i * Side).Add<Image>();
            layer.Box($"Faded{i}", Side, Side).Add<Image>().Alpha = 0;
        }

        var scaled = layer.Box("Scaled", 10, 10);
        // The scale applies to the child's offset too, so the label ends up four screen heights
        // below the middle.
        scaled.Transform.LocalScale = new Vector3(4, 4, 1);
        scaled.Box("Below", Side, Side, y: -Screen.Height).Add<Label>().Text = "below";
        _world.Frames(1);

        // Equal counts mean that a skipped graphic leaves no operation behind, not even a saved
        // state or a clip.
        Assert.Equal(empty, Recorded());
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(-1, 0, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(0, -1, 1)]
    [InlineData(1, 0, 3)]
    [InlineData(0, -1, 0.5f)]
    public void AGraphicThatReachesOntoTheScreenFromBeyondItsEdgeIsPainted(int right, int up, float scale)
    {
        // The parent is scaled about the middle of the screen, so the child's offset is in the parent's units.
        var parent = UiStage.Layer().Box("Parent", 10, 10);
        parent.Transform.LocalScale = new Vector3(scale, scale, 1);
        // The distance from the middle of the screen to the box's centre, chosen so that 50 pixels
        // reach in. At scale 3 the box is 1200 wide and its centre lies 600 - 50 = 550 beyond the
        // edge; at 0.5 it lies 100 - 50 = 50 beyond.
        var reach = new Vector2(Screen.Width, Screen.Height) / 2 + new Vector2(Side * scale / 2 - Overlap, Side * scale / 2 - Overlap);
        var image = parent.Box("Edge", Side, Side, x: right * reach.X / scale, y: up * reach.Y / scale).Add<Image>();
        image.Color = new Color(1, 0, 0, 1);
        _world.Frames(1);

        using var picture = UiSnapshot.Take(scale: 1);
        // The sample is taken 25 pixels inside the edge, in the middle of the 50-pixel strip.
        var x = right switch { > 0 => Screen.Width - Overlap / 2, < 0 => Overlap / 2, _ => Screen.Width / 2 };
        // Rows count downwards, so the upper edge is at row 0.
        var y = up switch { > 0 => Overlap / 2, < 0 => Screen.Height - Overlap / 2, _ => Screen.Height / 2 };

        Assert.Equal(SKColors.Red, picture.GetPixel((int)x, (int)y));
    }

    private static int Recorded()
    {
        using var recorder = new SKPictureRecorder();
        using var painter = new UiPainter();
        var canvas = recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height));
        // The clip tells the painter where the screen ends. It is recorded in both counts, so it
        // does not disturb the comparison.
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        painter.Paint(canvas);
        using var picture = recorder.EndRecording();
        return picture.ApproximateOperationCount;
    }
}
