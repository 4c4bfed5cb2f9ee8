namespace EntitiesExt.SystemGroups;

/// <summary>Applies its commands in the next frame, just ahead of those of the entity containers.</summary>
[InGroup<BeginFrameGroup>, RunsBefore<BeginFrameEntityCommandBufferSystem>]
public sealed class NextFrameEntityCommandBufferSystem : PlaybackSystem;
