using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>Draws how far each pixel of the opaque things moved across the screen over the last two frames.</summary>
public sealed class MotionVectorPass(RenderPassEvent renderEvent, RenderFilter filter) : RenderPass(renderEvent)
{
    private const string ShaderTag = "MotionVector";
    private const string ProfilerName = "Render Motion Vectors";

    private static readonly ShaderProperty PreviousVPId = "_PreviousVP";
    private static readonly RenderTarget MotionVectorTexture = new("_MotionVector");

    private bool _previousVPInit;
    private Matrix4x4 _previousVP;

    public override void Configure(IRenderCommands commands, TargetDescription cameraDescription)
    {
        commands.GetTemporary(MotionVectorTexture, cameraDescription with { Format = TargetFormat.Rg16Float });
        commands.SetTarget(MotionVectorTexture, TargetLoad.Clear);
    }

    public override void Execute(IRenderCommands commands, RenderFrame frame)
    {
        commands.BeginGroup(ProfilerName);
        var currentVP = frame.Camera.ViewProjection;
        if (!_previousVPInit)
        {
            _previousVP = currentVP;
            _previousVPInit = true;
            ShaderGlobals.Values.SetMatrix(PreviousVPId, currentVP);
        }

        commands.DrawRenderers(ShaderTag, filter);

        // Set after the drawing, so it is two frames old when used, like the objects' own earlier matrices.
        ShaderGlobals.Values.SetMatrix(PreviousVPId, _previousVP);
        _previousVP = currentVP;
        ShaderGlobals.Values.SetTexture(MotionVectorTexture.Name, MotionVectorTexture);
        commands.EndGroup();
    }

    public override void FrameCleanup(IRenderCommands cmd)
    {
        ArgumentNullException.ThrowIfNull(cmd);
        cmd.ReleaseTemporary(MotionVectorTexture);
    }
}
