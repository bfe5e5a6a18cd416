/*
 * Moves the picture from pass to pass so that no link of the chain reads and writes the same
 * target. Configure with First takes the two buffers, GetSource and GetTarget then answer for each
 * pass, Advance steps on once the pass has run, and FrameCleanup with Last gives the buffers back.
 * A pass that blends in place gets the current picture as both source and target and moves
 * nothing.
 */
namespace Quorvane.Client.View.Rendering.PostStack;

/// <summary>Routes the chain's pictures from the camera through two alternating buffers and back.</summary>
public sealed class PostStackManager
{
    private const int NumBuffers = 2;

    private static readonly RenderTarget[] Buffers =
        [.. Enumerable.Range(0, NumBuffers).Select(index => new RenderTarget($"_MainTex{index}"))];

    private RenderTarget _cameraColorTarget = RenderTarget.CameraColor;

    /// <summary>Where the picture is between two passes.</summary>
    private RenderTarget _picture = RenderTarget.CameraColor;

    /// <summary>Empty between frames.</summary>
    private RenderTarget[] _textures = [];

    private int _current;

    public void SetCameraTarget(RenderTarget target) => _cameraColorTarget = _picture = target;

    public void Configure(IRenderCommands cmd, TargetDescription cameraDesc, PostStackPassOrder order)
    {
        if (order != PostStackPassOrder.First)
            return;

        _current = 0;
        _textures = Buffers;
        foreach (var texture in _textures)
            cmd.GetTemporary(texture, new TargetDescription(cameraDesc.Width, cameraDesc.Height));
    }

    /// <summary>
    /// With First, Middle, Last the picture goes camera to buffer 1, buffer 1 to buffer 0, buffer 0
    /// to camera.
    /// </summary>
    public RenderTarget GetSource(PostStackPassOrder order) => order switch
    {
        PostStackPassOrder.InPlace => _picture,
        PostStackPassOrder.First => _cameraColorTarget,
        _ => _textures[_current],
    };

    public RenderTarget GetTarget(PostStackPassOrder order) => order switch
    {
        PostStackPassOrder.InPlace => _picture,
        PostStackPassOrder.Last => _cameraColorTarget,
        _ => _textures[(_current + 1) % NumBuffers],
    };

    /// <summary>Follows the picture past a pass that has run.</summary>
    public void Advance(PostStackPassOrder order)
    {
        if (order == PostStackPassOrder.InPlace)
            return;

        // Must precede the step of _current, from which GetTarget works out where this pass wrote.
        _picture = GetTarget(order);
        _current = (_current + 1) % NumBuffers;
    }

    public void FrameCleanup(IRenderCommands cmd, PostStackPassOrder order)
    {
        if (order != PostStackPassOrder.Last)
            return;

        foreach (var texture in _textures)
            cmd.ReleaseTemporary(texture);
        _textures = [];
    }
}
