namespace EntitiesExt.SystemGroups;

/// <summary>
/// Closes the simulation: scene objects get their per-frame calls and take over what the entities did.
/// </summary>
[InGroup<SimulationGroup>(Turn.Last), RunsAfter<EndSimulationPlayback>]
public sealed class AfterSimulationGroup : SystemGroup;
