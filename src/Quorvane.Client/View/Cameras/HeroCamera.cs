/*
 * Drives a camera after whichever hero the holder carries. Setup connects the holders; until the
 * main player has started, OnLateFrame only advances the jolts. After that it also settles
 * MovementVector and calls the subclass's Follow, which reads the shake and punch offsets. The
 * holder's handlers move the damage subscription to the current hero and turn the camera for a new
 * team.
 */
namespace Quorvane.Client.View.Cameras;

/// <summary>What the cameras that follow the local hero share: the holders, the stick's direction, and shakes and punches.</summary>
public abstract class HeroCamera : Component
{
    protected const float HalfTurn = 180;

    private const float StandingJoltFactor = 0.6f;
    private const int ShakeVibrato = 15;
    private const float ShakeRandomness = 45;
    private const float ExplosionReach = 15;

    private bool _hasInput;
    private TeamType _mainPlayerTeamType = TeamType.None;
    private readonly CameraJolt _shake = new();
    private readonly CameraJolt _punch = new();
    private HealthController? _shakenBy;

    public Vector3 ShakeScreenVector => _shake.Offset;

    public Vector3 PunchScreenVector => _punch.Offset;

    protected Camera CameraComponent { get; private set; } = null!;

    protected MainPlayerHolder? MainPlayerHolder { get; private set; }

    protected MatchRefereeHolder? MatchRefereeHolder { get; private set; }

    protected PlayerController? Hero => MainPlayerHolder?.Behaviour.OrNull();

    protected Vector3 InitialRotation { get; private set; }

    /// <summary>The last move input, or zero when none arrived since the previous frame.</summary>
    protected Vector2 MovementVector { get; private set; }

    /// <summary>
    /// Scales a jolt when it begins: 0.6 for a hero who stands or barely moves, up to 1 at full
    /// stick.
    /// </summary>
    private float JoltFactor => Math.Clamp(MovementVector.Length, StandingJoltFactor, 1);

    public void Setup(MainPlayerHolder mainPlayerHolder, MatchRefereeHolder refereeHolder)
    {
        MainPlayerHolder = mainPlayerHolder;
        MatchRefereeHolder = refereeHolder;
        _hasInput = false;
        mainPlayerHolder.AddSetHandler(OnMainPlayerSet);
        mainPlayerHolder.AddStartHandler(OnMainPlayerStart);
        CameraComponent.Overlays.AddRange(Camera.All.Where(camera => camera.IsOverlay));
    }

    public void InputMove(Vector2 direction)
    {
        MovementVector = direction;
        _hasInput = true;
    }

    public abstract void TakeDamage(int amount);

    public void Shake(float duration, float strength, float delay)
    {
        // One CameraJolt holds one shake, so a new one replaces the one still running. A shake of
        // 0.4 seconds makes 6 swings, and a short one at least 2.
        _shake.Shake(JoltFactor * strength, duration, ShakeVibrato, ShakeRandomness, delay);
    }

    public void Punch(float duration, float strength, Vector3 direction, float delay)
    {
        // Without vibrato the jolt falls back to its least two swings: out by the full strength
        // and straight back. The length of the direction does not matter, since it is normalized.
        _punch.Punch(direction.Normalized * (JoltFactor * strength), duration, vibrato: 0, elasticity: 0, delay);
    }

    public void InputShoot(Vector2 direction) => Punch(duration: 0.1f, strength: 0.3f, -direction.ToGround(), delay: 0);

    public void OnExplosion(Vector3 position, int damage)
    {
        if (!IsPointInsideCameraView(position) || MainPlayerHolder is not { IsStarted: true } || Hero is not { } hero)
            return;

        var distance = Vector3.Distance(hero.Transform.Position, position);
        // Fades with the distance to the hero: 0.8 on the spot, 0.4 at 7.5 units and 0 at 15,
        // before JoltFactor.
        Shake(duration: 0.4f, strength: Scalar.Lerp(0.8f, 0, distance / ExplosionReach), delay: 0);
    }

    public bool IsPointInsideCameraView(Vector3 point) => CameraComponent.Sees(point);

    /// <summary>Turns the camera to face the way this team attacks.</summary>
    protected abstract void OnTeamChanged(TeamType team);

    /// <summary>Moves the camera; runs each frame once the local hero has started.</summary>
    protected abstract void Follow();

    protected override void OnCreate()
    {
        CameraComponent = Entity.Require<Camera>();
        InitialRotation = Transform.LocalEulerAngles;
    }

    protected override void OnLateFrame()
    {
        // Advanced before Follow, so that it reads this frame's offsets, and before the check, so
        // that a jolt runs out even without a started hero.
        _shake.Advance(Clock.DeltaTime);
        _punch.Advance(Clock.DeltaTime);
        if (MainPlayerHolder is not { IsStarted: true })
            return;

        // Input lasts for one followed frame: a held stick must call InputMove again before each,
        // or the direction drops to zero.
        if (!_hasInput)
            MovementVector = Vector2.Zero;

        _hasInput = false;
        Follow();
    }

    /// <summary>A spectator moves the holder from hero to hero: only the one watched now shakes the view.</summary>
    private void OnMainPlayerSet()
    {
        if (_shakenBy is { } previous)
            previous.OnTookDamage -= TakeDamage;

        // Remembered because the holder no longer leads to this hero at the next change. Without a
        // hero it becomes null and no damage shakes the view.
        _shakenBy = Hero?.Entity.Require<HealthController>();
        if (_shakenBy is { } current)
            current.OnTookDamage += TakeDamage;
    }

    private void OnMainPlayerStart()
    {
        // Another hero of the same team leaves the view as it is, so OnTeamChanged runs only when
        // the team differs from the last one.
        if (Hero?.PlayerProfile.TeamType is not { } team || team == _mainPlayerTeamType)
            return;

        // Starts from the rotation saved in OnCreate, so that changes of team do not add up. The
        // turn comes before OnTeamChanged, which may read the camera's angles.
        Transform.LocalEulerAngles = InitialRotation + Vector3.Up * (team == TeamType.Team2 ? HalfTurn : 0);
        OnTeamChanged(team);
        _mainPlayerTeamType = team;
    }
}
