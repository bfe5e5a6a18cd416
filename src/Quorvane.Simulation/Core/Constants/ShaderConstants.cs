namespace Quorvane.Simulation.Core.Constants;

/// <summary>Names of the material properties that code sets.</summary>
public static class ShaderConstants
{
    public const string MainTexture = "_MainTex";
    public const string Color = "_Color";
    public const string BGColor = "_BGColor";
    public const string Angle = "_Angle";
    public const string TextureSample = "_MainTex";
    public const string ExplosionCenter = "_explosionCenter";
    public const string EnableGrayScale = "_EnableGrayScale";
    public const string SeeThroughXRayColor = "_SeeThroughTint";
    public const string RimLightColor = "_RimLightColor";
    public const string MixColor = "_MixColor";
    public const string MultiplyColor = "_MultiplyColor";
    public const string AddColor = "_AddColor";
    public const string Concealment = "_AlphaMultiplier";
    public const string Opacity = "_Opacity";
    public const string Darkening = "_Darkening";
    public const string IsBushActive = "_IsBushActive";
    public const string OutlineColor = "_OutlineColor";
    public const string XRayColor = "_XRayColor";
    public const string XRayPassName = "Always";
    public const string ReceiveXRayMode = "_ReceiveXRay";
    public const string BackLightingColor = "_BackLightingColor";
    public const string RedZoneData = "_RedZoneData";
    public const string RedZoneTransparency = "_RedZoneTransparency";
    public const string VerticalDisplacementMap = "_VerticalDisplacementMap";
    public const string VerticalDisplacementParameters = "_VerticalDisplacementParameters";
    public const string SrcBlend = "_SrcBlend";
    public const string DstBlend = "_DstBlend";
    public const string SrcBlendAlpha = "_SrcBlendAlpha";
    public const string DstBlendAlpha = "_DstBlendAlpha";
    public const string GradientCenter = "_GradientCenter";
    public const string FillPercentage = "_FillPercentage";
    public const string FillColorAtStart = "_FillColorAtStart";
    public const string FillColorAtEnd = "_FillColorAtEnd";
    public const string MeshScaleCompensation = "_MeshScaleCompensation";
    public const string MiniMapBackgroundColor = "_MiniMapBackgroundColor";
    public const string OcclusionTexture = "_OcclusionTexture";
    public const string OcclusionMetadata = "_OcclusionMetadata";
}
