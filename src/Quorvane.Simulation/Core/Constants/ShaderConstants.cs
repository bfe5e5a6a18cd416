/*
 * Gathers the names through which code reaches material properties, so that a name shared with a
 * shader is written in one place. Each string converts implicitly to a ShaderProperty when the
 * class is initialised, and callers then pass the resulting field. The strings must match the
 * names the shaders declare, while the field names are free to differ from them.
 */
namespace Quorvane.Simulation.Core.Constants;

/// <summary>The material properties that code sets.</summary>
public static class ShaderConstants
{
    /// <summary>
    /// A plain string constant and not a ShaderProperty, since it names a pass and not a property.
    /// </summary>
    public const string XRayPassName = "Always";

    public static readonly ShaderProperty MainTexture = "_MainTex";
    public static readonly ShaderProperty Color = "_Color";
    public static readonly ShaderProperty BGColor = "_BGColor";
    public static readonly ShaderProperty Angle = "_Angle";
    /// <summary>
    /// Names the same property as MainTexture, so on one material a value set through either field
    /// replaces the other's.
    /// </summary>
    public static readonly ShaderProperty TextureSample = "_MainTex";
    /// <summary>
    /// The lower-case letter after the underscore belongs to the name, unlike in the other
    /// properties here.
    /// </summary>
    public static readonly ShaderProperty ExplosionCenter = "_explosionCenter";
    public static readonly ShaderProperty EnableGrayScale = "_EnableGrayScale";
    public static readonly ShaderProperty SeeThroughXRayColor = "_SeeThroughTint";
    public static readonly ShaderProperty RimLightColor = "_RimLightColor";
    public static readonly ShaderProperty MixColor = "_MixColor";
    public static readonly ShaderProperty MultiplyColor = "_MultiplyColor";
    public static readonly ShaderProperty AddColor = "_AddColor";
    /// <summary>
    /// The property is a multiplier of alpha, so the field name does not tell which way the value
    /// runs; check the shader before choosing one.
    /// </summary>
    public static readonly ShaderProperty Concealment = "_AlphaMultiplier";
    public static readonly ShaderProperty Opacity = "_Opacity";
    public static readonly ShaderProperty Darkening = "_Darkening";
    public static readonly ShaderProperty IsBushActive = "_IsBushActive";
    public static readonly ShaderProperty OutlineColor = "_OutlineColor";
    /// <summary>
    /// A separate property from SeeThroughXRayColor, which maps to _SeeThroughTint; setting one
    /// leaves the other unchanged.
    /// </summary>
    public static readonly ShaderProperty XRayColor = "_XRayColor";
    public static readonly ShaderProperty ReceiveXRayMode = "_ReceiveXRay";
    public static readonly ShaderProperty BackLightingColor = "_BackLightingColor";
    public static readonly ShaderProperty RedZoneData = "_RedZoneData";
    public static readonly ShaderProperty RedZoneTransparency = "_RedZoneTransparency";
    public static readonly ShaderProperty VerticalDisplacementMap = "_VerticalDisplacementMap";
    public static readonly ShaderProperty VerticalDisplacementParameters = "_VerticalDisplacementParameters";
    public static readonly ShaderProperty SrcBlend = "_SrcBlend";
    public static readonly ShaderProperty DstBlend = "_DstBlend";
    /// <summary>
    /// The alpha factors are properties of their own, so setting SrcBlend and DstBlend does not
    /// change them.
    /// </summary>
    public static readonly ShaderProperty SrcBlendAlpha = "_SrcBlendAlpha";
    public static readonly ShaderProperty DstBlendAlpha = "_DstBlendAlpha";
    public static readonly ShaderProperty GradientCenter = "_GradientCenter";
    public static readonly ShaderProperty FillPercentage = "_FillPercentage";
    public static readonly ShaderProperty FillColorAtStart = "_FillColorAtStart";
    public static readonly ShaderProperty FillColorAtEnd = "_FillColorAtEnd";
    public static readonly ShaderProperty MeshScaleCompensation = "_MeshScaleCompensation";
    public static readonly ShaderProperty MiniMapBackgroundColor = "_MiniMapBackgroundColor";
    public static readonly ShaderProperty OcclusionTexture = "_OcclusionTexture";
    public static readonly ShaderProperty OcclusionMetadata = "_OcclusionMetadata";
}
