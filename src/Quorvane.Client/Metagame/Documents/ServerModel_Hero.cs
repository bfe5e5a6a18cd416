namespace Quorvane.Client.Metagame.Documents;

/// <summary>One stored hero.</summary>
public sealed class ServerModel_Hero
{
    public string Key { get; set; } = "";

    /// <summary>Every token ever received; upgrades do not spend them.</summary>
    public int Amount { get; set; }

    /// <summary>Counted from 0.</summary>
    public int Level { get; set; }

    public int Trophies { get; set; }

    public int MaxTrophies { get; set; }

    public bool IsNew { get; set; }

    public int TrophyRoadScore { get; set; }

    public int SeasonMaxTrophies { get; set; }

    public int SeasonPreviousTrophies { get; set; }

    public void UpdateTrophies(int deltaTrophies)
    {
        Trophies = Math.Max(Trophies + deltaTrophies, 0);
        MaxTrophies = Math.Max(MaxTrophies, Trophies);
    }
}
