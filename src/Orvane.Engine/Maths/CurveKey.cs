namespace Orvane.Engine.Maths;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves. An infinite slope is a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);
