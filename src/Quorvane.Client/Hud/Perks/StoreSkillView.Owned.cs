namespace Quorvane.Client.Hud.Perks;

public sealed partial class StoreSkillView
{
    private const float SlideSeconds = 0.4f;
    private const float OwnedScale = 0.6f;
    private const float OwnedX = -20;
    private const float OwnedTop = -40;
    private const float ShowMoreTop = -90;
    private const float RevealSeconds = 0.1f;
    private const float ExpandedSeconds = 3;

    /// <summary>The control under the taken perks that shows all of them.</summary>
    [Authored] private Entity _showMore = null!;

    /// <summary>How many taken perks are shown otherwise.</summary>
    [Authored] private int amountToDisplay = 2;

    /// <summary>The step from one taken perk down to the next.</summary>
    [Authored] private float spacingBetweenSkills = 100;

    private readonly List<SkillGraphic> _ownedSkills = [];

    /// <summary>The icons of the perks taken, oldest first.</summary>
    public IReadOnlyList<SkillGraphic> OwnedSkills => _ownedSkills;

    public bool IsShowingSkillsExpanded { get; private set; }

    /// <summary>Drops a copy of the card's icon into the column of taken perks.</summary>
    public void MoveSkillToOwned()
    {
        var icon = _skillGraphic.Entity.Clone(_content.Entity).Require<SkillGraphic>();
        icon.Rect.OffsetMin = icon.Rect.OffsetMax = Vector2.Zero;
        _ownedSkills.Add(icon);
        for (var i = 0; i < _ownedSkills.Count; i++)
            SlideToRow(_ownedSkills[i].Rect, _ownedSkills.Count - i);

        if (IsShowingSkillsExpanded || _ownedSkills.Count <= amountToDisplay)
            return;

        var more = _showMore.Rect;
        more.AnchoredPosition = more.AnchoredPosition with { Y = ShowMoreTop - spacingBetweenSkills * (amountToDisplay + 1) };
        Collapse();
    }

    public void ClickToExpandOwnedSkills()
    {
        if (IsShowingSkillsExpanded || _ownedSkills.Count < amountToDisplay)
            return;

        _showMore.SetActive(false);
        IsShowingSkillsExpanded = true;
        for (var age = 1; age <= _ownedSkills.Count; age++)
        {
            var icon = _ownedSkills[^age].Entity;
            Tween.Delay(Entity, age * RevealSeconds, () => icon.SetActive(true));
        }

        Tween.Delay(Entity, ExpandedSeconds, Collapse);
    }

    /// <summary>Sets the whole pose, so that an icon that is interrupted by a quick second pick still ends up in line.</summary>
    private void SlideToRow(UiRect icon, int row)
    {
        Tween.CancelAll(icon.Entity);
        icon.TweenScale(Vector3.One * OwnedScale, SlideSeconds);
        icon.TweenAnchoredPosition(new Vector2(OwnedX, OwnedTop - spacingBetweenSkills * row), SlideSeconds);
    }

    private void Collapse()
    {
        _showMore.SetActive(true);
        IsShowingSkillsExpanded = false;
        for (var i = 0; i < _ownedSkills.Count - amountToDisplay; i++)
            _ownedSkills[i].Entity.SetActive(false);
    }
}
