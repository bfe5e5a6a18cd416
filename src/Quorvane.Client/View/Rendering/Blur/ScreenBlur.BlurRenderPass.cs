/*
 * Blurs a reduced copy of Source in two temporary targets that take turns as input and output.
 * Configure obtains them, Execute draws, and FrameCleanup releases them, so the published texture
 * is only good until then. The result goes back to the picture, to a global texture, or to both,
 * as the settings say. The keyword tells shaders whether there is a texture to read.
 */
namespace Quorvane.Client.View.Rendering.Blur;

public sealed partial class ScreenBlur
{
    /// <summary>Shrinks the picture, then blurs it along x and along y.</summary>
    public sealed class BlurRenderPass(string commandBufferTag, ScreenBlurSettings settings) : RenderPass(settings.RenderPassEvent)
    {
        public const string Keyword = "SCREEN_BLUR_TEXTURE_ENABLED";

        private const string ShaderName = "Hidden/Blur";
        private const int DownsamplePass = 0;
        private const int BlurPass = 1;

        // The outermost tap lies this many standard deviations from the centre.
        private const double Reach = 2.25;
        /// <summary>
        /// The height of the normal curve at its centre, 1/√(2π). The weights are scaled to a sum
        /// of 1 later, so it cancels out.
        /// </summary>
        private const double GaussianPeak = 0.3989422804014327;

        private static readonly RenderTarget TempRt1 = new("_TempBlurRT1");
        private static readonly RenderTarget TempRt2 = new("_TempBlurRT2");
        private static readonly ShaderProperty BlurDirection = "_BlurDirection";
        private static readonly Vector4 DirX = new(1, 0, 0, 0);
        private static readonly Vector4 DirY = new(0, 1, 0, 0);

        private Material? _blurMaterial = settings.BlurMaterial;
        private int _gaussianSamples;
        private Vector4[] _weights = [];

        public RenderTarget Source { get; set; } = RenderTarget.CameraColor;

        /// <summary>(weight, offset in texels) pairs. Each but the first folds two taps into one bilinear sample.</summary>
        public static Vector4[] GaussianBlurWeights(int samples)
        {
            // Taps of one side, the centre included: 6 samples give 11 taps, at 0 to 10 texels. At
            // least 2 samples are needed, since 1 would make the division below 0/0.
            var taps = new float[2 * samples - 1];
            for (var i = 0; i < taps.Length; i++)
            {
                var x = i * Reach / (2 * samples - 2);
                taps[i] = (float)(Math.Exp(-x * x / 2) * GaussianPeak);
            }

            // The centre counts once and each other tap twice, for its mirror image, so the
            // weights add up to 1 and the blur keeps the brightness.
            var scale = 1 / (taps[0] + 2 * taps.Skip(1).Sum());
            var weights = new Vector4[samples];
            weights[0] = new Vector4(taps[0] * scale, 0, 0, 0);
            for (var k = 1; k < samples; k++)
            {
                var (near, far) = (taps[2 * k - 1] * scale, taps[2 * k] * scale);
                // Sampling between two texels, at their weighted mean, lets the bilinear filter
                // read both at once. With 2 samples the centre weighs 0.45 and the pair at 1 and 2
                // texels becomes one sample of weight 0.275 at 1.13; 0.45 + 2 × 0.275 = 1.
                weights[k] = new Vector4(near + far, ((2 * k - 1) * near + 2 * k * far) / (near + far), 0, 0);
            }

            return weights;
        }

        public override void Configure(IRenderCommands commands, TargetDescription cameraDescription)
        {
            _blurMaterial ??= Material.FromShader(ShaderName);
            var description = cameraDescription.Reduced(settings.Downsample, TargetFormat.Rgba8, TargetFilter.Bilinear);
            commands.GetTemporary(TempRt1, description);
            commands.GetTemporary(TempRt2, description);
            commands.SetTarget(TempRt2);
        }

        public override void Execute(IRenderCommands commands, RenderFrame frame)
        {
            commands.BeginGroup(commandBufferTag);
            if (BlurEnabledGlobal && _blurMaterial is not null)
                Blur(commands, _blurMaterial);
            else
                ShaderGlobals.SetKeyword(Keyword, false);
            commands.EndGroup();
        }

        public override void FrameCleanup(IRenderCommands commands)
        {
            commands.ReleaseTemporary(TempRt1);
            commands.ReleaseTemporary(TempRt2);
        }

        private void Blur(IRenderCommands commands, Material material)
        {
            // The count starts at 0, so the first blur computes the weights, and later ones do so
            // only when the setting changes.
            if (_gaussianSamples != settings.BlurSamples)
            {
                _gaussianSamples = settings.BlurSamples;
                _weights = GaussianBlurWeights(_gaussianSamples);
            }

            material.SetFloat("_BlurSamples", settings.BlurSamples);
            material.Values.SetVectorArray("_BlurWeights", _weights);
            commands.Blit(Source, TempRt1, material, DownsamplePass);
            // Runs all rounds but the last, whose y step depends on the output: 3 passes loop
            // twice, and 1 pass skips the loop.
            for (var pass = 1; pass < settings.BlurPasses; pass++)
            {
                Step(DirX, TempRt1, TempRt2);
                Step(DirY, TempRt2, TempRt1);
            }

            Step(DirX, TempRt1, TempRt2);
            if (settings.CopyToScreen)
                Step(DirY, TempRt2, Source);
            if (settings.OutputTexture)
            {
                // The y step to the screen only read TempRt2, so it can be read again here, and
                // TempRt1 is free to be overwritten.
                Step(DirY, TempRt2, TempRt1);
                ShaderGlobals.Values.SetTexture(settings.TargetName, TempRt1);
            }

            ShaderGlobals.SetKeyword(Keyword, settings.OutputTexture);

            void Step(Vector4 direction, RenderTarget from, RenderTarget to)
            {
                ShaderGlobals.Values.SetVector(BlurDirection, direction);
                commands.Blit(from, to, material, BlurPass);
            }
        }
    }
}
