namespace AI.Nodes.Conditionals.RangeChecks;

/// <summary>A check that lists the things of some kind that are near the opponent.</summary>
public abstract class RangeCheck : OpponentNode
{
    /// <summary>How far beyond its rim the opponent looks.</summary>
    public NumberVariable ExtraDetectionRange = new();

    public TransformListVariable EntityTrmsInRange = new();

    protected float Range => AI.Radius + ExtraDetectionRange.Value;
}
