namespace EntitiesExt.SystemGroups;

/// <summary>Applies what scene objects have recorded since the previous simulation began.</summary>
[InGroup<BeforeSimulationGroup>(Turn.First)]
public sealed class BeginFrameGroup : SystemGroup;
