namespace Quorvane.Engine.Maths;

/// <summary>A point of a <see cref="Curve"/>. Without a slope the curve heads straight for the neighbouring key.</summary>
public readonly record struct CurveKey(float Time, float Value, float? InSlope = null, float? OutSlope = null);
