namespace Quorvane.Client.Metagame.Rewards;

/// <summary>One row of hero tokens on a reward screen.</summary>
/// <param name="Char">A copy of the hero whose <c>Amount</c> is the tokens won.</param>
/// <param name="PowerPointsAfterObtained">The tokens gathered toward the next level, the won ones included.</param>
/// <param name="PowerPointsToUpgrade">The tokens that the next level needs.</param>
/// <param name="PowerPointsTotalToUpgrade">All the tokens needed up to the next level.</param>
public sealed record RewardCharacterInfo(
    CharacterObject CharObj, MetaHeroModel Char, int PowerPointsAfterObtained, int PowerPointsToUpgrade, int PowerPointsTotalToUpgrade)
{
    public string Id => CharObj.Key;

    public Sprite? Sprite => CharObj.CharIcon;

    public Sprite? CustomTokenMask { get; init; }

    public Template? RendererPrefab => CharObj.RendererPrefab;

    public string CharacterName => ManagerGame.Localization.GetLocalizedString(CharObj.Name);

    public int ActualLevel => Char.LevelForUI;

    public int PowerPointsObtained => Char.Amount;
}
