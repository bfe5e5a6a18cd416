using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Client.View.Rendering.Outlines;

public sealed partial class SobelOutline
{
    /// <summary>Draws the sources' silhouettes, finds their edges and lays those over the picture.</summary>
    private sealed class CustomRenderPass(Settings settings) : RenderPass(RenderPassEvent.AfterOpaque)
    {
        private const string ProfilerTag = "SobelOutline";
        private const int MaskPass = 0;
        private const int EdgePass = 1;
        private const int CompositePass = 2;

        private static readonly RenderTarget ObjectTexture = new("_ObjectRT");
        private static readonly RenderTarget OutlineTexture = new("_OutlineRT");

        /// <summary>
        /// How far, in texels of the outline's textures, the composite reads beyond a source's bounds: its line reaches 6 out
        /// and blends with the next texel, and an edge found at the rim of the area would come from texels left from an earlier picture.
        /// </summary>
        private const int Margin = 8;

        private TargetDescription _description;

        public List<OutlineRenderer> Renderers { get; } = [];

        public RenderTarget Source { get; set; } = RenderTarget.CameraColor;

        public override void Configure(IRenderCommands commands, TargetDescription cameraDescription)
        {
            _description = cameraDescription.Reduced(settings.Downsample, TargetFormat.R8, TargetFilter.Point);
            commands.GetTemporary(ObjectTexture, _description);
            commands.GetTemporary(OutlineTexture, _description);
        }

        public override void Execute(IRenderCommands commands, RenderFrame frame)
        {
            if (!Renderers.Exists(static source => source.Renderers.Length > 0) || AreaOf(frame.Camera) is not { } area)
                return;

            // Only the sources' part of the picture is cleared, masked and searched for edges: a software renderer fills every pixel of a pass.
            commands.BeginGroup(ProfilerTag);
            commands.SetTarget(ObjectTexture, area, TargetLoad.Clear);
            foreach (var source in Renderers)
                DrawMask(commands, source);

            commands.SetTarget(OutlineTexture, area);
            commands.Blit(ObjectTexture, settings.OutlineMaterial, EdgePass);
            commands.SetTarget(Source);
            foreach (var source in Renderers)
                commands.DrawMesh(source.GetScreenSpaceQuad(frame.Camera), Matrix4x4.Identity, settings.OutlineMaterial, 0, CompositePass);
            commands.EndGroup();
        }

        public override void FrameCleanup(IRenderCommands commands)
        {
            commands.ReleaseTemporary(ObjectTexture);
            commands.ReleaseTemporary(OutlineTexture);
        }

        /// <summary>What the sources cover in view with the margin, in fractions of the picture; null when none lies in view.</summary>
        private Rect? AreaOf(Camera camera)
        {
            var (low, high) = (Vector2.One, Vector2.Zero);
            foreach (var source in Renderers)
            {
                if (source.Renderers.Length == 0)
                    continue;

                var area = BoundsQuadUtils.GetViewportArea(source.GetBounds(), camera);
                (low, high) = (Vector2.Min(low, area.Min), Vector2.Max(high, area.Max));
            }

            // Off the picture a source's mask would be drawn nowhere, so no edge of it could be found.
            if (MathF.Min(high.X, 1) <= MathF.Max(low.X, 0) || MathF.Min(high.Y, 1) <= MathF.Max(low.Y, 0))
                return null;

            var margin = new Vector2((float)Margin / _description.Width, (float)Margin / _description.Height);
            return Rect.FromCorners(Vector2.Max(low - margin, Vector2.Zero), Vector2.Min(high + margin, Vector2.One));
        }

        private void DrawMask(IRenderCommands commands, OutlineRenderer source)
        {
            for (var i = 0; i < source.Meshes.Length; i++)
            {
                // An outline around a hidden piece would give a hidden hero away.
                if (!source.Renderers[i].IsActiveAndEnabled)
                    continue;

                for (var subMesh = 0; subMesh < source.Meshes[i]?.SubMeshCount; subMesh++)
                    commands.DrawRenderer(source.Renderers[i], settings.OutlineMaterial, subMesh, MaskPass);
            }
        }
    }
}
