namespace SystemGroups;

/// <summary>Moves entities. It runs early, so that hit tests and travel distances see this frame's step.</summary>
[InGroup<SimulationGroup>(Turn.Early)]
public sealed class MovementSystemGroup : SystemGroup;
