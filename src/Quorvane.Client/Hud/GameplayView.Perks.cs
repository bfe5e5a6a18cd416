namespace Quorvane.Client.Hud;

public sealed partial class GameplayView
{
    private const float CardStaggerSeconds = 0.2f;

    /// <summary>The offer cards, one for each offer. They stay hidden, since perks are picked automatically.</summary>
    [Authored] private List<StoreSkillView> skills = [];

    /// <summary>The card that previews the next perk.</summary>
    [Authored] private StoreSkillView autoSelectSkill = null!;

    /// <summary>The parent of all cards.</summary>
    [Authored] private Entity _skillStoreContainer = null!;

    /// <summary>The level progress strip.</summary>
    [Authored] private SelectSkillEvery3View _selectSkillEvery3View = null!;

    /// <summary>How many perks the hero will have once the server confirms the pick that was sent; null when none is on its way.</summary>
    private int? _awaitedPerkCount;

    /// <summary>The caption of the offer cards.</summary>
    [Authored] public Label ChooseSkillText { get; private set; } = null!;

    /// <summary>The caption of the preview card.</summary>
    [Authored] public Entity NextSkillText { get; private set; } = null!;

    private bool HasPick => _storeSkillHolder.LevelsToUpgrade > 0;

    public void OnLevelsToUpgradeChanged()
    {
        _skillStoreContainer.SetActive(HasReached(OnboardingStep.SpawnEnemyBot) && !_matchFinished);
        ChooseSkillText.Entity.SetActive(false);
        for (var i = 0; i < skills.Count; i++)
            skills[i].EnableStore(HasPick, i * CardStaggerSeconds);
        TakeNextPerk();
    }

    public void OnEarnedSkillsChanged()
    {
        var offers = GetOffers(fixedBelow: OnboardingStep.AttackTower);
        NextSkillText.SetActive(true);
        if (offers.Count == 0)
            return;

        Preview(offers);
        if (!HasReached(OnboardingStep.AttackTower))
            return;

        Deal(offers);
        skills.ForEach(card => card.Show());
    }

    public void BuySkill(StoreSkillTrait trait)
    {
        skills.ForEach(card => card.Hide());
        NextSkillText.SetActive(false);
        autoSelectSkill.Hide();
        _awaitedPerkCount = _storeSkillHolder.SkillsEarnedCount + 1;
        _inputHolder.StoreSkillInput(trait);
        UITutorialHandler.SetTutorialHandActive(false);
        if (CoreMatchType.IsTutorial0_Onboarding())
            CountLessonPick();
        ChooseSkillText.Entity.SetActive(false);
    }

    private void OnStoreStarted()
    {
        var offers = GetOffers(fixedBelow: OnboardingStep.WinSecondMatch);
        if (offers.Count == 0)
            return;

        Deal(offers);
        foreach (var card in skills)
        {
            card.OnBuy = BuySkill;
            card.EnableStore(HasPick, 0);
            card.Entity.SetActive(false);
        }

        NextSkillText.Require<Label>().Text = Localize("next_skill");
        NextSkillText.SetActive(true);
        autoSelectSkill.Entity.SetActive(true);
        Preview(offers);
    }

    private List<StoreSkillData> GetOffers(OnboardingStep fixedBelow) =>
        (HasReached(fixedBelow) ? _storeSkillHolder.GetNextPossibleSkills() : _storeSkillHolder.GetOnboardingSecondTimeSkills()) ?? [];

    /// <summary>The first card gets the last offer.</summary>
    private void Deal(List<StoreSkillData> offers)
    {
        for (var i = 0; i < skills.Count; i++)
            skills[i].Setup(offers[^(i + 1)]);
    }

    private void Preview(List<StoreSkillData> offers)
    {
        autoSelectSkill.Setup(offers[_storeSkillHolder.SkillsEarnedCount % offers.Count]);
        autoSelectSkill.ShowAutoSelectSkill(animated: false);
    }

    /// <summary>Takes the previewed perk, if a pick is left and the last one has been confirmed.</summary>
    private void TakeNextPerk()
    {
        if (_awaitedPerkCount is not null || !_storeSkillHolder.IsStarted || !HasPick)
            return;

        if (skills[^(_storeSkillHolder.SkillsEarnedCount % skills.Count + 1)].StoreSkillData is not { } perk)
            return;

        BuySkill(perk.Trait);
        autoSelectSkill.OnBuySkill();
    }

    /// <summary>Runs between notifications, since a host and a remote client hear of perk and pick in opposite orders.</summary>
    private void ContinuePicking()
    {
        if (_awaitedPerkCount is not { } awaited || _storeSkillHolder.SkillsEarnedCount < awaited)
            return;

        _awaitedPerkCount = null;
        TakeNextPerk();
    }
}
