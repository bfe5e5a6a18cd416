using Quorvane.ClientKit;

namespace Quorvane.Benchmarks.Newcomers;

/// <summary>
/// One seeded match of a player who has just finished the lessons, against the bots of one of the first three leagues.
/// Successive seeds take the leagues in turn, then the starter heroes, and spread the trophies over each league.
/// </summary>
internal sealed record NewcomerMatch(int Seed)
{
    public const int Leagues = 3;

    /// <summary>Trophies a newcomer holds after the lessons, the least the first league is met with.</summary>
    private const int TrophiesAfterLessons = 80;

    /// <summary>Each picks a starter hero.</summary>
    private static readonly string[] TestGroups = ["A", "B", "C"];

    /// <summary>Trophies seen in each league: the first and last of a span, which successive visits step through.</summary>
    private static readonly (int First, int Last)[] Spans = [(TrophiesAfterLessons, 199), (200, 399), (400, 699)];

    public int League => 1 + (Seed % Leagues);

    public string TestGroup => TestGroups[Seed / Leagues % TestGroups.Length];

    public int Trophies
    {
        get
        {
            var (first, last) = Spans[League - 1];
            var visit = Seed / Leagues / TestGroups.Length;

            // A step prime to every span's width reaches all of it before it repeats.
            return first + (visit * 37 % (last - first + 1));
        }
    }

    public NewcomerOutcome Play()
    {
        var options = new GameOptions { Seed = Seed + 1, TestGroup = TestGroup, Prepare = Prepare };
        using var game = TestGame.At(OnboardingStep.Completed, options);
        var newcomer = new Newcomer(game);
        var victories = Onboarding.MatchVictories;
        newcomer.PressPlay();

        var player = new MatchPlayer(game.World);
        var ticks = 0;
        var (ownLevel, enemyLevel) = (0, 0);
        player.Watching = () =>
        {
            if (!GameCore.IsMatchRunning || MatchPlayer.Hero is not { PlayerProfile: { } own } hero)
                return;

            ticks = GameCore.Referee!.TicksSinceMatchStarted;
            ownLevel = own.CharacterLevel;
            enemyLevel = World.FindAll<PlayerController>()
                .Where(other => other.TeamType != hero.TeamType && other.PlayerProfile is not null)
                .Max(other => other.PlayerProfile!.CharacterLevel);
        };

        try
        {
            player.PlayToTheEnd();
            game.AwaitLobby();
        }
        catch (TimeoutException)
        {
            return new NewcomerOutcome(this, IsFinished: false, Won: false, ticks, ownLevel, enemyLevel);
        }

        return new NewcomerOutcome(this, IsFinished: true, Onboarding.MatchVictories > victories, ticks, ownLevel, enemyLevel);
    }

    private static MetaOnboarding Onboarding => ManagerGame.Persistence.MetaOnboarding;

    /// <summary>As the lessons leave a player, with the league's own lesson done and the trophies of this visit.</summary>
    private void Prepare(ManagerPersistence documents)
    {
        documents.MetaOnboarding.Onboarded2v2 = true;
        documents.MetaOnboarding.OnboardedArenaSystem = true;
        documents.MetaOnboarding.UnlockedNewSkill = true;
        var heroes = documents.HeroData;

        // The lobby's tour has the newcomer upgrade the starter hero once.
        heroes.GetOwnedHero(heroes.SelectedHeroKey).Level = Math.Max(1, heroes.GetOwnedHero(heroes.SelectedHeroKey).Level);
        heroes.UpdateCharacterTrophies(Trophies - heroes.PlayerTrophies);
    }
}
