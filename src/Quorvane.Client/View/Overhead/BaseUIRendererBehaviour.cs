namespace Quorvane.Client.View.Overhead;

/// <summary>A widget on the world HUD that follows a point in the arena. It leaves its creator's tree, so its owner destroys it.</summary>
public abstract class BaseUIRendererBehaviour : Component
{
    private static readonly Vector3 ParkingPlace = new(100000, 100000, 100000);

    /// <summary>How near the screen's side edges its middle may come, so that what it prints is not cut off; 0 is as near as its point.</summary>
    [Authored] private float _edgeMargin;

    private readonly float _exceedHeight = ScreenSettings.GetExceededHeight() / 2;
    private Camera? _mainCamera;
    private Canvas _canvas = null!;

    public bool IsVisible => _canvas.Enabled;

    protected CanvasGroup Group { get; private set; } = null!;

    /// <summary>The place over a world point on a canvas in design units that is centred on the screen.</summary>
    public static Vector3 WorldToScreenPosition(Camera cameraRef, Vector3 worldPosition, float exceedW, float exceedH)
    {
        var point = cameraRef.WorldToScreenPoint(worldPosition) / ScreenSettings.Scale;
        return new Vector3(point.X - ScreenSettings.Width / 2, point.Y - ScreenSettings.Height / 2 - exceedH, 0);
    }

    /// <summary>The local hero's widgets are drawn over the others.</summary>
    public virtual void SetLocalPlayer(bool isLocalPlayer) =>
        Entity.SiblingIndex = isLocalPlayer && Entity.Parent is { } parent ? parent.Children.Count - 1 : 0;

    public void SetWorldToScreenPosition(Vector3 worldPosition)
    {
        if (!_mainCamera.IsAlive())
            return;

        var position = WorldToScreenPosition(_mainCamera, worldPosition, 0, _exceedHeight);
        var edge = ScreenSettings.Width / 2 - _edgeMargin;

        // Only near the edge: a widget whose point is well off the screen leaves with it.
        if (_edgeMargin > 0 && Math.Abs(position.X) > edge && Math.Abs(position.X) < edge + 2 * _edgeMargin)
            position.X = Math.Clamp(position.X, -edge, edge);
        Transform.LocalPosition = position;
    }

    public void SetScale(float scale) => Transform.LocalScale = Vector3.One * scale;

    public void SetOpacity(float opacity) => Group.Alpha = opacity;

    public void SetVisible(bool visible) => _canvas.Enabled = visible;

    /// <summary>Parks it far outside the view until it is placed again.</summary>
    public void Reset() => Transform.Position = ParkingPlace;

    protected override void OnCreate()
    {
        _canvas = Entity.Require<Canvas>();
        Group = Entity.Require<CanvasGroup>();
        _mainCamera = Camera.Main;
        Reset();
        EngineUtil.FindOnlyOne<GameplayWorldHUD>(GameplayWorldHUD.Tag)?.AddUIRenderer(this);
    }
}
