namespace Quorvane.Client.Lobby.Main;

public sealed partial class UIPageMainLobby
{
    private const string LastSeenTrophiesKey = "LastSeenPlayerTrophies";
    private const float CountUpDelay = 0.5f;
    private const float CountUpSeconds = 1.5f;

    /// <summary>The counter and the bar. It shares its origin with the tutorial overlay, whose spotlight finds it by position.</summary>
    [Authored] private Entity _panelTrophies = null!;

    /// <summary>The player's trophies, and those that the next league takes.</summary>
    [Authored] private Label _totalTrophiesLabel = null!, _totalTrophiesInArena = null!;

    /// <summary>The way through the current league.</summary>
    [Authored] private Slider _trophiesArenaProgress = null!;

    /// <summary>Flies trophies to the bar.</summary>
    [Authored] private UITween_CurrenciesToTarget _trophiesToProgressBarAnimation = null!;

    /// <summary>Marks the wins on the bar, in league 1 only.</summary>
    [Authored] private Entity _separatorsProgressBarLeague1 = null!;

    private Tween? _countUp;

    public void OnCacheChanged(MetaHeroCache cache)
    {
        ShowTrophies(cache.PlayerTrophies);
        _separatorsProgressBarLeague1.SetActive(cache.League == 1);
        if (cache.League == cache.PrevLeague || cache.League <= 0)
        {
            ShowLeague(cache.League);
            return;
        }

        Tween.Delay(Entity, PromotionDelay, AnimNewLeague);
        cache.PrevLeague = cache.League;
    }

    /// <summary>The thresholds of the league shown and of the next; both are its own in the last league.</summary>
    /// <remarks>A lost match never lowers the league, so trophies can fall below the threshold of the league the player is in;
    /// the goal is then still the league above that one.</remarks>
    private static (int Start, int Goal) LeagueSpanAt(int trophies)
    {
        var leagues = MainInitializer.ConfigCollection.LeagueConfig;
        var league = Math.Max(leagues.GetLeagueForScore(trophies), MainInitializer.CacheCollection.HeroCache.League);
        var next = Math.Min(league + 1, leagues.GetTotalLeagueCount() - 1);
        return (leagues.GetConfigForId(league).TrophiesMin, leagues.GetConfigForId(next).TrophiesMin);
    }

    private void ShowTrophies(int trophies)
    {
        _countUp?.Kill();
        var lastSeen = PlayerPreferences.GetInt(LastSeenTrophiesKey, trophies);
        if (lastSeen >= trophies)
        {
            Settle();
            return;
        }

        UpdateTrophies(lastSeen);
        _countUp = Tween.To(Entity, (float)lastSeen, trophies, CountUpSeconds, value => UpdateTrophies((int)value))
            .WithDelay(CountUpDelay)
            .WithEase(Ease.InQuad)
            .Unscaled()
            .OnComplete(Settle);
        _trophiesToProgressBarAnimation.Play();

        void Settle()
        {
            UpdateTrophies(trophies);
            PlayerPreferences.SetInt(LastSeenTrophiesKey, trophies);
        }
    }

    private void UpdateTrophies(int trophies)
    {
        var (start, goal) = LeagueSpanAt(trophies);
        _totalTrophiesLabel.Text = $"{trophies}";
        _totalTrophiesInArena.Text = $"{goal}";
        _trophiesArenaProgress.Value = goal == start ? 1 : Math.Clamp((trophies - start) / (float)(goal - start), 0, 1);
    }
}
