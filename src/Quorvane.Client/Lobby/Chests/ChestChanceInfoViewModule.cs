/*
 * Copies a chest's odds and amounts into its summary view, either wholly from the chest's info or
 * with coins and gems fixed by the caller.
 */
namespace Quorvane.Client.Lobby.Chests;

/// <summary>Fills a chest's summary.</summary>
public sealed class ChestChanceInfoViewModule(ChestPopupInfo? chestInfo, ChestChanceInfoView chestChanceInfoView)
{
    private const float HighChance = 0.5f;
    private const float NegligibleChance = 0.01f;

    public void Setup()
    {
        if (chestInfo == null)
            return;

        chestChanceInfoView.SetCoins(chestInfo.MinSoft, chestInfo.MaxSoft);
        chestChanceInfoView.SetNewAnimalChance(chestInfo.HighCharChance);
        chestChanceInfoView.DisableNewChar(chestInfo.NewCharChance < float.Epsilon);
        chestChanceInfoView.SetTokens(chestInfo.CharAmount);
        chestChanceInfoView.SetDropRateDisclaimer(chestInfo.DropRateText);
    }

    public void SetupWithFixedHardAndSoft(int hard, int soft)
    {
        // Missing info counts as a hero chance of 0 and no tokens, so the overlay for no new hero
        // is shown. Both limits are strict: exactly 0.5 is not yet high, and exactly 0.01 is not
        // yet negligible.
        var heroChance = chestInfo?.NewCharChance ?? 0;
        chestChanceInfoView.SetCoins(soft);
        chestChanceInfoView.SetGems(hard);
        chestChanceInfoView.SetNewAnimalChance(heroChance > HighChance);
        chestChanceInfoView.DisableNewChar(heroChance < NegligibleChance);
        chestChanceInfoView.SetTokens(chestInfo?.CharAmount ?? 0);
    }
}
