namespace Quorvane.Simulation.Input.Systems;

/// <summary>The view that shows a sticker bubble over a hero.</summary>
public interface ISticker
{
    /// <summary>Shows the sticker for <paramref name="stickerDuration"/> milliseconds.</summary>
    void ShowSticker(string stickerType, short stickerDuration);
}
