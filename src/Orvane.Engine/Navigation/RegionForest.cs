namespace Orvane.Engine.Navigation;

/// <summary>
/// Labels the connected regions of a grid for bodies of every size at once. Nodes are joined from the roomiest down,
/// and each link remembers the room at which it was made; a body follows only the links that it fits through.
/// </summary>
internal sealed class RegionForest
{
    private readonly int[] _parents;

    /// <summary>The room of the link from each node to its parent, and 0 for a root.</summary>
    private readonly byte[] _linkRoom;

    public RegionForest(byte[] room, int columns)
    {
        _parents = new int[room.Length];
        _linkRoom = new byte[room.Length];
        var heights = new byte[room.Length];
        ReadOnlySpan<int> sides = [-1, 1, -columns, columns];
        foreach (var node in RoomiestFirst(room))
        {
            if (room[node] == 0)
                break;

            foreach (var side in sides)
            {
                if (room[node + side] >= room[node])
                    Join(RegionOf(node, 1), RegionOf(node + side, 1), room[node], heights);
            }
        }
    }

    /// <summary>The same for two nodes exactly when a body that needs this room, at least 1, can get between them.</summary>
    public int RegionOf(int node, int need)
    {
        while (_linkRoom[node] >= need)
            node = _parents[node];

        return node;
    }

    private static int[] RoomiestFirst(byte[] room)
    {
        var places = new int[byte.MaxValue + 2];
        foreach (var value in room)
            places[value]++;

        // Each count becomes the number of nodes with at least that room, which is where the next smaller room starts.
        for (var value = byte.MaxValue - 1; value >= 0; value--)
            places[value] += places[value + 1];

        var order = new int[room.Length];
        for (var node = 0; node < room.Length; node++)
            order[places[room[node] + 1]++] = node;

        return order;
    }

    private void Join(int root, int other, byte room, byte[] heights)
    {
        if (root == other)
            return;

        if (heights[root] < heights[other])
            (root, other) = (other, root);
        else if (heights[root] == heights[other])
            heights[root]++;

        _parents[other] = root;
        _linkRoom[other] = room;
    }
}
