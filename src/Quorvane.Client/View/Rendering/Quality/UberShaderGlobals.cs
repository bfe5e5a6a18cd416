namespace Quorvane.Client.View.Rendering.Quality;

/// <summary>Publishes a scene's values for the shared shaders when it starts.</summary>
public sealed class UberShaderGlobals : Component
{
    private static readonly ShaderProperty HeightFogColorId = "_HeightFogColor";
    private static readonly ShaderProperty HeightFogStartId = "_HeightFogStart";
    private static readonly ShaderProperty HeightFogEndId = "_HeightFogEnd";

    /// <summary>The tier that <see cref="ApplyEdits"/> previews.</summary>
    [Authored] private GraphicsQuality _quality = GraphicsQuality.High;

    /// <summary>How far tall things lean up the screen per unit of height.</summary>
    [Authored] private float _skewIntensity;

    /// <summary>The fog that fills what lies below the ground.</summary>
    [Authored] private Color _heightFogColor = Color.White;

    /// <summary>The depth at which the fog begins.</summary>
    [Authored] private float _heightFogStart;

    /// <summary>The depth at which it hides everything.</summary>
    [Authored] private float _heightFogEnd = 1;

    [Authored] private bool _screenBlurEnabled = true;

    public bool ScreenBlurEnabled
    {
        get => _screenBlurEnabled;
        set => ScreenBlur.BlurEnabledGlobal = _screenBlurEnabled = value;
    }

    public void UpdateSettings()
    {
        ShaderGlobals.Values.SetFloat(Camera.SkewIntensity, _skewIntensity);
        ShaderGlobals.Values.SetColor(HeightFogColorId, _heightFogColor);
        ShaderGlobals.Values.SetFloat(HeightFogStartId, _heightFogStart);
        ShaderGlobals.Values.SetFloat(HeightFogEndId, _heightFogEnd);
    }

    /// <summary>For previews only: it overrides the player's tier.</summary>
    public void ApplyEdits()
    {
        UpdateSettings();
        RenderQuality.SetQualityLevel(_quality);
        ScreenBlur.BlurEnabledGlobal = _screenBlurEnabled;
    }

    protected override void OnStart() => UpdateSettings();
}
