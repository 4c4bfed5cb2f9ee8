namespace EntitiesExt.SystemGroups;

/// <summary>
/// Opens the simulation: recorded changes arrive, clocks advance, and positions are read from the scene.
/// </summary>
[InGroup<SimulationGroup>(Turn.First), RunsAfter<BeginSimulationPlayback>]
public sealed class BeforeSimulationGroup : SystemGroup;
