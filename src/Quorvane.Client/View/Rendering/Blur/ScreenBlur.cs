namespace Quorvane.Client.View.Rendering.Blur;

/// <summary>Makes a small blurred copy of the picture for other shaders, while <see cref="BlurEnabledGlobal"/> allows it.</summary>
public sealed partial class ScreenBlur : RenderFeature
{
    private BlurRenderPass _blurPass = null!;

    static ScreenBlur() => World.OnReset(() => BlurEnabledGlobal = false);

    public static bool BlurEnabledGlobal { get; set; }

    [Authored] public ScreenBlurSettings Settings { get; set; } = new();

    public override void Create() => _blurPass = new BlurRenderPass("ScreenBlur", Settings);

    public override void AddRenderPasses(RenderFrame frame)
    {
        _blurPass.Source = RenderTarget.CameraColor;
        frame.Enqueue(_blurPass);
    }

    /// <summary>The blur's authored values.</summary>
    public sealed class ScreenBlurSettings : IValidated
    {
        private const int MaxSamples = 32;

        public RenderPassEvent RenderPassEvent { get; set; } = RenderPassEvent.AfterTransparent;

        /// <summary>Made from the blur shader when left out.</summary>
        public Material? BlurMaterial { get; set; }

        public int BlurPasses { get; set; } = 1;

        /// <summary>Samples per side.</summary>
        public int BlurSamples { get; set; } = 6;

        public int Downsample { get; set; } = 4;

        /// <summary>Blurs the picture itself.</summary>
        public bool CopyToScreen { get; set; }

        /// <summary>Publishes the blurred copy under <see cref="TargetName"/>.</summary>
        public bool OutputTexture { get; set; } = true;

        public string TargetName { get; set; } = "_BlurTexture";

        public void Validate()
        {
            if (BlurSamples is < 2 or > MaxSamples || Downsample < 1)
                throw new InvalidDataException($"The blur needs 2 to {MaxSamples} samples and a downsample of 1 or more.");
        }
    }
}
