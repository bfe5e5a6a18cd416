namespace Quorvane.Client.View.Cameras;

/// <summary>The camera of a match: follows the local hero from above and behind, and glides to the losing nexus at the end.</summary>
public sealed class GameplayCameraController : HeroCamera, IGameplayCamera
{
    private const float WidestFieldOfView = 30.82f;
    private const float FieldOfViewPerAspect = 23.53f;
    private const float FinalGlideSeconds = 1;
    private static readonly Vector3 RestPosition = new(0, 65, -18.3f);

    /// <summary>Multiplies the offset.</summary>
    [Authored] private float _zoom = 1;

    /// <summary>From the followed point to the camera, for the first team.</summary>
    [Authored] private Vector3 _offset;

    private Vector3 _initialOffset;
    private Vector3Interpolator _cameraPositionInterpolator = new(RestPosition, float.PositiveInfinity);
    private bool _isFixedCameraX;
    private Vector3? _glideAimedAt;
    private (Vector3 From, Vector3 To, float Seconds)? _glide;

    /// <summary>Set once the result is known, together with <see cref="LostNexusPosition"/>.</summary>
    public bool MatchEnded { get; set; }

    public Vector3 LostNexusPosition { get; set; }

    public Vector3 PlayerPosition =>
        Hero?.Transform.Position is { } position ? new Vector3(_isFixedCameraX ? 0 : position.X, 0, position.Z) : Vector3.Zero;

    public override void TakeDamage(int amount) => Shake(duration: 0.15f, strength: 0.35f, delay: 0);

    public Vector3 CalculateFinalPosition() =>
        (MatchEnded ? LostNexusPosition : PlayerPosition) + _offset * _zoom + ShakeScreenVector + PunchScreenVector;

    /// <summary>Counts the heroes in the picture that the local hero sees fully.</summary>
    public int CountVisiblePlayers(Predicate<Entity>? predicate = null)
    {
        if (MainPlayerHolder is not { } holder || !holder.VisibilityHolder.Behaviour.IsAlive())
            return 0;

        return holder.SpawnedPlayers.Count(player =>
            player.IsAlive()
            && predicate?.Invoke(player) != false
            && player.Get<VisibilityController>() is { } visibility
            && holder.VisibilityHolder.Status(visibility) == VisibilityStatus.Visible
            && IsPointInsideCameraView(player.Transform.Position));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Position = RestPosition;
        _initialOffset = _offset;
        CameraComponent.FieldOfView = WidestFieldOfView - FieldOfViewPerAspect * Screen.Width / Screen.Height;
        _isFixedCameraX = GameCore.Enabled && GameCore.Config.LeagueData.Get(GameCore.Instance.MatchType).IsFixedCameraX;
    }

    protected override void OnTeamChanged(TeamType team)
    {
        if (team == TeamType.Team2)
        {
            _offset = new Vector3(-_initialOffset.X, _initialOffset.Y, -_initialOffset.Z);
            return;
        }

        _offset = _initialOffset;
        var matchType = MatchRefereeHolder is { IsStarted: true } holder ? holder.MatchType : MatchType.None;
        if (matchType.IsTutorial0_Onboarding())
            PlayFirstLessonIntro();
        else if (matchType.HasFlag(MatchType.Tutorial1_1v1))
            PlaySecondLessonIntro();
    }

    protected override void Follow()
    {
        var target = CalculateFinalPosition();
        if (MatchEnded)
        {
            GlideTowards(target);
            return;
        }

        (_glideAimedAt, _glide) = (null, null);
        _cameraPositionInterpolator.UpdateValue(target);
        Transform.Position = _cameraPositionInterpolator.CurrentValue;
    }

    /// <summary>
    /// Moves as a new glide of <see cref="FinalGlideSeconds"/> begun at every frame from where the one before had come would:
    /// each starts a frame after it is aimed, where the glide before it stands by then, and is then overtaken by the next.
    /// Only the two latest show, so they are kept in fields rather than as a tween made at every frame.
    /// </summary>
    private void GlideTowards(Vector3 target)
    {
        var seconds = Clock.DeltaTime;
        if (_glideAimedAt is { } aim)
        {
            var from = _glide is var (lastFrom, lastTo, lastSeconds) ? Glide(lastFrom, lastTo, lastSeconds + seconds) : Transform.Position;
            Transform.Position = Glide(from, aim, seconds);
            _glide = (from, aim, seconds);
        }

        _glideAimedAt = target;
    }

    private static Vector3 Glide(Vector3 from, Vector3 to, float seconds) =>
        Ease.OutSine.Apply(seconds / FinalGlideSeconds) is var progress && progress >= 1f ? to : Vector3.LerpUnclamped(from, to, progress);

    private void PlayFirstLessonIntro()
    {
        const float Ahead = 12;
        _offset += Vector3.Forward * Ahead;
        ReturnAlongArena(seconds: 3.5f).WithEase(Ease.OutSine);
    }

    private void PlaySecondLessonIntro()
    {
        const float Ahead = 43;
        const float Lower = 10;
        _offset += new Vector3(0, -Lower, Ahead);
        Tween.Sequence(Entity)
            .Append(ReturnToHeight(seconds: 3).WithEase(Ease.OutSine))
            .AppendWait(1)
            .Append(ReturnAlongArena(seconds: 2).WithEase(Ease.InOutCubic));
    }

    private Tween ReturnToHeight(float seconds) => Tween.To(Entity, _offset.Y, _initialOffset.Y, seconds, y => _offset.Y = y);

    private Tween ReturnAlongArena(float seconds) => Tween.To(Entity, _offset.Z, _initialOffset.Z, seconds, z => _offset.Z = z);
}
