namespace Quorvane.Client.Metagame.ConfigViews;

/// <summary>Which panel of the chest popup shows a chest's contents.</summary>
public enum ChestPopupType
{
    Tokens = 0,
    TokensAndCharChance = 1,
    TokensAndGuaranteedItemOrCharChance = 2,
    OnlyCurrency = 3,
}
