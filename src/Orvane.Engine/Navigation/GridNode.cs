namespace Orvane.Engine.Navigation;

/// <summary>One node of a grid graph.</summary>
public readonly record struct GridNode(GridGraph Graph, int Index)
{
    public Vector2 Position => Graph.Layout.PositionOf(Index);

    /// <summary>The distance to the nearest wall, rounded down.</summary>
    public float Clearance => Graph.Room[Index] * GridFormat.RoomStep;

    public bool IsWalkable => Graph.Room[Index] > 0;

    public uint Penalty => Graph.Penalties[Index];

    /// <summary>For work queued with <see cref="PathService.QueueWork"/>, which no search overlaps.</summary>
    public void SetPenalty(uint penalty) => Graph.Penalties[Index] = penalty;
}
