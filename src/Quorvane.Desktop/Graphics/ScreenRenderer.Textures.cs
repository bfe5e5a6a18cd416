using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Desktop.Graphics;

internal sealed partial class ScreenRenderer
{
    private readonly Dictionary<RenderTexture, GlTexture> _drawn = [];
    private readonly Dictionary<RenderTexture, SKImage> _textures = [];

    /// <summary>The 2D library that the pictures of this frame's textures are made in: the one that will draw them.</summary>
    private GRContext _wrapping = null!;

    private void DrawTextures()
    {
        _drawn.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { IsOverlay: false, Target: { } target } camera || _drawn.ContainsKey(target))
                continue;

            _drawn[target] = _world.Render(camera, target.Width, target.Height).ReadColor().Texture!;
        }
    }

    private SKImage? TextureOf(RenderTexture target)
    {
        if (_textures.TryGetValue(target, out var image))
            return image;
        if (!_drawn.TryGetValue(target, out var texture))
            return null;

        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture.Handle, (uint)GLEnum.Rgba8);
        using var backend = new GRBackendTexture(target.Width, target.Height, false, info);
        return _textures[target] = SKImage.FromTexture(_wrapping, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>
    /// A fence after everything this context was given so far, for the canvas thread to wait on before it draws: the textures
    /// that the UI shows, and the last frame's read of the UI's own texture, which it is about to draw over.
    /// </summary>
    private nint DrawnSoFar()
    {
        var fence = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _gl.Flush();
        return fence;
    }

    private void ForgetTextures()
    {
        foreach (var image in _textures.Values)
            image.Dispose();
        _textures.Clear();
    }
}
