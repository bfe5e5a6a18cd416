namespace Quorvane.Client.View.Overhead;

/// <summary>A widget on the world HUD that follows a point in the arena. It leaves its creator's tree, so its owner destroys it.</summary>
public abstract class BaseUIRendererBehaviour : Component
{
    /// <summary>How far above or below a claiming panel a widget begins to slide aside, in screen units.</summary>
    private const float ClaimApproach = 24;

    /// <summary>The room left between a panel and a widget beside it.</summary>
    private const float ClaimGap = 8;

    private static readonly Vector3 ParkingPlace = new(100000, 100000, 100000);

    /// <summary>How near the screen's side edges its middle may come, so that what it prints is not cut off; 0 is as near as its point.</summary>
    [Authored] private float _edgeMargin;

    /// <summary>The parts that the player reads (a bar, a name, a level), which keep out of the HUD's panels over the arena.</summary>
    [Authored] private List<Entity> _readable = [];

    private readonly float _exceedHeight = ScreenSettings.GetExceededHeight() / 2;
    private Camera? _mainCamera;
    private Canvas _canvas = null!;

    /// <summary>Where the widget's point put it across the screen, before it slid aside out of any panel.</summary>
    private float _placedX;

    public bool IsVisible => _canvas.Enabled;

    protected CanvasGroup Group { get; private set; } = null!;

    /// <summary>What of the widget the player reads, on the screen; null when none of it shows.</summary>
    public Rect? ReadableOnScreen()
    {
        Rect? union = null;
        foreach (var part in _readable)
        {
            if (!part.IsActiveInHierarchy || Drawn(part) is not { } local)
                continue;

            var onScreen = part.Rect.ToScreen(local);
            union = union is { } sum ? sum.Including(onScreen) : onScreen;
        }

        return union;
    }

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
        _placedX = position.X;
        KeepClearOfClaims();
    }

    /// <summary>
    /// Slides sideways, towards the middle of the screen, out of each panel that claims a part of the arena. The slide
    /// begins a little above or below a panel and grows as the widget comes level with it, so that it glides rather than jumps.
    /// It starts over from where the point put the widget, so that a widget that has been moved up since slides as far as it must.
    /// </summary>
    public void KeepClearOfClaims()
    {
        Transform.LocalPosition = Transform.LocalPosition with { X = _placedX };
        var claims = ArenaClaim.ShownRects();
        if (claims.IsEmpty || !IsVisible || ReadableOnScreen() is not { } footprint)
            return;

        var shift = 0f;
        foreach (var claim in claims)
        {
            var at = footprint with { X = footprint.X + shift };
            if (at.Max.X <= claim.X || at.X >= claim.Max.X)
                continue;

            var gap = MathF.Max(MathF.Max(claim.Y - at.Max.Y, at.Y - claim.Max.Y), 0);
            if (gap >= ClaimApproach)
                continue;

            var outOfIt = claim.Center.X < Screen.Width / 2f ? claim.Max.X + ClaimGap - at.X : claim.X - ClaimGap - at.Max.X;
            shift += outOfIt * (1 - gap / ClaimApproach);
        }

        if (shift != 0)
            Transform.LocalPosition += new Vector3(shift / ScreenSettings.Scale, 0, 0);
    }

    public void SetScale(float scale) => Transform.LocalScale = Vector3.One * scale;

    public void SetOpacity(float opacity) => Group.Alpha = opacity;

    public void SetVisible(bool visible) => _canvas.Enabled = visible;

    /// <summary>Parks it far outside the view until it is placed again.</summary>
    public void Reset() => Transform.Position = ParkingPlace;

    /// <summary>A label counts as far as its text reaches, an image as its rectangle.</summary>
    private static Rect? Drawn(Entity part) => part.Get<Label>() is { } label
        ? label.Text.Length > 0 ? label.Layout.Within(part.Rect.LocalRect) : null
        : part.Get<Image>() is { Enabled: false } ? null : part.Rect.LocalRect;

    protected override void OnCreate()
    {
        _canvas = Entity.Require<Canvas>();
        Group = Entity.Require<CanvasGroup>();
        _mainCamera = Camera.Main;
        Reset();
        EngineUtil.FindOnlyOne<GameplayWorldHUD>(GameplayWorldHUD.Tag)?.AddUIRenderer(this);
    }
}
