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

        public List<OutlineRenderer> Renderers { get; } = [];

        public RenderTarget Source { get; set; } = RenderTarget.CameraColor;

        public override void Configure(IRenderCommands commands, TargetDescription cameraDescription)
        {
            var description = cameraDescription.Reduced(settings.Downsample, TargetFormat.R8, TargetFilter.Point);
            commands.GetTemporary(ObjectTexture, description);
            commands.GetTemporary(OutlineTexture, description);
            commands.SetTarget(ObjectTexture, TargetLoad.Clear);
        }

        public override void Execute(IRenderCommands commands, RenderFrame frame)
        {
            if (!Renderers.Exists(static source => source.Renderers.Length > 0))
                return;

            commands.BeginGroup(ProfilerTag);
            commands.SetTarget(ObjectTexture);
            foreach (var source in Renderers)
                DrawMask(commands, source);

            commands.Blit(ObjectTexture, OutlineTexture, settings.OutlineMaterial, EdgePass);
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
