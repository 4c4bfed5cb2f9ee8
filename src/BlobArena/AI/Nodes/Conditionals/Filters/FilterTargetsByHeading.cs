namespace AI.Nodes.Conditionals.Filters;

/// <summary>Keeps the targets that lie ahead, so that the opponent sweeps on rather than darting to and fro.</summary>
internal sealed class FilterTargetsByHeading : TargetFilter
{
    /// <summary>Degrees to either side of where the blob is going.</summary>
    public NumberVariable MaxAngle = new(90);

    private float _leastCosine;

    protected override void OnStart() => _leastCosine = MathF.Cos(float.DegreesToRadians(MaxAngle.Value));

    protected override bool Rejects(SceneObject target) =>
        Vector2.Dot(Blob.Heading, (target.Transform.Position2D - AI.Position).NormalisedOrZero()) < _leastCosine;
}
