namespace Orvane.Engine.Maths;

/// <summary>What a curve does beyond its first or last key.</summary>
public enum CurveWrap
{
    Hold,
    Loop,
    PingPong,
}
