/*
 * Drives a creature's model from its entity's notifications. OnInitialized runs at the entity's
 * start, borrows a model by minion type and fills it; UpdateLoop then carries it over the ground
 * through an interpolator, and DestroyRenderer hands it back. Outside that span Model is null, so
 * the notifications pass without effect. The profile read at the start names the type for both the
 * borrowing and the return.
 */
namespace Quorvane.Client.View.Creatures;

/// <summary>The view of a minion or a monster: it borrows a pooled model and has it glide after the entity.</summary>
public abstract class CreatureRendererController<T> : UnitRendererController<T>, IAttacker, IMovement, IOnMaxHealthChanged
    where T : CreatureRenderer
{
    private MinionProfile _minionProfile = null!;
    private Vector2Interpolator _lastRendererPositionInterpolator;
    private Entity? _currentTarget;
    private bool _playedInit;

    protected override CreatureController Subject => Entity.Require<CreatureController>();

    public override void DestroyRenderer()
    {
        if (Model is { } model)
        {
            ReturnModel(_minionProfile.Type, model);
            model.ResetState();
        }

        // A pooled entity may be spawned again with this same component, and its next model has to
        // play the opening animation too.
        _playedInit = false;
        _currentTarget = null;
        // Clears the state that Model reads, so the model has to be fetched before this; a second
        // call then finds none and returns nothing twice.
        ForgetRenderer();
    }

    public override void UpdateLoop()
    {
        if (Model is not { } model)
            return;

        // Equal positions leave no direction to look along, so the entity keeps its last rotation.
        // The model turns with it as its child.
        if (_currentTarget.IsAlive() && _currentTarget.Transform.Position != Transform.Position)
            Transform.Rotation = Quaternion.LookRotation(_currentTarget.Transform.Position - Transform.Position);

        _lastRendererPositionInterpolator.UpdateValue(Transform.Position.XZ);
        var ground = _lastRendererPositionInterpolator.CurrentValue;
        // The second component of the flat vector is the world's z: an interpolated (3, 7) puts
        // the model at x 3 and z 7, at the height it already has.
        model.Transform.Position = new Vector3(ground.X, model.Transform.Position.Y, ground.Y);

        if (!_playedInit)
            model.ShowInitAnim();

        _playedInit = true;
    }

    public override void SetHasTarget(Entity? target)
    {
        _currentTarget = target;
        Model?.SetIsTargetingLocalPlayer(IsLocalHero(target));
    }

    public override void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj)
    {
        Play(SoundType.GameplayPlayerHit);
        RefreshHealthBar();
    }

    public override void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon)
    {
        Play(SoundType.GameplayMinionDeath);
        Model?.ShowDeathAnim();
    }

    public void OnMaxHealthChanged(int oldMaxHealth, int newMaxHealth, HealthData currentHealth) =>
        Model?.RefreshHealthBar(newMaxHealth, currentHealth.Health);

    public void OnStartAttacking(float duration)
    {
        if (Model is not { } model)
            return;

        Play(_minionProfile.Type == MinionType.Melee ? SoundType.GameplayMinionMeleeAttack : SoundType.GameplayMinionRangeAttack);
        model.ShowShootAnim(duration);
    }

    public void OnStopAttacking() => Model?.StopShootAnim();

    public void OnStartMoving() => Model?.ShowMovingAnim();

    public void OnStopMoving() => Model?.StopMovingAnim();

    protected abstract T? BorrowModel(MinionType type);

    protected abstract void ReturnModel(MinionType type, T model);

    protected override void ShowSide(T model, TeamType localTeam) => model.SetIsEnemy(localTeam != _minionProfile.TeamType);

    protected override void OnInitialized()
    {
        _lastRendererPositionInterpolator = new Vector2Interpolator(Transform.Position.XZ, ViewRules.SnapDistance);
        _minionProfile = Subject.MinionProfile;
        Renderer = BorrowModel(_minionProfile.Type)
            ?? throw new InvalidOperationException($"The {_minionProfile.Type} minion has no model.");
        // Setting Renderer keeps the local pose, which on a pooled model is left from its last
        // use, so both position and rotation are set anew.
        Renderer.Transform.Position = Transform.Position;
        Renderer.Transform.LocalRotation = Quaternion.Identity;
        Renderer.Setup(Health.MaxHealth, Health.CurrentHealth);
        // Works here because Initialized is set before OnInitialized runs. If the local hero has
        // not started yet, this does nothing and its start handler calls it again.
        UpdateIsSameHolderTeam();
    }
}
