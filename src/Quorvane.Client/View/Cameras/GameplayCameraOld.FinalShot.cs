/*
 * Ends a match with a shot of the winners: hides the heroes, stands the winners in a row and moves
 * the camera in front of them, while a second camera with the same lens changes has WinnerTexture
 * as its target. SetMatchWinner only notes the net id; UpdateFinalShot, which Follow calls first,
 * waits for that hero's renderer to be initialized and then begins the shot. From then on a filled
 * _winners makes it return true, which keeps Follow from moving the camera.
 */
namespace Quorvane.Client.View.Cameras;

public sealed partial class GameplayCameraOld
{
    private const int WinnerTextureWidth = 2202;
    private const int WinnerTextureHeight = 1017;
    private const float ShotSeconds = 2;
    private const float ShotFieldOfView = 30;
    private const float ShotNearPlane = 1;
    private const float CameraXDiff = 3;
    private const float RowDistance = 1;
    private const float EyeHeight = 1.3f;
    private const float ShotHeight = 10;
    private const float SquareScreenDistance = 19;
    /// <summary>
    /// The least height over width that counts. At 1920 by 1080 the ratio is 0.5625 and the camera
    /// stands about 10.7 away; from 2 to 1 upwards it stays at 9.5, and on square or upright
    /// screens at 19.
    /// </summary>
    private const float WidestScreenRatio = 0.5f;

    /// <summary>Draws the winners into a texture; inactive until there are any.</summary>
    [Authored] private Camera _winnerCameraComponent = null!;

    private readonly List<Transform> _winners = [];
    private uint? _pendingWinnerNetId;
    private Vector3 _rowCenter;

    public RenderTexture? WinnerTexture => _winnerCameraComponent.Target;

    /// <summary>Begins the final shot as soon as the winner's view exists.</summary>
    public void SetMatchWinner(uint winnerNetId)
    {
        _winnerCameraComponent.Target ??= new RenderTexture { Width = WinnerTextureWidth, Height = WinnerTextureHeight };
        _winnerCameraComponent.Entity.SetActive(true);
        _pendingWinnerNetId = winnerNetId;
    }

    protected override void OnDestroy() => _winnerCameraComponent.Target = null;

    /// <summary>
    /// A guard wins alone. Otherwise guards are left out, and so is a team object without a
    /// PlayerController.
    /// </summary>
    private static List<Entity> WinnersWith(PlayerController winner) => winner.IsGuard
        ? [winner.Entity]
        : GameCore.TeamManager.GetTeamObjects(winner.NetId, false).FindAll(mate => mate.Get<PlayerController>() is { IsGuard: false });

    /// <summary>Whether the final shot has taken the camera over.</summary>
    private bool UpdateFinalShot()
    {
        if (_pendingWinnerNetId is { } netId
            && GameNetworkHelper.GetObjectFromNetIdValue<PlayerRendererController>(netId) is { Initialized: true } view)
        {
            _pendingWinnerNetId = null;
            BeginFinalShot(WinnersWith(view.Entity.Require<PlayerController>()));
        }

        if (_winners.Count == 0)
            return false;

        // Aimed anew at each frame, because the tween only moves the camera. The winners get a
        // target at their own height, so they turn towards the camera without leaning back to look
        // up at it.
        Transform.LookAt(_rowCenter + Vector3.Up * EyeHeight);
        foreach (var winner in _winners)
            winner.LookAt(Transform.Position with { Y = winner.Position.Y });

        return true;
    }

    private void BeginFinalShot(List<Entity> winners)
    {
        if (winners is not [var first, ..])
            return;

        foreach (var listener in first.All<IGameInfo>())
            listener.MatchEnded();
        // This hides the winners too; LineUp switches them on again, so it has to come later. It
        // also needs _rowCenter to be set.
        foreach (var hero in World.FindAllByTag("Player").ToArray())
            hero.SetActive(false);

        var front = first.Transform.Forward;
        _rowCenter = first.Transform.Position + front * RowDistance;
        LineUp(winners, first.Transform.Right);

        // The row is as wide on every screen, so a wider screen lets the camera come closer.
        var distance = SquareScreenDistance * Math.Clamp((float)Screen.Height / Screen.Width, WidestScreenRatio, 1);
        TweenLens(CameraComponent);
        TweenLens(_winnerCameraComponent);
        var standpoint = _rowCenter + front * distance + Vector3.Up * ShotHeight;
        Transform.TweenPosition(standpoint, ShotSeconds).WithEase(Ease.InOutSine).OnComplete(() =>
        {
            foreach (var listener in first.All<IGameInfo>())
                listener.VictoryPose();
        });
    }

    private void LineUp(List<Entity> winners, Vector3 along)
    {
        for (var i = 0; i < winners.Count; i++)
        {
            winners[i].SetActive(true);
            if (winners[i].Get<PlayerRendererController>() is not { Renderer: { } model } view)
                continue;

            view.PrepareWinAnimation();
            // Centres the row on _rowCenter: three winners stand at -3, 0 and 3, two at -1.5 and
            // 1.5. One without a model was skipped above and leaves its place empty.
            model.Transform.Position = _rowCenter + along * (CameraXDiff * (i - (winners.Count - 1) / 2f));
            _winners.Add(model.Transform);
        }
    }

    private void TweenLens(Camera camera)
    {
        Tween.To(Entity, camera.FieldOfView, ShotFieldOfView, ShotSeconds, value => camera.FieldOfView = value);
        Tween.To(Entity, camera.Near, ShotNearPlane, ShotSeconds, value => camera.Near = value);
        Tween.To(Entity, camera.Far, _zoom, ShotSeconds, value => camera.Far = value);
    }
}
