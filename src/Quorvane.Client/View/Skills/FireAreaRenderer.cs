namespace Quorvane.Client.View.Skills;

/// <summary>The model of burning ground.</summary>
public sealed class FireAreaRenderer : ZoneRenderer;
