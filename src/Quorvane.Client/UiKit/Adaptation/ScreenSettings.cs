namespace Quorvane.Client.UiKit.Adaptation;

/// <summary>How the real screen relates to the portrait screen that the UI is designed for.</summary>
public static class ScreenSettings
{
    public const int DesignResolutionScreenWidth = Screen.DesignWidth;
    public const int DesignResolutionScreenHeight = Screen.DesignHeight;
    public const float MaxScreenAspectRatio = (float)DesignResolutionScreenWidth / DesignResolutionScreenHeight;

    private static Vector2 _screenSize;

    static ScreenSettings() => World.OnReset(() => _screenSize = Vector2.Zero);

    public static float NotchWidthPercentage => 1 - Screen.SafeArea.Width / Screen.Width;

    public static ScreenOrientation Orientation => Screen.Orientation;

    public static float Width => GetDesignResolutionSize().X;

    public static float Height => GetDesignResolutionSize().Y;

    /// <summary>Pixels per design unit.</summary>
    public static float Scale => IsExceededMaxScreenAspectRatio()
        ? (float)Screen.Width / DesignResolutionScreenWidth
        : (float)Screen.Height / DesignResolutionScreenHeight;

    /// <summary>Whether the screen is narrower for its height than the design.</summary>
    public static bool IsExceededMaxScreenAspectRatio() =>
        DesignResolutionScreenHeight * Screen.Width < DesignResolutionScreenWidth * Screen.Height;

    public static float GetScreenAspectRatio() => (float)Screen.Width / Screen.Height;

    /// <summary>Worked out at first use and then kept, whatever the screen does.</summary>
    public static Vector2 GetDesignResolutionSize()
    {
        if (_screenSize != Vector2.Zero)
            return _screenSize;

        var aspect = IsExceededMaxScreenAspectRatio() ? MaxScreenAspectRatio : GetScreenAspectRatio();
        return _screenSize = new Vector2(aspect * DesignResolutionScreenHeight, DesignResolutionScreenHeight);
    }

    public static float GetDesignResolutionRatio() => Height / Width;

    /// <summary>The design units of height that the screen has beyond the design's.</summary>
    public static float GetExceededHeight() =>
        IsExceededMaxScreenAspectRatio() ? DesignResolutionScreenWidth / GetScreenAspectRatio() - DesignResolutionScreenHeight : 0;

    /// <summary>The margins (bottom, left, top, right, in viewport units) widen what counts as inside.</summary>
    public static bool IsOutsideCameraView(Vector3 position, Camera camera, Vector4 margins)
    {
        var point = camera.WorldToViewportPoint(position);
        var left = margins.Y - (Orientation == ScreenOrientation.LandscapeLeft ? NotchWidthPercentage / 2 : 0);
        var right = margins.W - (Orientation == ScreenOrientation.LandscapeRight ? NotchWidthPercentage / 2 : 0);
        return point.Y < -margins.X || point.X > 1 + right || point.X < -left || point.Y > 1 + margins.Z;
    }
}
