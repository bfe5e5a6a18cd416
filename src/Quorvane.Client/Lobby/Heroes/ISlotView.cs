namespace Quorvane.Client.Lobby.Heroes;

/// <summary>A slot that can explain what it holds.</summary>
public interface ISlotView
{
    bool IsShowingTooltip();

    void ShowTooltip(bool show);
}
