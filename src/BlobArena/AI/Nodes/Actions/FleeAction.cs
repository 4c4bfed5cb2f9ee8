namespace AI.Nodes.Actions;

/// <summary>
/// Runs from some threats: it scatters points on the side away from them, and makes for the farthest that is clear of
/// them. It never succeeds, so the tree has to end it.
/// </summary>
public abstract class FleeAction : OpponentNode
{
    public CountVariable NumberOfFleePoints = new(10);
    public NumberVariable PointGenerationRadius = new(10);

    /// <summary>Seconds for which a point is kept, even from one run to the next.</summary>
    public NumberVariable NewPointEach = new(1);

    public NumberVariable ForwardShiftDistance = new(1);

    /// <summary>The blob's diameter is added to this.</summary>
    public NumberVariable IgnorePointsTooCloseThan = new(2);

    private readonly List<Vector2> _points = new(16);
    private double _lastPointTime = double.MinValue;

    protected abstract int ThreatCount { get; }

    protected abstract (Vector2 Position, float SqrRadius) ThreatAt(int index);

    protected override Outcome OnTick()
    {
        if (ThreatCount == 0)
            return Outcome.Failure;

        if (Clock.PreciseNow - _lastPointTime >= NewPointEach.Value)
        {
            GeneratePoints();
            AI.SetDestination(PickPoint().XY0());
            _lastPointTime = Clock.PreciseNow;
        }

        return Outcome.Running;
    }

    private void GeneratePoints()
    {
        var position = AI.Position;
        var away = Vector2.Zero;
        for (var i = 0; i < ThreatCount; i++)
            away += (position - ThreatAt(i).Position).NormalisedOrZero();

        away = (away / ThreatCount).NormalisedOrZero();
        var centre = position + away * (AI.Radius + ForwardShiftDistance.Value);
        _points.Clear();
        for (var i = 0; i < NumberOfFleePoints.Value; i++)
        {
            var candidate = centre + Rng.InDisc() * (PointGenerationRadius.Value + AI.Radius);
            _points.Add(PathService.Current?.FindNearestWalkable(position, candidate, AI.Clearance) ?? candidate);
        }

        _points.SortBy(away, static (point, direction) => -Vector2.Dot(point, direction));
    }

    private Vector2 PickPoint()
    {
        var tooClose = IgnorePointsTooCloseThan.Value + AI.Diameter;
        foreach (var point in _points)
        {
            if (Vector2.DistanceSquared(point, AI.Position) > tooClose * tooClose && !IsInsideThreat(point))
                return point;
        }

        return _points[0];
    }

    private bool IsInsideThreat(Vector2 point)
    {
        for (var i = 0; i < ThreatCount; i++)
        {
            var (position, sqrRadius) = ThreatAt(i);
            if (Vector2.DistanceSquared(point, position) <= sqrRadius)
                return true;
        }

        return false;
    }
}
