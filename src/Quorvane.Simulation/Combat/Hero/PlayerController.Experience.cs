/*
 * Moves experience in both directions on the server. EarnXp raises the total, tells the hero's
 * observers and publishes the profile, or banks the amount while the hero is down. When the hero
 * falls, DropExperience picks the killer and nearby enemies and spawns one orb for each. The bank
 * is emptied on revival by sending it through EarnXp again.
 */
namespace Quorvane.Simulation.Combat.Hero;

public sealed partial class PlayerController
{
    private const int AssistGraceMilliseconds = 3000;
    private const float TutorialDropFactor = 2.5f;

    private readonly List<uint> _experienceDropTargetNetId = [];
    private int _accumulatedXpAmountOnGround;

    /// <summary>Adds experience; a hero that is down banks it until its revival.</summary>
    public void EarnXp(int xpAmount)
    {
        if (!RequireServer())
            return;

        if (_healthController.IsDead())
        {
            _accumulatedXpAmountOnGround += xpAmount;
            return;
        }

        // SetTotalXp can change the level, so the old one has to be read first.
        var oldLevel = PlayerProfile.CharacterLevel;
        PlayerProfile.SetTotalXp(PlayerProfile.TotalXp + xpAmount);

        var levelRose = PlayerProfile.CharacterLevel > oldLevel;
        NotifyExperience(levelRose, xpAmount != 0);
        if (levelRose || xpAmount != 0)
            PublishProfile();
    }

    /// <summary>Drops one orb of this hero's worth for the hero <paramref name="targetNetId"/>.</summary>
    public void SpawnExperienceDrop(uint targetNetId, float xpAmountMultiplier)
    {
        if (!RequireServer())
            return;

        var amounts = GameCore.Config.ExperienceData.PlayerXpDropAmountPerLevel;
        // Levels past the end of the table use its last entry: with 10 entries, level 12 reads
        // index 9.
        var worth = amounts[Math.Min(PlayerProfile.CharacterLevel, amounts.Count - 1)];
        if (GameCore.Instance.MatchType.IsTutorial1_1v1())
            worth = (int)(worth * TutorialDropFactor);

        var amount = Scalar.CeilToInt(worth * xpAmountMultiplier);
        ExperienceDropController.Drop(Transform.Position, TeamType.OpponentType(), amount, targetNetId);
    }

    /// <summary>
    /// Also called on clients, which work out both flags by comparing profiles. Level observers all
    /// run before the first OnXpChanged.
    /// </summary>
    private void NotifyExperience(bool levelRose, bool xpChanged)
    {
        if (levelRose)
        {
            foreach (var observer in Entity.All<ILevelUp>())
                observer.OnLevelUp(PlayerProfile.CharacterLevel);
        }

        if (xpChanged)
        {
            foreach (var observer in Entity.All<ILevelUp>())
                observer.OnXpChanged();
        }
    }

    private void PayBankedExperience()
    {
        var banked = _accumulatedXpAmountOnGround;
        // Cleared before paying, because EarnXp may bank the amount again and a later reset would
        // erase it.
        _accumulatedXpAmountOnGround = 0;
        if (banked != 0)
            EarnXp(banked);
    }

    private void DropExperience(Entity? killer)
    {
        if (GameCore.Referee is not { } referee)
            return;

        _experienceDropTargetNetId.Clear();
        foreach (var entity in referee.PlayersCollection.AllInGamePlayers)
        {
            // The killer qualifies at any distance, and still gets one orb if it also counts as an
            // assistant.
            if (entity.OrNull()?.Get<PlayerController>() is { } hero && (entity == killer || HasAssisted(hero)))
                _experienceDropTargetNetId.Add(hero.NetId);
        }

        var recipients = _experienceDropTargetNetId.Count;
        // A lone recipient gets the full worth. With three, each orb carries a third of
        // ExperienceDropDivideCte times the worth, rounded up.
        foreach (var netId in _experienceDropTargetNetId)
            SpawnExperienceDrop(netId, recipients == 1 ? 1f : GameConstants.ExperienceDropDivideCte / recipients);
    }

    private bool HasAssisted(PlayerController hero)
    {
        var squaredDistance = (Transform.Position - hero.Transform.Position).LengthSquared;
        if (hero.TeamType == TeamType || squaredDistance > GameConstants.ExperienceDropCollectRangeSqr)
            return false;

        var health = hero._healthController;
        // An enemy that died shortly before still shares: 2000 ms after its death counts, 3500 ms
        // does not.
        return !health.IsDead() || ToMilliseconds(Tick - health.LastTickDied) <= AssistGraceMilliseconds;
    }
}
