namespace Quorvane.Simulation.Input.Systems;

/// <summary>A component of a hero that the server tells when the hero shows a sticker.</summary>
public interface IStickerServer
{
    void OnShowSticker(string stickerType);
}
