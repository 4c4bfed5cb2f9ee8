using EntitiesExt.SystemGroups;

namespace SystemGroups;

/// <summary>Takes components away from entities whose completion condition came true in the previous frame.</summary>
[InGroup<BeforeSimulationGroup>]
public sealed class ConditionRemovalGroup : SystemGroup;
