namespace Quorvane.Simulation.Config.Rules;

/// <summary>The rules of one kind of match.</summary>
public sealed class RulesetData : Asset
{
    private const int Teams = 2;

    /// <summary>Marks the default ruleset.</summary>
    [Authored] public bool DefaultRuleset { get; init; }

    /// <summary>Display name.</summary>
    [Authored] public string RulesetName { get; init; } = "";

    /// <summary>Heroes per team.</summary>
    [Authored] public int PlayersPerTeam { get; init; }

    /// <summary>Only its duo and tutorial flags count.</summary>
    [Authored] public MatchType MatchType { get; init; }

    /// <summary>The tuning of the match's bots.</summary>
    [Authored] public BotConfigObject BotsConfigObject { get; init; } = null!;

    /// <summary>The match is run by the tutorial's referee.</summary>
    [Authored] public bool UseLocalReferee { get; init; }

    /// <summary>Marks a ruleset meant for play with bots.</summary>
    [Authored] public bool EnableBots { get; init; }

    /// <summary>The hero meant for its bots.</summary>
    [Authored] public CharacterEnum ForceBotsCharacter { get; init; }

    /// <summary>The match's generator starts from the seed below.</summary>
    [Authored] public bool UseCustomRandomSeed { get; init; }

    /// <summary>The custom seed.</summary>
    [Authored] public int Seed { get; init; }

    /// <summary>Seconds that a downed hero waits at least.</summary>
    [Authored] public int InitialRespawnTime { get; init; }

    /// <summary>Further seconds by hero level.</summary>
    [Authored] public Curve RespawnAditionalTimeByLevel { get; init; } = null!;

    /// <summary>The arena; set on a match's own copy of the ruleset.</summary>
    public LeagueData LeagueData { get; set; } = null!;

    public int NumTeams => Teams;

    public int MaxPlayers => Teams * PlayersPerTeam;

    public bool MatchesMatchType(MatchType matchType) =>
        MatchType.IsTeamMatch() == matchType.IsTeamMatch() && MatchType.IsTutorialMatch() == matchType.IsTutorialMatch();
}
