/*
 * Follows the hero from an offset that grows with the move input: farther away, and shifted the
 * way the stick points. ResetZoom turns the authored ranges into distances by the camera's tilt
 * and field of view; Follow eases _zoom and _offset towards them, then adds the displacement, the
 * jolts and the spectator shift. UpdateFinalShot comes first in Follow, and once it returns true
 * the following stops. The event methods only start shakes and punches, which reach the position
 * through Follow.
 */
namespace Quorvane.Client.View.Cameras;

/// <summary>An older match camera that zooms out and looks ahead while the hero moves. No shipped scene uses it.</summary>
public sealed partial class GameplayCameraOld : HeroCamera
{
    private const float ZoomRate = 12;
    private const float OffsetRate = 1.8f;
    private const float MovingZoomReach = 10;
    private const float SpectatorDelay = 2;
    private const float SpectatorSeconds = 0.2f;
    private const int LeastShakingDamage = 100;
    private const int MostShakingDamage = 500;
    private const float DamagePerShakeSecond = 5000;

    /// <summary>How far around the hero the ground is seen, and how much farther at full stick.</summary>
    [Authored] private float _desiredRange, _desiredMovingRange;

    /// <summary>How far it looks ahead of a hero at full stick.</summary>
    [Authored] private float _desiredOffsetRange;

    /// <summary>Added to its position: always, and while it follows someone else's hero.</summary>
    [Authored] private Vector3 _displacementOffset, _spectatorOffset;

    private Vector3 _offset = new(0, 10, -15);
    private Vector3Interpolator _cameraPositionInterpolator;
    private float _zoom;
    private float _moveZoom;
    private float _moveOffset;
    private Vector3 _zoomCorrectionVec;
    private Vector3 _spectatorVector;
    private Tween? _spectatorAnimation;

    /// <summary>While set, it stays where it is.</summary>
    public bool PositionUpdateLock { get; set; }

    public float BaseZoom { get; private set; }

    public override void TakeDamage(int amount)
    {
        // Damage of 100 or less does not shake. Above that the time grows with the damage: 300
        // gives 0.16 seconds, and 500 or more gives 0.2.
        if (amount > LeastShakingDamage)
            Shake(duration: Math.Min(amount, MostShakingDamage) / DamagePerShakeSecond + 0.1f, strength: 0.25f, delay: 0);
    }

    public void OnEnterWater() => Punch(duration: 0.15f, strength: 0.7f, -Vector3.Up, delay: 0);

    public void OnLeaveWater() => Punch(duration: 0.15f, strength: 0.7f, Vector3.Up, delay: 0);

    public void OnUnderwaterEnter() => Punch(duration: 0.15f, strength: 1, -Vector3.Up, delay: 0);

    public void OnUnderwaterLeave() => Punch(duration: 0.15f, strength: 1, Vector3.Up, delay: 0);

    public void OnInsideBarrelBreak() => Punch(duration: 0.15f, strength: 0.5f, Vector3.Up, delay: 0);

    public void OnMeleeSpear() => Punch(duration: 0.2f, strength: 2, Hero?.Transform.Forward ?? Vector3.Zero, delay: 0.05f);

    public void OnRoundSpear() => Shake(duration: 0.25f, strength: 0.4f, delay: 0);

    public void ResetZoom()
    {
        var tilt = Transform.LocalEulerAngles.X * Scalar.DegToRad;
        var view = CameraComponent.FieldOfView * Scalar.DegToRad;
        var (sin, cos) = MathF.SinCos(tilt);
        // Distance per unit of range: with a tilt and a field of view of 45 degrees it is about
        // 0.71, so a range of 10 makes a BaseZoom of about 14.1.
        var distancePerRange = sin / MathF.Tan(view);
        BaseZoom = 2 * _desiredRange * distancePerRange;
        _moveZoom = 2 * _desiredMovingRange * distancePerRange;
        _moveOffset = _desiredOffsetRange * distancePerRange;
        // The cosines cancel in the next step: z becomes minus the mean of the ground distances at
        // which the lower and upper edges of the view land, seen from height sin. This puts the
        // hero midway between those edges. At a tilt of 60 and a view of 30 degrees, z is about
        // -0.55 instead of -0.5. The tilt must exceed half the view, or the upper edge does not
        // meet the ground.
        var zoomCorrection = 2 * cos - sin / MathF.Tan(tilt + view / 2) - sin / MathF.Tan(tilt - view / 2);
        _zoomCorrectionVec = new Vector3(0, sin, zoomCorrection / 2 - cos);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _cameraPositionInterpolator = new Vector3Interpolator(Transform.Position, float.PositiveInfinity);
        ResetZoom();
        _zoom = BaseZoom;
    }

    protected override void OnTeamChanged(TeamType team) => ResetZoom();

    protected override void Follow()
    {
        if (UpdateFinalShot() || Hero is not { } hero)
            return;

        var followed = hero.Entity.Get<PlayerRendererController>()?.Renderer?.Transform ?? hero.Transform;
        var ground = followed.Position with { Y = 0 };
        var isNear = Vector3.Distance(Transform.Position, ground) <= BaseZoom + MovingZoomReach;
        // The extra zoom for moving counts only while the camera is near the hero; beyond that it
        // eases to BaseZoom. At 60 frames a second each step covers a fifth of the gap.
        _zoom = Scalar.Lerp(_zoom, BaseZoom + (isNear ? MovementVector.Length * _moveZoom : 0), Clock.DeltaTime * ZoomRate);
        _offset = Vector3.Lerp(_offset, _zoomCorrectionVec * _zoom + MovementVector.ToGround() * _moveOffset, Clock.DeltaTime * OffsetRate);
        // Checked only after the easing, so zoom and offset stay current while the camera is held.
        if (PositionUpdateLock)
            return;

        UpdateSpectatorVector(isSpectating: !hero.IsLocalPlayer);
        // The second team's camera is turned by half a turn, so its offset is mirrored in x and z:
        // (0, 10, -15) becomes (0, 10, 15).
        var offset = hero.TeamType == TeamType.Team2 ? new Vector3(-_offset.X, _offset.Y, -_offset.Z) : _offset;
        var jolt = ShakeScreenVector + PunchScreenVector;
        _cameraPositionInterpolator.UpdateValue(ground + offset + _displacementOffset + jolt + _spectatorVector);
        Transform.Position = _cameraPositionInterpolator.CurrentValue;
    }

    private void UpdateSpectatorVector(bool isSpectating)
    {
        if (isSpectating)
        {
            // Started once and then kept, so going from one watched hero to another does not
            // repeat the delay. Only a return to the local hero clears it.
            _spectatorAnimation ??= Tween.To(Entity, Vector3.Zero, _spectatorOffset, SpectatorSeconds, value => _spectatorVector = value)
                .WithDelay(SpectatorDelay);
            return;
        }

        _spectatorAnimation?.Kill();
        _spectatorAnimation = null;
        _spectatorVector = Vector3.Zero;
    }
}
