namespace Quorvane.Client.Metagame.Ranking;

/// <summary>
/// A match's score is sent until the leaderboard takes it: otherwise a backend that is down at the end of a match keeps the
/// player off the board until the next one. A score still on its way is kept in the preferences, so a restart sends it too.
/// </summary>
public sealed partial class ManagerLeaderboard
{
    private const string UnsentScoreKey = "UnsentScore";
    private const float FirstRetrySeconds = 5;
    private const float LongestRetrySeconds = 300;

    /// <summary>How soon a waiting score is sent once the backend is heard from again.</summary>
    private const float RetrySecondsOnceHeard = 5;

    private int _delivery;
    private double _heardAt = double.NegativeInfinity;

    /// <summary>
    /// Tells that the backend has answered something. The back-off only spaces the tries while nothing answers: a score that
    /// waits then goes soon, not minutes after the backend is back.
    /// </summary>
    public void HearBackend() => _heardAt = Clock.ExactUnscaledTime;

    /// <summary>
    /// A newer score replaces one still waiting. <paramref name="onTaken"/> runs once the leaderboard has it;
    /// <paramref name="onFirstRefusal"/> runs once, when the first attempt fails.
    /// </summary>
    public void SubmitUntilTaken(int score, Action onTaken, Action onFirstRefusal)
    {
        var delivery = ++_delivery;
        if (Dalvue.HasService)
            PlayerPreferences.SetInt(UnsentScoreKey, score);

        StartRoutine(Deliver(delivery, score, onTaken, onFirstRefusal));
    }

    /// <summary>Sends the score that an earlier run could not.</summary>
    public void ResendUnsentScore(Action<int> onTaken)
    {
        if (!Preferences.HasKey(UnsentScoreKey))
            return;

        var score = PlayerPreferences.GetInt(UnsentScoreKey);
        SubmitUntilTaken(score, () => onTaken(score), () => { });
    }

    private IEnumerable<Wait> Deliver(int delivery, int score, Action onTaken, Action onFirstRefusal)
    {
        var pause = FirstRetrySeconds;
        for (var attempt = 0; delivery == _delivery; attempt++)
        {
            bool? taken = null;
            yield return Wait.For(Dalvue.SubmitScore(
                _player.ID, _player.PublicName, score, LeaderboardName, () => taken = true, () => taken = false));
            yield return Wait.Until(() => taken is not null);
            if (taken == true)
            {
                if (delivery == _delivery)
                {
                    Preferences.Delete(UnsentScoreKey);
                    Preferences.Save();
                }

                onTaken();
                yield break;
            }

            if (attempt == 0)
                onFirstRefusal();

            if (!Dalvue.HasService)
                yield break;

            var (refusedAt, waited) = (Clock.ExactUnscaledTime, pause);
            yield return Wait.Until(() => Clock.ExactUnscaledTime >= NextTryAt(refusedAt, waited));
            pause = Math.Min(pause * 2, LongestRetrySeconds);
        }
    }

    private double NextTryAt(double refusedAt, float pause) => _heardAt >= refusedAt
        ? Math.Min(refusedAt + pause, _heardAt + RetrySecondsOnceHeard)
        : refusedAt + pause;
}
