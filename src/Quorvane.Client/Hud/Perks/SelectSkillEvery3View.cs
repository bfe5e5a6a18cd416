/*
 * Turns the player's level into slider progress, or fills the strip while a level waits to be
 * spent.
 */
namespace Quorvane.Client.Hud.Perks;

/// <summary>A strip that fills over three levels.</summary>
public sealed class SelectSkillEvery3View : Component
{
    private const int Levels = 3;
    private const float SharePerLevel = 0.333f;

    /// <summary>Shows the progress.</summary>
    [Authored] private Slider _slider = null!;

    private int _playerLevel = -1;

    public void SetVisible(bool visible) => Entity.SetActive(visible);

    public void SetPlayerLevel(int level, bool hasLevelToUpgrade)
    {
        if (hasLevelToUpgrade)
        {
            _slider.Value = 1;
            return;
        }

        if (level == _playerLevel)
            return;

        _playerLevel = level;
        // Level 5 leaves 2 and shows 0.666, while level 6 starts over at 0; the onboarding match
        // counts one level less.
        _slider.Value = (GameCore.Instance.MatchType.IsTutorial0_Onboarding() ? level - 1 : level) % Levels * SharePerLevel;
    }
}
