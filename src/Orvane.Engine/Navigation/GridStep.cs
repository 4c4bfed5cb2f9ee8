namespace Orvane.Engine.Navigation;

/// <summary>A move to a neighbouring node.</summary>
/// <param name="Length">In seventieths of the spacing, which keeps a diagonal whole and every cost exact.</param>
internal readonly record struct GridStep(int X, int Y, int Length)
{
    public const int Straight = 70;
    public const int Diagonal = 99;

    public static readonly GridStep[] All =
    [
        new(1, 0, Straight), new(0, 1, Straight), new(-1, 0, Straight), new(0, -1, Straight),
        new(1, 1, Diagonal), new(-1, 1, Diagonal), new(-1, -1, Diagonal), new(1, -1, Diagonal),
    ];

    /// <summary>Where the step leads from a walkable node, if a body that needs this room can take it.</summary>
    public bool TryTake(GridGraph graph, int from, int need, out int to)
    {
        var room = graph.Room;
        to = from + X + Y * graph.Layout.Columns;
        return room[to] >= need && room[from + X] >= need && room[to - X] >= need;
    }
}
