namespace Quorvane.Simulation.Bots;

/// <summary>A lesson's sparring partner: it goes after the pupil, spares guards and never uses its special.</summary>
public abstract class LessonBotController : PlayerBotController
{
    public override bool IsAValidTarget(Entity hero) => !hero.Require<PlayerController>().IsGuard;

    protected sealed override bool CheckUseSpecial() => false;

    /// <summary>Never decided on, since <see cref="CheckUseSpecial"/> is false.</summary>
    protected sealed override void UseSpecial() { }

    /// <summary>Heads for the pupil when out of range, to a point this many attack ranges short of them.</summary>
    protected void ChasePupil(float attackRanges)
    {
        if (EnemyPlayer.IsAlive() && !IsDead(EnemyPlayer) && EnemyPlayerNotInRange(EnemyPlayer))
            Approach(EnemyPlayer, attackRanges * AttackRange);
    }
}
