/*
 * Pictures wait in a queue and a frame takes at most one, so three added together show over three
 * frames and the last stays.
 */
namespace Quorvane.Client.View.Overhead;

/// <summary>Shows queued pictures overhead, one each frame.</summary>
public sealed class GenericUIRenderer : BaseUIRendererBehaviour
{
    /// <summary>Shows the latest picture.</summary>
    [Authored] private Image _image = null!;

    /// <summary>
    /// The 2 is only starting room; the queue grows past it.
    /// </summary>
    private readonly Queue<GenericUIItem> _listGenericUi = new(2);

    public void AddGenericImage(Sprite image, float size, bool fromMyself) => _listGenericUi.Enqueue(new(image, size, fromMyself));

    protected override void OnFrame()
    {
        if (!_listGenericUi.TryDequeue(out var item))
            return;

        _image.Sprite = item.Image;
        _image.Rect.Size = new Vector2(item.Size, item.Size);
    }
}
