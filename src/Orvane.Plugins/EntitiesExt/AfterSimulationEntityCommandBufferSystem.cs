using EntitiesExt.SystemGroups;

namespace EntitiesExt;

/// <summary>Applies its commands after every other system, in time for the late pass of the same frame.</summary>
[InGroup<AfterSimulationGroup>(Turn.Last)]
public sealed class AfterSimulationEntityCommandBufferSystem : PlaybackSystem;
