namespace Orvane.Engine.Navigation;

/// <summary>
/// A grid of nodes, each with its room and its penalty. A step goes to one of the eight neighbours, never across the
/// corner of a node that the body does not fit on, and costs its length times the penalty of the node that it ends on.
/// </summary>
public sealed class GridGraph
{
    /// <summary>The penalty of plain floor, which every node starts with.</summary>
    public const uint BasePenalty = 1000;

    internal const int NoNode = -1;

    private readonly RegionForest _regions;

    internal GridGraph(GridLayout layout, byte[] room)
    {
        // With nothing walkable on the rim, every walkable node has all of its neighbours.
        room.AsSpan(0, layout.Columns).Clear();
        room.AsSpan(^layout.Columns).Clear();
        for (var first = 0; first < room.Length; first += layout.Columns)
            room[first] = room[first + layout.Columns - 1] = 0;

        Layout = layout;
        Room = room;
        Penalties = new uint[room.Length];
        Array.Fill(Penalties, BasePenalty);
        _regions = new RegionForest(room, layout.Columns);
    }

    public GridLayout Layout { get; }

    internal byte[] Room { get; }

    internal uint[] Penalties { get; }

    /// <summary>
    /// Where a body sets out from: the first node with enough room on the way straight out from the walls. One that has
    /// outgrown its surroundings makes do with the most room there is.
    /// </summary>
    internal Footing? FindFooting(Vector2 position, float clearance)
    {
        var node = Layout.NodeAt(position);
        if (Room[node] == 0 && (node = FindNearest(position, 1, region: null, float.PositiveInfinity)) == NoNode)
            return null;

        var need = (int)Math.Clamp(MathF.Ceiling(clearance / GridFormat.RoomStep), 1, byte.MaxValue);
        while (Room[node] < need && RoomiestAround(node) is var next && next != node)
            node = next;

        need = Math.Min(need, Room[node]);
        return new Footing(node, need, _regions.RegionOf(node, need));
    }

    /// <summary>The nearest node to a point that the body can get to, if there is one within that distance.</summary>
    internal int FindNearest(Vector2 point, in Footing footing, float within = float.PositiveInfinity) =>
        FindNearest(point, footing.Need, footing.Region, within);

    /// <summary>Whether a straight line keeps to nodes with that room and no more than the base penalty.</summary>
    internal bool IsPlainBetween(Vector2 from, Vector2 to, int need)
    {
        // The ends are left out: the body is there already, or has to go there anyway.
        var samples = (int)(Vector2.Distance(from, to) * 2 / Layout.Spacing) + 1;
        var stride = (to - from) / samples;
        for (var i = 1; i < samples; i++)
        {
            var node = Layout.NodeAt(from + stride * i);
            if (Room[node] < need || Penalties[node] > BasePenalty)
                return false;
        }

        return true;
    }

    private int FindNearest(Vector2 point, int need, int? region, float within)
    {
        var centre = Layout.NodeAt(point);
        if (Admits(centre, need, region) && Vector2.Distance(Layout.PositionOf(centre), point) <= within)
            return centre;

        var (centreRow, centreColumn) = Math.DivRem(centre, Layout.Columns);
        var (nearest, least) = (NoNode, within);
        var lastRing = Math.Max(Layout.Columns, Layout.Rows);
        for (var ring = 1; ring < lastRing && (ring - 0.5f) * Layout.Spacing < least; ring++)
        {
            for (var row = Math.Max(centreRow - ring, 0); row <= Math.Min(centreRow + ring, Layout.Rows - 1); row++)
            {
                var stride = Math.Abs(row - centreRow) == ring ? 1 : 2 * ring;
                for (var column = centreColumn - ring; column <= centreColumn + ring; column += stride)
                {
                    var node = row * Layout.Columns + column;
                    if (column < 0 || column >= Layout.Columns || !Admits(node, need, region))
                        continue;

                    var distance = Vector2.Distance(Layout.PositionOf(node), point);
                    if (distance < least)
                        (nearest, least) = (node, distance);
                }
            }
        }

        return nearest;
    }

    private bool Admits(int node, int need, int? region) =>
        Room[node] >= need && (region is null || _regions.RegionOf(node, need) == region);

    private int RoomiestAround(int node)
    {
        var best = node;
        for (var middle = node - Layout.Columns; middle <= node + Layout.Columns; middle += Layout.Columns)
        {
            for (var neighbour = middle - 1; neighbour <= middle + 1; neighbour++)
            {
                if (Room[neighbour] > Room[best])
                    best = neighbour;
            }
        }

        return best;
    }
}
