namespace SystemGroups;

/// <summary>Finds the blobs that each detector overlaps.</summary>
public sealed class AggregationSystemGroup : SystemGroup;
