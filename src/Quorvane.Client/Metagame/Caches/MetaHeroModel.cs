namespace Quorvane.Client.Metagame.Caches;

/// <summary>One owned hero.</summary>
public sealed class MetaHeroModel
{
    private MetaHeroConfig? _characterConfig;

    public MetaHeroModel(Proto_DataCharacter record, MetaHeroConfig config)
    {
        _characterConfig = config;
        Key = record.Id;
        Level = record.Level;
        Trophies = record.Trophies;
        Amount = record.Amount;
        IsNew = record.IsNew;
        MaxTrophies = record.MaxTrophies;
        if (!config.CharExists(Key))
            return;

        Amount = Math.Max(Amount, config.GetTotalAmountToUpgrade(Key, Level - 1));
        MaxLevel = config.GetMaxLevel(Key);
        League = config.GetCharLeague(Key);
    }

    public string Key { get; set; }

    /// <summary>Counted from 0.</summary>
    public int Level { get; set; }

    public int Trophies { get; set; }

    /// <summary>Every token ever collected; upgrades do not reduce it.</summary>
    public int Amount { get; set; }

    public bool IsNew { get; set; }

    public int MaxTrophies { get; set; }

    public int MaxLevel { get; private set; }

    /// <summary>The league from which the hero can drop.</summary>
    public int League { get; }

    public int LevelForUI => Level + 1;

    public bool ReachedMaxLevel => Level >= MaxLevel;

    /// <summary>The tokens gathered toward the next level.</summary>
    public int CurrentAmountOfTokens => _characterConfig?.GetAmount(Key, Level, Amount) ?? 0;

    public int AmountOfTokensToUpgrade => _characterConfig?.GetAmountToUpgrade(Key, Level) ?? 0;

    public static MetaHeroModel CreateNewMetaHero(string key, int amount, MetaHeroConfig config) =>
        new(new Proto_DataCharacter(key, Amount: amount), config);

    /// <summary>A copy for showing, cut off from the configuration.</summary>
    public MetaHeroModel Clone()
    {
        var clone = (MetaHeroModel)MemberwiseClone();
        clone.MaxLevel = 0;
        clone._characterConfig = null;
        return clone;
    }
}
