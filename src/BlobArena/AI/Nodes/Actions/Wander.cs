using AI.Nodes;
using Levels;

/// <summary>Sets off for a random spot around the level's centre, and for another on nearing it or after a while.</summary>
public sealed class Wander : OpponentNode
{
    public NumberVariable RepathDelay = new(5);

    private double _lastRepath = double.MinValue;
    private Vector2 _destination;

    protected override Outcome OnTick()
    {
        var near = 2 * AI.Diameter;
        if (Clock.PreciseNow - _lastRepath >= RepathDelay.Value
            || Vector2.DistanceSquared(AI.Position, _destination) <= near * near)
        {
            _destination = LevelCenter.Pos.XY() + Rng.InDisc() * LevelCenter.LevelSize;
            AI.SetDestination(_destination.XY0());
            _lastRepath = Clock.PreciseNow;
        }

        return Outcome.Success;
    }
}
