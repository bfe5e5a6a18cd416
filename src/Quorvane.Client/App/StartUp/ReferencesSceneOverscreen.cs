/*
 * Runs one overlay canvas in two modes: a loading screen with a progress bar, or a plain colour
 * that fades in and out. The static methods act on the single loaded instance, which OnCreate also
 * hands to Shell as its loading screen. Show begins either mode with HideForce, which stops
 * running fades and clears the earlier state. In loading mode OnFrame advances the bar until it is
 * nearly full, then calls Hide, which fades the canvas and ends in HideForce.
 */
namespace Quorvane.Client.App.StartUp;

/// <summary>What is drawn above every other scene: the loading screen with its bar, or a plain colour.</summary>
public sealed class ReferencesSceneOverscreen : Nelvox.Singleton<ReferencesSceneOverscreen>, ILoadingScreen
{
    private const float FadeSeconds = 0.25f;
    private const float ImageFadeSeconds = 0.15f;
    private const float FullBar = 0.99f;

    [Authored] private CanvasGroup _canvas = null!;
    [Authored] private Image _overscreenImage = null!;
    [Authored] private Image _loadingScreenImage = null!;
    [Authored] private Slider _progressSlider = null!;
    [Authored] private Label _progressText = null!;
    [Authored] private Label _loadingText = null!;

    private SceneOperation? _asyncOperation;
    private float _progress;

    public static bool IsShown => Instance is { } screen && screen._canvas.Entity.IsActive;

    private static ReferencesSceneOverscreen Current => Instance ?? throw new InvalidOperationException("The overscreen is not loaded.");

    /// <summary>
    /// Show clears the stored operation, so SetAsyncOperation must come after this call; without an
    /// operation the bar stays at zero.
    /// </summary>
    public static void ShowProgressBar()
    {
        var screen = Current;
        screen.Show(withProgress: true);
        screen._loadingText.Text = ManagerGame.Localization.GetLocalizedString("loading");
        screen._canvas.TweenAlpha(1, FadeSeconds).Unscaled();
    }

    public static void SetAsyncOperation(SceneOperation operation) => Current._asyncOperation = operation;

    /// <summary>
    /// Expects a share from 0 to 1. The cast cuts the fraction, so 0.567 reads 56%. OnFrame takes
    /// the slider's value as the start of its next step.
    /// </summary>
    public static void SetProgress(float progress)
    {
        Current._progressText.Text = $"{(int)(progress * 100)}%";
        Current._progressSlider.Value = progress;
    }

    public static void Hide()
    {
        var screen = Current;
        // Stops OnFrame, which would otherwise call Hide again on the next frame and restart the
        // fade.
        screen.Enabled = false;
        screen._canvas.Alpha = 1;
        Tween.CancelAll(screen._canvas.Entity);
        screen._canvas.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(HideForce);
    }

    public static void HideForce()
    {
        var screen = Current;
        Tween.CancelAll(screen._canvas.Entity);
        screen.Enabled = false;
        screen._progress = 0;
        screen._canvas.Alpha = 0;
        screen._canvas.Entity.SetActive(false);
        screen._asyncOperation = null;
        SetProgress(0);
    }

    public static void ShowImageOverscreen(Color color, Action? onComplete)
    {
        var screen = Current;
        screen.Show(withProgress: false);
        // HideForce left the canvas at zero alpha, which would hide the image. The fade starts
        // from the alpha of the given colour, so an opaque colour covers the screen at once.
        screen._canvas.Alpha = 1;
        screen._overscreenImage.Color = color;
        screen.FadeImage(1).OnComplete(() => onComplete?.Invoke());
    }

    public static void HideImageOverscreen() => Current.FadeImage(0).OnComplete(HideForce);

    void ILoadingScreen.ShowProgressBar() => ShowProgressBar();

    void ILoadingScreen.SetAsyncOperation(SceneOperation operation) => SetAsyncOperation(operation);

    void ILoadingScreen.HideForce() => HideForce();

    protected override void OnCreate() => Shell.LoadingScreen = this;

    protected override void OnFrame()
    {
        // The bar takes a second however fast the load is, which gives the new scene time to settle.
        if (_asyncOperation is not null)
            _progress = MathF.Max(_asyncOperation.Progress, 1);

        SetProgress(MathF.Min(_progress, _progressSlider.Value + Clock.UnscaledDeltaTime));
        if (_progressSlider.Value > FullBar)
            Hide();
    }

    private void Show(bool withProgress)
    {
        HideForce();
        Enabled = true;
        _canvas.Entity.SetActive(true);
        _overscreenImage.Entity.SetActive(!withProgress);
        foreach (var part in (Component[])[_loadingScreenImage, _progressSlider, _progressText, _loadingText])
            part.Entity.SetActive(withProgress);
    }

    /// <summary>
    /// The tween belongs to the canvas entity, so the CancelAll in HideForce stops it too.
    /// </summary>
    private Tween FadeImage(float alpha) => Tween.To(
        _canvas.Entity,
        _overscreenImage.Color,
        _overscreenImage.Color.WithAlpha(alpha),
        ImageFadeSeconds,
        color => _overscreenImage.Color = color).Unscaled();
}
