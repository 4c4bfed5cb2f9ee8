namespace AI.Nodes.Actions;

/// <summary>
/// Sets off on the course nearest to the present one that is clear of the walls and the listed dangers for a stretch.
/// It fails when there is none.
/// </summary>
internal sealed class Cruise : OpponentNode
{
    private const int CoursesEachSide = 9;

    public TransformListVariable Dangers = new();
    public NumberVariable LookAhead = new(12);

    protected override Outcome OnTick()
    {
        var heading = Blob.Heading == Vector2.Zero ? Rng.Direction() : Blob.Heading;
        var turn = (Rng.Value() < 0.5f ? MathF.PI : -MathF.PI) / CoursesEachSide;
        for (var step = 0; step <= CoursesEachSide; step++)
        {
            if (TryCourse(heading, step * turn) || TryCourse(heading, -step * turn))
                return Outcome.Success;
        }

        return Outcome.Failure;
    }

    private bool TryCourse(Vector2 heading, float radians)
    {
        var course = Vector2.Transform(heading, Matrix3x2.CreateRotation(radians));
        var stretch = LookAhead.Value;
        if (!FitsAt(course * stretch) || !FitsAt(course * stretch / 2) || AI.WouldRunInto(Dangers.Value, course, stretch))
            return false;

        // A destination counts as reached at the rim.
        AI.SetDestination((AI.Position + course * (AI.Radius + stretch)).XY0());
        return true;
    }

    private bool FitsAt(Vector2 offset) =>
        PathService.Current?.FindNearestNode(AI.Position + offset)?.Clearance >= AI.Clearance;
}
