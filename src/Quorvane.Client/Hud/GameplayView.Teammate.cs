/*
 * Shows the teammate's latest perks on a fixed set of icons. The panel stays hidden until
 * AddTeammate opens it and empties the perk history. From then on OnTeammateSkillAcquired records
 * each perk and gives it the first inactive icon, or the oldest one when all are in use. The top
 * bar calls both as callbacks, which are set once the local hero has started.
 */
namespace Quorvane.Client.Hud;

public sealed partial class GameplayView
{
    private const float TeammatePunchSeconds = 0.45f;

    /// <summary>The panel of the teammate's perks.</summary>
    [Authored] private Entity _teammateContainer = null!;

    /// <summary>The teammate's portrait.</summary>
    [Authored] private Image _teammateIcon = null!;

    /// <summary>Counts the perks that found no icon.</summary>
    [Authored] private Label _teammatePlusLabel = null!;

    /// <summary>The icons of the teammate's latest perks, oldest first.</summary>
    [Authored] private List<SkillGraphic> _teammateSkills = [];

    /// <summary>
    /// Holds the perks that have lost their icon too, since the plus label is worked out from its
    /// count.
    /// </summary>
    private readonly List<StoreSkillTrait> _teammateSkillTraits = [];

    public void AddTeammate(string heroKey)
    {
        _teammateContainer.SetActive(true);
        _teammateIcon.Sprite = GameCore.Config.CharactersConfig.GetCharacter(heroKey)?.CharIcon;
        _teammateSkillTraits.Clear();
    }

    public void OnTeammateSkillAcquired(StoreSkillTrait trait)
    {
        // Recorded before an icon is sought, so that the label counts this perk: a fifth perk on
        // four icons reads +1.
        _teammateSkillTraits.Add(trait);
        var icon = _teammateSkills.Find(candidate => !candidate.Entity.IsActive) ?? RecycleOldestTeammateIcon();
        icon.Entity.SetActive(true);
        if (GameCore.Config.GetSkillData(trait) is not { } perk)
            return;

        icon.SetSkillSprite(perk.Image);
        icon.SetAlpha(1);
        Highlight(true);
        icon.Transform.TweenPunchScale(Vector3.One, TeammatePunchSeconds, vibrato: 0, elasticity: 1).OnComplete(() => Highlight(false));

        void Highlight(bool isNew)
        {
            icon.ShowGlow(isNew);
            icon.ShowOutline(!isNew);
            icon.SetTint(!isNew);
        }
    }

    /// <summary>Takes the teammate's icons from the panel's children.</summary>
    public void RefTeamSkills() => _teammateSkills = [.. _teammateContainer.AllInChildren<SkillGraphic>(includeInactive: true)];

    private void HideTeammatePanel()
    {
        _teammateContainer.SetActive(false);
        _teammateSkills.ForEach(icon => icon.Entity.SetActive(false));
        _teammatePlusLabel.Entity.SetActive(false);
    }

    private SkillGraphic RecycleOldestTeammateIcon()
    {
        _teammatePlusLabel.Entity.SetActive(true);
        _teammatePlusLabel.Text = $"+{_teammateSkillTraits.Count - _teammateSkills.Count}";

        // Kept first, because the loop overwrites it. With icons A, B and C, C moves to B's place,
        // then B to A's; A takes C's old place and the list becomes B, C, A.
        var lastPlace = _teammateSkills[^1].Transform.LocalPosition;
        for (var i = _teammateSkills.Count - 1; i > 0; i--)
            _teammateSkills[i].Transform.LocalPosition = _teammateSkills[i - 1].Transform.LocalPosition;

        var oldest = _teammateSkills[0];
        oldest.Transform.LocalPosition = lastPlace;
        _teammateSkills.RemoveAt(0);
        _teammateSkills.Add(oldest);
        return oldest;
    }
}
